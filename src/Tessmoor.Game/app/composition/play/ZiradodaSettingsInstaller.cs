/*
 * Binds four sets of game data as ready instances. Three are taken from the content as they are,
 * but the effect table is wrapped first, so consumers must ask for EffectsData and not
 * EffectTable.
 */
using Tessmoor.Game.Services.Databases;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Effects;
using Tessmoor.Shared.Settings;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.App.Composition.Play;

/// <summary>The settings and tables that the survival game reads.</summary>
public sealed class ZiradodaSettingsInstaller(GameContent content) : Installer
{
    public override void InstallBindings()
    {
        Container.Instance(content.Get<ExtraSettings>());
        Container.Instance(content.Get<ArmsData>());
        Container.Instance(content.Get<StationsData>());
        Container.Instance(new EffectsData(content.Get<EffectTable>()));
    }
}
