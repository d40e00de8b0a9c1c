/*
 * Lists the installers that make up the project context, in the order in which they are to run;
 * GameStart.Launch passes the array on to ProjectContext.Launch. The build setting goes only to
 * the first entry, which binds it, and ProjectInstaller then has it injected, so those two cannot
 * change places. The advertising installers are spliced in from AdsComposition. A new entry
 * belongs after whatever binds the things it is injected with.
 */
using Tessmoor.Game.App.Composition.Ads;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Toolkit.Sdk.Experiments;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Toolkit.Time.Stamps;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.World.Settings;

namespace Tessmoor.Game.App.Composition.Project;

public static class ProjectComposition
{
    /// <summary>The installers of the project context. Services of equal order start and tick in this order.</summary>
    public static IInstaller[] Installers(IBuildSetting build) =>
        [
            new ProjectTemplatesInstaller(build),
            SettingsPrefs.Shipped,
            new ProjectInstaller(),
            new UiInstaller(),
            new ProjectUiInstaller(),
            new LocalizationProjectInstaller(),
            new LocalizationSceneInstaller(),
            new TimeInstaller(),
            new TimeStampsInstaller(),
            new GameDataInstaller(),
            new PlayerStoragesInstaller(),
            new GameInstaller(),
            new NetworkInstaller(),
            new LoginInstaller(),
            new StatisticInstaller(),
            new LoggerInstaller(),
            new ResourceInstaller(),
            new CrossPromoInstaller(),
            .. AdsComposition.Installers(),
            new AdvertiseInjectionInstaller(),
            new AbTestInstaller(new AbTestSetting()),
            new ProjectDebugInstaller(),
        ];
}
