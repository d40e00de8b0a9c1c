/*
 * Binds the settings that later installers and services read, mostly built from tables in the
 * shipped content. Where a type argument is given, the database is offered under that interface
 * and its concrete class stays a detail of this installer.
 */
using Tessmoor.Game.Foundation.Bindings;
using Tessmoor.Game.Player.Settings;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Shop.Lootbox;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Settings;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>The settings databases. It runs first, since the other installers are injected with what it binds.</summary>
public sealed class ProjectTemplatesInstaller(IBuildSetting buildSetting) : Installer
{
    public override void InstallBindings()
    {
        // The parameter has the interface type, so the setting is bound as IBuildSetting, which is
        // how ProjectInstaller asks for it.
        Container.BindDatabase(buildSetting);
        Container.BindDatabase(new MultiplayerSettingsDatabase());
        // Read once and used for both the icons and the locks, so the two databases describe the
        // same set of skins.
        var skins = GameContent.Shipped.Get<SkinTable>();
        Container.BindDatabase(SkinIconDatabase.From(skins));
        Container.BindDatabase(SkinLockDatabase.From(skins));
        Container.BindDatabase(SkinParametersDatabase.Even());
        Container.BindDatabase<IHintSettingsDatabase>(
            new HintSettingDatabase(GameContent.Shipped.Get<HintTable>())
        );
        Container.BindDatabase<IWeaponSettingsDatabase>(
            new WeaponSettingsDatabase(GameContent.Shipped.Get<WeaponTable>())
        );
        Container.BindDatabase<IOtherPlayerArmsSettingsDatabase>(
            new OtherPlayerArmsSettingsDatabase(GameContent.Shipped.Get<ArmsData>())
        );
        // The shared in-app database is only an input here: the catalogue is derived from it, and
        // that is what the game sees.
        Container.BindDatabase<IInAppDatabase>(
            InAppCatalogue.From(new Tessmoor.Shared.Shop.InAppDatabase(GameContent.Shipped))
        );
        // The catalogue sells no lootbox, so none is described.
        Container.BindDatabase(new LootBoxes([]));
    }
}
