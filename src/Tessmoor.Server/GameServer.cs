using System.Net;
using Microsoft.Data.Sqlite;
using Tessmoor.Rooms.Hosting;
using Tessmoor.Server.Limits;
using Tessmoor.Server.Lobby;
using Tessmoor.Server.Mail;
using Tessmoor.Server.Offers;
using Tessmoor.Server.Settings;
using Tessmoor.Server.Shop;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Settings;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Skins;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Server;

/// <summary>
/// The whole server. It holds its port and its database from construction, and serves once it is given a thread by
/// <see cref="Start"/> or is pumped by hand.
/// </summary>
public sealed partial class GameServer : IDisposable
{
    readonly RoomServer _network;

    /// <exception cref="ServerStartException"/>
    public GameServer(ServerOptions options)
    {
        var content = ReadContent();
        var settings = options.Settings ?? content.Get<ServerSettings>();
        var (clock, log) = (options.Clock, options.Log);
        (_debug, _log) = (options.Debug, log);

        Database = options.DataFolder is { } folder ? Database.Open(folder) : Database.InMemory();
        try
        {
            Store = new Store(Database, log, clock, options.Stations ?? content.Get<StationsData>());
            Rooms = new RoomKeeper(Store, clock, log);
            Accounts = new AccountBook(
                Store,
                Rooms,
                settings.StartingDublons,
                new(options.PlayerLimits.NewAccountsPerAddress, clock),
                log
            );
            _network = new RoomServer(
                options.Transport,
                new IPEndPoint(options.Listen, options.Port),
                clock,
                log,
                options.Limits
            )
            {
                Nice = options.Nice,
            };
        }
        catch (Exception e) when (e is IOException or InvalidDataException or SqliteException)
        {
            Database.Dispose();
            // A file that opens, but whose tables are not those it should hold, fails only as it is read.
            var why =
                e is SqliteException
                    ? $"The database in {options.DataFolder} cannot be read: {e.Message}"
                    : e.Message;
            throw new ServerStartException(why, e)
            {
                IsAboutData = e is InvalidDataException or SqliteException,
            };
        }

        var codes = new CodeDoor(Rooms, options.PlayerLimits, clock);
        var joins = new JoinRules(Store, Rooms, codes, clock, options.Random);
        Add(joins);
        var videos = new VideoPace(options.PlayerLimits.VideosPerPlayer, clock);
        Add(new CreateRules(Store, Rooms, codes, joins, videos, settings.Rooms, options.Keys));
        Add(new ListRules(Rooms, Accounts, options.PlayerLimits.ListCost));
        Add(new SettingsRules(settings));
        Add(new NicknameRules(Store));
        Add(new ShopRules(Store, content.Get<SkinTable>(), content.Get<GoodsTable>(), clock));
        Add(new MailRules(Store, clock));
        Add(new StartOfferRules(Store, content.Get<StartOfferGroups>(), clock));
        AddRoomRules(content, settings, options, videos);

        Dispatcher = new Dispatcher(Commands, Rooms, options.Debug, log);
        foreach (var name in (string[])[Zones.Classic, Zones.DeathMatch])
            _network.AddZone(name, zone => new Reception(zone, Accounts, Rooms, Dispatcher, log));
        _network.Tick += Rooms.Tick;
        _network.Tick += new RoomExpiry(Rooms, settings.Rooms, clock).Tick;
    }

    readonly bool _debug;
    readonly ILogger _log;

    public int Port => _network.Port;

    internal CommandTable Commands { get; } = new();
    internal Database Database { get; }
    internal Store Store { get; }
    internal RoomKeeper Rooms { get; }
    internal AccountBook Accounts { get; }
    internal Dispatcher Dispatcher { get; }

    /// <summary>Everyone who is logged in.</summary>
    internal IEnumerable<Player> Players =>
        _network.Sessions.Values.Select(session => session.State).OfType<Player>();

    /// <summary>Serves on a thread of its own until disposed. A server in debug mode says once, here, that it honours cheats.</summary>
    public void Start()
    {
        if (_debug)
            _log.LogWarning("Debug mode: any player may cheat");
        _network.Start();
    }

    /// <summary>Serves what has arrived and does what is due, on the caller's thread. Not for a started server.</summary>
    public void Pump() => _network.Pump();

    /// <summary>Logs everybody out, which saves their rooms, then frees the port and the database.</summary>
    public void Dispose()
    {
        _network.Dispose();
        Database.Dispose();
    }

    internal void Add(IRules rules)
    {
        rules.Register(Commands);
        if (rules is IRoomRules roomRules)
            Rooms.Rules.Add(roomRules);
    }

    static GameContent ReadContent()
    {
        try
        {
            return GameContent.Shipped;
        }
        catch (ContentException e)
        {
            throw new ServerStartException(e.Message, e);
        }
    }
}
