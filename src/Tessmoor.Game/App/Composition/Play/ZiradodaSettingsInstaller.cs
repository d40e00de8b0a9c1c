/*
 * Binds the settings and tables of the survival game as ready-made instances. Some come from the
 * content given to the constructor, some are shipped constants and some are built here with their
 * own defaults. Since the content is a parameter, the caller decides which set of tables the scene
 * plays with.
 */
using Tessmoor.Game.Building.Sections;
using Tessmoor.Game.Player.Avatars.Outfit;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.World.Clock;
using Tessmoor.Game.World.Floating;
using Tessmoor.Game.World.Islands;
using Tessmoor.Game.World.Loot;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Creatures;
using Tessmoor.Shared.Effects;
using Tessmoor.Shared.Levels;
using Tessmoor.Shared.Settings;
using Tessmoor.Shared.Spawning;
using Tessmoor.Shared.Stations;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Game.App.Composition.Play;

/// <summary>The settings and tables that the survival game reads.</summary>
public sealed class ZiradodaSettingsInstaller(GameContent content) : Installer
{
    public override void InstallBindings()
    {
        Container.Instance(content.Get<PriorityForSharkSettingDatabase>());
        Container.Instance(content.Get<ExpData>());
        Container.Instance(content.Get<ExtraSettings>());
        Container.Instance(MovementControllerSettings.Shipped);
        Container.Instance(new JoysPlayerSettings());
        Container.Instance(content.Get<StartIngridients>());
        Container.Instance(new Coordinates.Settings());
        Container.Instance(content.Get<ArmsData>());
        Container.Instance(new Pickables());
        Container.Instance(new ResourcesDataBase());
        Container.Instance(content.Get<StationsData>());
        // The speeds of day and night are set apart, both from DayPace, so a change of pace
        // belongs there and not here.
        Container.Instance(
            new WorldTime
            {
                IsTrueDelta = true,
                DayTimeSpeed = DayPace.DaySpeed,
                NightTimeSpeed = DayPace.NightSpeed,
            }
        );
        Container.FromTemplate<PoolManager>(PoolManager.Template);
        Container.Instance(content.Get<ItemGenerator>());
        // The container gets the wrapper and not the raw EffectTable, so users must ask for
        // EffectsData.
        Container.Instance(new EffectsData(content.Get<EffectTable>()));
        Container.Instance(ClothData.Shipped);
        // The list holds one value for each level, in rising order: 2, then 3, then 4. The case
        // without a canopy has its own value, 1, below all of them.
        Container.Instance(new HealthRegenerationSettings(withoutCanopy: 1, healthByLevel: [2, 3, 4]));
        var statuses = new StatusesSettings();
        Container.Instance(statuses);
        // Each row becomes its own Status under the same type, so three rows would give three
        // bindings and no rows none. Users should therefore take them as a collection.
        foreach (var row in statuses.Settings)
            Container.Instance(new Status(row));
    }
}
