using Tessmoor.Game.Foundation.Logging.Gelf;
using Tessmoor.Game.Services.Identity;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>Remote logging. With no log collector set it only counts the runs.</summary>
public sealed class LoggerInstaller : Installer
{
    public override void InstallBindings()
    {
        var host = GelfLoggerHost.Template.Instantiate();
        Container.Instance<IGelfLogger>(host);
        if (!Device.Current.IsEditor)
            Container.Single<LoggerCustomParametersService>().AsInterfaces();
    }
}
