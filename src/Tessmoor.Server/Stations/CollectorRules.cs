using Tessmoor.Server.Carrying;
using Tessmoor.Server.Shop;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Settings;
using Tessmoor.Shared.Stations;
using static Tessmoor.Shared.Protocol.Stations.StationCommands;

namespace Tessmoor.Server.Stations;

/// <summary>
/// Collectors gather the products of their recipes, one delivery every few minutes, up to a capacity that dublons
/// raise. A collector is opened as a station and emptied as a chest is; its own commands name it by its wire uid, the
/// station's uid without its first character. Deliveries are worked out whenever somebody looks, so they go on while
/// nobody is in the room.
/// </summary>
sealed class CollectorRules(Store store, StationsData stations, ExtraSettings settings, TimeProvider clock)
    : IRoomRules,
        IPanelSource,
        IHoldsThings
{
    /// <summary>The storage of a station that a collector fills.</summary>
    const string Output = "Output";

    TimeSpan Interval => TimeSpan.FromMinutes(settings.CollectorMinutesReadyResource);
    DateTimeOffset Now => clock.GetUtcNow();

    public void Register(CommandTable commands)
    {
        commands.Request(
            Place.Aboard,
            CollectorRefresh,
            Show,
            (_, request, _) => new NetworkCollectorRefreshEntity { Uid = request.Uid }
        );
        commands.Request(
            Place.Aboard,
            CollectorEnlarge,
            RaiseCapacity,
            (_, request, refused) => new UidResultEntity { Uid = request.Uid, Result = refused.Result }
        );
    }

    /// <summary>A client opens a collector by its station uid (<see cref="StationUid"/>).</summary>
    public IPanel? Find(GameRoom room, string uid)
    {
        var named = StationUid.Parse(uid);
        return
            room.Records<Construction>().GetValueOrDefault(named.Key) is { } piece
            && named.AllowsPreset(piece.Kind)
            && Resolve(room, piece) is var (collector, _)
            ? collector
            : null;
    }

    public bool HoldsAnything(GameRoom room, Construction construction) =>
        room.Records<Collector>().GetValueOrDefault(construction.Key) is { } collector
        && collector.Stacks.Any();

    public IEnumerable<Record> GoingWith(GameRoom room, Construction construction)
    {
        if (room.Records<Collector>().GetValueOrDefault(construction.Key) is not { } collector)
            return [];
        Panels.Revoke(room, collector);
        return [collector];
    }

    void Show(Player player, UidEntity request)
    {
        var (collector, station) = OfWire(player.Room, request.Uid);

        Settle(collector, station);
        player.Reply(CollectorRefresh, collector.ToWire(request.Uid, Now));
    }

    /// <summary>Each step of the settings raises the capacity to its size, for its price in dublons.</summary>
    void RaiseCapacity(Player player, UidEntity request)
    {
        var (collector, station) = OfWire(player.Room, request.Uid);
        if (settings.CollectorCountCost.ElementAtOrDefault(collector.Level) is not { } step)
            throw new Refused(ResultType.NoAct, "At its greatest capacity");
        if (player.Account.Dublons < step.Cost)
            throw new Refused(ResultType.NotEnoughDuoblons);

        collector.CatchUp(station, Interval, Now);
        player.Account.Dublons -= step.Cost;
        (collector.Level, collector.MaxSize) = (collector.Level + 1, Math.Max(collector.MaxSize, step.Size));
        store.Save(player.Account, collector);
        player.Reply(
            CollectorEnlarge,
            new UidResultEntity { Uid = request.Uid, Result = nameof(ResultType.Ok) }
        );
        ShopRules.PushBalance(player);
    }

    /// <exception cref="Refused">No collector has that wire uid.</exception>
    (Collector Collector, StationVo Station) OfWire(GameRoom room, string wireUid)
    {
        var pieces = room.Records<Construction>();
        // A preset keeps the full stop in the wire uid; a station known by its bare key has lost a letter of it.
        var piece =
            pieces.GetValueOrDefault(StationUid.Parse(wireUid).Key) is { } named && IsCollector(named)
                ? named
                : pieces.Values.FirstOrDefault(candidate =>
                    NetworkCollectorRefreshEntity.WireUidOf(candidate.Key) == wireUid
                    && IsCollector(candidate)
                );
        return piece is not null && Resolve(room, piece) is { } found
            ? found
            : throw new Refused(ResultType.NoAct, "No collector");
    }

    bool IsCollector(Construction piece) => stations.Find(piece.Kind) is { Kind: StationKinds.Collector };

    /// <summary>
    /// The same object for as long as the room is open. A new one is kept aside until it is first shown, so that every
    /// player is given the same one and a refused request stores nothing.
    /// </summary>
    (Collector, StationVo)? Resolve(GameRoom room, Construction piece)
    {
        if (stations.Find(piece.Kind) is not { Kind: StationKinds.Collector } station)
            return null;
        var aside = room.State<Dictionary<string, Collector>>();
        var collector =
            room.Records<Collector>().GetValueOrDefault(piece.Key) ?? aside.GetValueOrDefault(piece.Key);
        if (collector is null)
            aside[piece.Key] = collector = Collector.Empty(
                room.Info.Uid,
                piece.Key,
                Array.Find(station.Containers, storage => storage.Uid == Output)?.Size
                    ?? station.Containers.FirstOrDefault()?.Size
                    ?? 0,
                settings.CollectorMaxResources
            );
        collector.Settle = () => Settle(collector, station);
        return (collector, station);
    }

    void Settle(Collector collector, StationVo station)
    {
        if (collector.CatchUp(station, Interval, Now) || collector.Committed is null)
            store.Save(collector);
    }
}
