/*
 * Checks that installers bind different things according to the build type, the store, the
 * installing package and the game mode. Private installers write a word into a list that the test
 * holds instead of binding anything, so which hooks ran, and in what order, can be read as text.
 * The other tests run the game's own installers on a started project and ask it what is bound. The
 * build setting or mode service is bound before the installer that reads it.
 */
using Tessmoor.Game.App.Composition.Bases;
using Tessmoor.Game.App.Composition.Play;
using Tessmoor.Game.App.Composition.Project;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Debug.Panels;
using Tessmoor.Game.Foundation.Logging.Gelf;
using Tessmoor.Game.Net.Debug;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.Tests.App;

public class InstallerVariantTests : HeadlessTest
{
    /// <summary>
    /// The last row shares GooglePlay with the mask that ForPhones passes, yet binds nothing: a
    /// store value with a flag outside the mask does not count as a match.
    /// </summary>
    [Theory]
    [InlineData(EBuildType.Release, EStoreType.GooglePlay, "common release")]
    [InlineData(EBuildType.Debug, EStoreType.AppStore, "common debug tools")]
    [InlineData(EBuildType.Release, EStoreType.Editor, "")]
    [InlineData(EBuildType.Release, EStoreType.Editor | EStoreType.GooglePlay, "")]
    public void The_build_decides_what_is_bound(EBuildType type, EStoreType store, string expected)
    {
        List<string> bound = [];

        // The installers run in the order given, so "tools" comes after the words of ForPhones.
        ProjectContext.Launch(
            Installer.Of(c => c.Instance<IBuildSetting>(new BuildSetting(type, store))),
            new ForPhones(bound),
            new Tools(bound)
        );

        Assert.Equal(expected, string.Join(' ', bound));
    }

    /// <summary>
    /// With the check on, a release build needs the named package as its installer; a debug build,
    /// or the check turned off, binds the logger even when the installer is empty.
    /// </summary>
    [Theory]
    [InlineData(true, EBuildType.Release, "com.android.vending", true)]
    [InlineData(true, EBuildType.Release, "", false)]
    [InlineData(true, EBuildType.Debug, "", true)]
    [InlineData(false, EBuildType.Release, "", true)]
    public void Only_the_official_store_makes_a_checked_release_build_ship_its_log(
        bool checkInstaller,
        EBuildType type,
        string installer,
        bool isShipped
    )
    {
        var project = Host.StartProject(c => c.Instance<IBuildSetting>(new BuildSetting(type)));

        project.Install(new LoggerInstaller(checkInstaller, installer));

        Assert.Equal(isShipped, project.IsBound<IGelfLogger>());
    }

    [Fact]
    public void A_release_build_gets_none_of_the_game_scene_s_debug_tooling()
    {
        var project = Host.StartProject(c =>
        {
            c.Instance<IBuildSetting>(new BuildSetting(EBuildType.Release));
            // Death match is chosen so that the missing death match panel handler is due to the
            // build type and not to the mode.
            c.Instance<IGameModeService>(new GameModeService { GameMode = EGameModeType.DeathMatch });
        });

        project.Install(new GameDebugInstaller());

        Assert.False(project.IsBound<IDebugService>());
        Assert.False(project.IsBound<IDebugDeathMatchStatisticPanelHandler>());
    }

    [Fact]
    public void A_scene_that_depends_on_the_mode_is_refused_until_one_is_chosen()
    {
        var modes = new GameModeService();
        var project = Host.StartProject(c => c.Instance<IGameModeService>(modes));
        // No mode has been set yet, and the installer throws instead of falling back to one. The
        // container holds this same service object, so setting its mode below is enough for the
        // second install to succeed.
        Assert.Throws<ArgumentOutOfRangeException>(() => project.Install(new ByMode([])));

        List<string> bound = [];
        modes.GameMode = EGameModeType.DeathMatch;
        project.Install(new ByMode(bound));

        Assert.Equal(["death match"], bound);
    }

    sealed class ForPhones(List<string> bound)
        : AStoreBasedInstaller(EStoreType.GooglePlay | EStoreType.AppStore)
    {
        protected override void BindCommon() => bound.Add("common");

        protected override void BindRelease() => bound.Add("release");

        protected override void BindDebug() => bound.Add("debug");
    }

    sealed class Tools(List<string> bound) : ADebugAssetInstaller
    {
        protected override void InstallDebugBindings() => bound.Add("tools");
    }

    sealed class ByMode(List<string> bound) : AGameModeSceneInstaller
    {
        protected override void BindForClassicMode() => bound.Add("classic");

        protected override void BindForDeathMatchMode() => bound.Add("death match");
    }
}
