using Tessmoor.Game.Foundation.Logging.Gelf;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>Remote logging. With no log collector set it only counts the runs.</summary>
/// <param name="checkInstaller">
/// Ship nothing from a release build that the official store did not install. Such a build then counts no runs
/// either, so every one of its runs is its first.
/// </param>
/// <param name="installerPackage">The package that installed the application; none on a desktop.</param>
public sealed class LoggerInstaller(bool checkInstaller = false, string installerPackage = "") : Installer
{
    const string OfficialStore = "com.android.vending";

    [Inject]
    readonly IBuildSetting _build = null!;

    public override void InstallBindings()
    {
        if (checkInstaller && _build.BuildType == EBuildType.Release && installerPackage != OfficialStore)
            return;
        var host = GelfLoggerHost.Template.Instantiate();
        Container.Instance<IGelfLogger>(host);
        if (!Device.Current.IsEditor)
            Container.Single<LoggerCustomParametersService>().AsInterfaces();
    }
}
