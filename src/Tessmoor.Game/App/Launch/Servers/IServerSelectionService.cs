namespace Tessmoor.Game.App.Launch.Servers;

/// <summary>Remembers the chosen server, and lets the lobby switch to another.</summary>
public interface IServerSelectionService
{
    /// <summary>The one connected, or being connected to.</summary>
    ServerInfo? SelectedServer { get; set; }

    /// <summary>The address of the server that <see cref="OnConnect"/> connects to.</summary>
    string? SelectedServerUid { get; set; }

    /// <summary>Connects behind the waiting window.</summary>
    /// <param name="onNeedUpdate">The server is newer, and the player has closed the window that said so.</param>
    void OnConnect(Action? onConnected, Action? onNeedUpdate, Action? onError, bool isNeedToOpenLobby);

    /// <param name="onServerSelected">Hears whether the server changed, and the name of the one that was found.</param>
    void SelectNextServer(Action<bool, string?>? onServerSelected, Action? onError);

    void SubscribeError(Exception exception);

    /// <summary>The last attempt failed because the server would not let the player in, not for want of an answer.</summary>
    bool WasRefused { get; }
}
