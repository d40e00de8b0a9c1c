/*
 * Turns downloaded server records into the entries that the client offers for choice. Get loads a
 * list and converts it, while GetLastLoaded converts the list the holder already has. Both go
 * through Convert, which filters by version, and InfoOf, which fills in the port, name key and
 * version result.
 */
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Player.Settings;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.App.Launch.Servers;

/// <summary>The servers that this client may see, in the list's order and not yet pinged.</summary>
public interface IServersInfoService
{
    IObservable<List<ServerInfo>> Get();

    List<ServerInfo> GetLastLoaded();
}

public sealed class ServersInfoService(
    MultiplayerSettingsDatabase settings,
    IServerListService lists,
    IServerListHolder holder
) : IServersInfoService
{
    public IObservable<List<ServerInfo>> Get() => lists.Get(settings.ServerListUri).Select(Convert);

    /// <summary>
    /// Builds new objects at each call, so compare entries by address and not by reference; pings
    /// set on earlier ones are not carried over.
    /// </summary>
    public List<ServerInfo> GetLastLoaded() => Convert(holder.ServerList);

    /// <summary>
    /// With a client at version 12, a server at 12 gives Equal, 13 gives Update and 11 gives
    /// NotAvailable.
    /// </summary>
    public EVersionResult CompareVersion(int version) =>
        version == settings.Version ? EVersionResult.Equal
        : version > settings.Version ? EVersionResult.Update
        : EVersionResult.NotAvailable;

    /// <summary>
    /// Drops a server that insists on its own version when the client's differs; others stay, even
    /// if older or newer.
    /// </summary>
    List<ServerInfo> Convert(List<ServerData> records) =>
        [.. records.Where(record => !record.Equal || record.version == settings.Version).Select(InfoOf)];

    ServerInfo InfoOf(ServerData record) =>
        new()
        {
            Port = record.port == 0 ? Zones.DefaultPort : record.port,
            VersionCompare = CompareVersion(record.version),
            Server = new()
            {
                ServerServerData = record,
                Name = record.title,
                NameKey = !CheckPingService.IsLoopback(record.ip)
                    ? null
                    : record.title switch
                    {
                        ServerListService.LoopbackTitle => ServerListService.LoopbackNameKey,
                        ServerListService.NeighbourTitle => ServerListService.NeighbourNameKey,
                        _ => null,
                    },
                Ip = record.ip,
                Notice = record.notice,
                IsAvailableVersion = record.version >= settings.Version,
            },
        };
}
