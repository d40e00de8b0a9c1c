namespace Tessmoor.Game.Net.Connection;

/// <summary>Says goodbye when the application quits, so that the others do not see a frozen player.</summary>
public sealed class NetworkQuitDisconnect
{
    public NetworkQuitDisconnect(IGameServerClient client) =>
        Runtime.Current.Quitting += () => client.Disconnect(EDisconnectReason.Manual);
}
