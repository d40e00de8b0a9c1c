/*
 * Lists the external login providers, with None as the default value 0.
 */
namespace Tessmoor.Game.Services.Login;

public enum EExternalAuthProvider
{
    None,
    Platform,
    EventAnalytics,
    PlayGamesServices,
    GameCenter,
}
