using System.Reactive.Threading.Tasks;
using System.Text.Json;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Player.Settings;
using Tessmoor.Game.Toolkit.Helpers.Web;
using Tessmoor.Shared.Serialization;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.App.Launch.Servers;

public interface IServerListService
{
    /// <summary>Gives one list and never fails: the built-in list stands in for one that cannot be had.</summary>
    /// <param name="uri">Without one, nothing is downloaded.</param>
    IObservable<List<ServerData>> Get(string? uri);
}

public interface IServerListHolder
{
    /// <summary>The list given last; empty before the first.</summary>
    List<ServerData> ServerList { get; }
}

public class ServerListService(MultiplayerSettingsDatabase settings) : IServerListService, IServerListHolder
{
    const int TimeoutMs = 7000;

    /// <summary>The title of a server on this machine, which the player is shown as <see cref="LoopbackNameKey"/> says.</summary>
    public const string LoopbackTitle = "Local";

    public const string LoopbackNameKey = "ServerList.Local";

    /// <summary>The title of the server that another window of the game runs on this machine, with that window's rooms.</summary>
    public const string NeighbourTitle = "Neighbour";

    public const string NeighbourNameKey = "ServerList.AnotherWindow";

    readonly ServerSource? _source = Runtime.Current.ServiceOrNull<ServerSource>();

    public List<ServerData> ServerList { get; private set; } = [];

    public IObservable<List<ServerData>> Get(string? uri) =>
        (uri is null ? BuiltIn() : WebRequest.Get(uri, TimeoutMs).Select(Parse).Catch(BuiltIn())).Select(
            servers => ServerList = [.. servers.Where(server => server.ip != "" && Admits(server))]
        );

    protected virtual bool Admits(ServerData server) => true;

    static ServerData[] Parse(string body) =>
        FieldJson.FromJson<ServerList>(body) is { servers: [_, ..] servers }
            ? servers
            : throw new JsonException("The list names no server.");

    /// <summary>Asks the host anew at each subscription, so that each connection finds the built-in server of the moment.</summary>
    IObservable<ServerData[]> BuiltIn() =>
        Observable
            .Defer(() => (_source?.BuiltIn() ?? Task.FromResult<ServerAddress?>(null)).ToObservable())
            .ObserveOnMainThread()
            .Select(address => address is null ? [] : new ServerData[] { RecordOf(address) });

    ServerData RecordOf(ServerAddress address) =>
        new()
        {
            id = 1,
            ip = address.Host,
            port = address.Port,
            title =
                !CheckPingService.IsLoopback(address.Host) ? address.Host
                : address.IsAnotherWindows ? NeighbourTitle
                : LoopbackTitle,
            version = settings.Version,
            deathmatch = "true",
        };
}

/// <summary>Leaves out the servers that the debug settings exclude.</summary>
public sealed class ServerListServiceDebug(MultiplayerSettingsDatabase settings, IDebugSettingsDatabase debug)
    : ServerListService(settings)
{
    protected override bool Admits(ServerData server) =>
        !(debug.NeedToExcludeServers && debug.ServersToExclude.Contains(server.title));
}
