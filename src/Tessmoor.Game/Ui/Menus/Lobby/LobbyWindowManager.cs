using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Ui.Menus.Lobby.Servers;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Lobby;

/// <summary>
/// Opens the lobby's first window: the rooms when there is a server, and else the servers; none when the lobby was
/// loaded because a room's connection ended, whose notice follows at once and leads on to the modes.
/// </summary>
public sealed class LobbyWindowManager(
    SignalBus signals,
    IServerConnection connection,
    LostConnectionService session
) : IInitializable
{
    public void Initialize()
    {
        if (connection.IsConnected)
        {
            signals.OpenWindow<LobbyScreenWindow>();
            return;
        }
        if (session.IsEnding)
            return;

        AnalyticsEvents.LobbyEvent("error", "connection");
        signals.OpenWindow<ServerListWindow>();
    }
}
