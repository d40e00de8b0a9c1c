/*
 * Binds the services behind consent, sign-in, the backend, remote configuration and A/B tests. The
 * first three are taken from a registered substitute where there is one, and the login managers
 * are told apart by provider.
 */
using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.App.Remote;
using Tessmoor.Game.Foundation.Bindings;
using Tessmoor.Game.Services.Login;
using Tessmoor.Game.Services.Providers;

namespace Tessmoor.Game.App.Composition.Project;

/// <summary>Who the player is. The outside providers are local stand-ins, unless a substitute was registered.</summary>
public sealed class LoginInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFromSubstitute<IConsentService, LocalConsentService>();
        Container.BindFromSubstitute<IGamesService, LocalGamesService>();
        Container.BindFromSubstitute<IBackend, LocalBackend>();

        Container.Single<MockLoginDataHolderService>().AsInterfacesAndOwnType();
        Container.Single<LoginProxy>().AsInterfaces();
        Container.Single<BackendAuthService>();
        Container.Single<RemoteConfigsStorage>();
        Container.Single<ABTestService>();
        // Both login managers are bound under ILoginManager, so only the identifier separates
        // them. A user has to name the provider it wants, and a third provider needs an identifier
        // of its own.
        Container
            .Cached<EventAnalyticsLoginManager>()
            .As<ILoginManager>()
            .Identified(EExternalAuthProvider.EventAnalytics);
        Container
            .Cached<PlayGamesServicesLoginManager>()
            .As<ILoginManager>()
            .Identified(EExternalAuthProvider.Platform);
    }
}
