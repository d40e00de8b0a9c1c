using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Net.Ads;
using Tessmoor.Game.Net.Connection;

namespace Tessmoor.Game.App.Launch.Servers;

/// <summary>What follows every login, whether a launch flow or the lobby made it.</summary>
public sealed class SessionStarter(
    LostConnectionService connection,
    PlacementControllerInitializer placements,
    IDataService data
)
{
    /// <returns>The wait for the server's settings.</returns>
    public IDisposable Start(ServerInfo server, string zone)
    {
        connection.IsSessionStarted.Value = true;
        var request = placements.RequestSettings();
        data.SetObject(ServerInfo.GetLastConnectedServerSaveKey(zone), server);
        data.Save();
        return request;
    }
}
