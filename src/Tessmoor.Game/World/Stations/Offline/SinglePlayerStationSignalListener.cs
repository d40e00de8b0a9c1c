using Tessmoor.Game.Net.Stations;
using Tessmoor.Game.World.Helpers;

namespace Tessmoor.Game.World.Stations.Offline;

/// <summary>Without a room nobody else uses the station, so the one the player reaches for opens at once.</summary>
public sealed class SinglePlayerStationSignalListener(BaseGlobalListener listener, StationManager stations)
    : BaseStationSignalListener(listener)
{
    protected override void Open(string uid) => stations.OpenUid(uid);
}
