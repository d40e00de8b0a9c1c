using Tessmoor.Rooms.Wire;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Commands;
using Tessmoor.Server.Stations;
using Tessmoor.Server.Storage;
using Tessmoor.Server.Tests.Stations;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Spatial;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Serialization;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Server.Tests.Robustness;

public sealed class MutationTests : IDisposable
{
    const int Inputs = 100_000;

    // The clock stands still, so that time changes nothing between the looks at the data; and so floods are allowed.
    readonly ServerRig _rig = new(
        TestStations.Options with
        {
            // A cheap capacity step, for the other dublon commands need what is left in the purse.
            Extra = TestStations.Extra(minutes: 3, capacity: 20, new SizeCost { Size = 30, Cost = 1 }),
            Debug = true,
            Limits = new() { PerClient = new() { MessageBurst = double.PositiveInfinity } },
            // Nor does the flood run out of guesses at codes, which every create of a made-up code is.
            PlayerLimits = new()
            {
                VideosPerPlayer = new(int.MaxValue, TimeSpan.FromSeconds(3)),
                MissedCodesPerPlayer = new(int.MaxValue, TimeSpan.FromSeconds(10)),
                MissedCodesPerAddress = new(int.MaxValue, TimeSpan.FromSeconds(10)),
            },
            Settings = ServerRig.Shipped with
            {
                Rooms = ServerRig.Shipped.Rooms with { VideosToOverwrite = 1 },
            },
        }
    );
    readonly Random _random = new(20_240_607);

    IReadOnlyDictionary<ECommandType, Route> Routes => _rig.Server.Commands.Routes;

    public void Dispose() => _rig.Dispose();

    /// <summary>Commands that clients send and that this server does not serve.</summary>
    static readonly ECommandType[] Unserved = [];

    [Fact]
    public void Every_command_has_a_sample() =>
        Assert.Equal(Routes.Keys.Order(), Samples.All.Select(sample => sample.Command).Distinct().Order());

    /// <summary>What a client may send is what the protocol declares, and each of those is served and sampled.</summary>
    [Fact]
    public void Every_declared_command_has_a_sample()
    {
        var declared = ProtocolCatalogue.FromClients.Select(declaration => declaration.Command).ToList();

        Assert.Equal(
            declared.Except(Unserved).Order(),
            Samples.All.Select(sample => sample.Command).Distinct().Order()
        );
        Assert.Empty(Unserved.Intersect(Routes.Keys));
    }

    [Fact]
    public void Mutated_input_is_answered_or_dropped_and_what_is_refused_changes_nothing()
    {
        var witness = _rig.Login("Witness");
        var harbour = witness.Found(Samples.HarbourCode);
        // The stations are laid down as a build would lay them, with the room's count of its pieces.
        var info = _rig.Server.Rooms.All[harbour];
        info.Constructions += 3;
        _rig.Server.Store.Save(info);
        foreach (
            var (key, kind) in new[]
            {
                (Samples.StationKey, "Sawmill"),
                (Samples.CollectorKey, TestStations.Net),
                (Samples.LotteryKey, "LotteryBox"),
            }
        )
            _rig.Server.Store.Save(
                new Construction
                {
                    Scope = harbour,
                    Key = key,
                    Kind = kind,
                }
            );
        var witnessed = Samples.Recall(witness);
        var mutator = new Mutator(_random);
        var (commander, framer) = (Enter("Commander", harbour), Enter("Framer", harbour));
        var fighter = Enter("Fighter", harbour, Zones.DeathMatch);
        HashSet<ECommandType> served = [];
        var disconnects = 0;

        for (var input = 0; input < Inputs; input += 2)
        {
            var sample = commander.AnyOf(Samples.All);
            var actor = IsForMatches(sample) ? fighter : commander;
            if (_random.Next(4) > 0)
                actor.GoTo(Routes[sample.Command].Place);
            if (_random.Next(20) == 0)
                Equip(actor.Client);
            var request = sample.Prepare(actor);
            if (SendCommand(actor.Client, sample, mutator.Mutate(request)))
                served.Add(sample.Command);
            disconnects += SendFrame(
                framer.Client,
                sample,
                mutator.Mutate(FrameOf(framer.Client, sample, request))
            )
                ? 0
                : 1;

            commander = commander.Client.IsGone ? Enter("Commander", harbour) : commander;
            framer = framer.Client.IsGone ? Enter("Framer", harbour) : framer;
            fighter = fighter.Client.IsGone ? Enter("Fighter", harbour, Zones.DeathMatch) : fighter;
            _rig.Log.Clear();
        }

        // A flood of mutations reaches the rarer commands' happy paths only now and then: plain requests make sure
        // that every rule was also seen to accept one, in a room that the flood has left as it is. The commander acts
        // alone, so that nothing the framer has open stands in its way.
        framer.GoTo(Place.Lobby);
        for (var tries = 0; tries < Inputs / 20 && Routes.Keys.Except(served).Any(); tries++)
        {
            // Every other one sets the scene for the rest: what stands, what is held, what cooks.
            var isUnserved = tries % 2 == 0;
            var sample = isUnserved
                ? commander.AnyOf([.. Samples.All.Where(sample => !served.Contains(sample.Command))])
                : commander.AnyOf(Samples.All);
            if (isUnserved)
                Restock(commander);
            var actor = IsForMatches(sample) ? fighter : commander;
            actor.GoTo(Routes[sample.Command].Place);
            if (_random.Next(20) == 0)
                Equip(actor.Client);
            if (SendCommand(actor.Client, sample, sample.Prepare(actor)))
                served.Add(sample.Command);
            commander = commander.Client.IsGone ? Enter("Commander", harbour) : commander;
            fighter = fighter.Client.IsGone ? Enter("Fighter", harbour, Zones.DeathMatch) : fighter;
            _rig.Log.Clear();
        }
        Assert.Empty(Routes.Keys.Except(served).Order());
        Assert.InRange(disconnects, Inputs / 10, Inputs / 2 - Inputs / 100);
        Assert.Equal(witnessed, Samples.Recall(witness));
        Assert.Equal(
            _rig.Server.Rooms.All[harbour].Constructions,
            _rig.Server.Store.Peek<Tessmoor.Server.Vovu.Construction>(harbour).Count()
        );
        Assert.Equal("Ok", _rig.Login("Newcomer").Join(harbour));
    }

    /// <summary>What a player could have crafted or hooked by now: an axe, what a floor is built from, a log to saw.</summary>
    void Equip(TestClient client)
    {
        if (
            _rig.Server.Players.FirstOrDefault(player => player.Id == client.Self.Id)
            is not { IsAboard: true } player
        )
            return;
        var inventory = player.Inventory;
        inventory.Cells[1] = ItemStack.Of("Axe");
        foreach (var part in GameContent.Shipped.Get<RecipeTable>()["ThatchFoundation"].Ingredients)
            inventory.Add(ItemStack.Of(part));
        inventory.Add(ItemStack.Of("Log"));
        _rig.Server.Store.Save(inventory);
        player.PushInventory();
        _rig.Pump();
        client.Inbox.Clear();
    }

    /// <summary>A match's commands are served in the zone of matches alone, to one who logged in there.</summary>
    bool IsForMatches(Sample sample) => Routes[sample.Command].Place is Place.MatchLobby;

    /// <summary>
    /// Gives back what the flood may have used up and the rarer happy paths need, and no more: the dublons that a
    /// newcomer has; the last extra cell, emptied, if there is no more to gain; a closed slot at the sawmill, the last of
    /// those it was built with, if none is left; an upgrade to start, for the clock stands still and one under way never
    /// ends; and the collector's capacity step.
    /// </summary>
    void Restock(Actor commander)
    {
        commander.GoTo(Place.Aboard);
        var (store, player) = (_rig.Server.Store, _rig.PlayerOf(commander.Client));
        player.Account.Dublons = Math.Max(player.Account.Dublons, ServerRig.Shipped.StartingDublons);
        store.Save(player.Account);
        if (player.Inventory is { ExtraCells: Inventory.MaxExtraCells } inventory)
        {
            inventory.Cells[Inventory.FirstExtra + inventory.ExtraCells - 1] = ItemStack.Empty;
            (inventory.ExtraCells, inventory.CellVideos) = (inventory.ExtraCells - 1, 0);
            store.Save(inventory);
            player.PushInventory();
        }
        // One that was never stored has never been changed.
        if (player.Room.Records<Workshop>().GetValueOrDefault(Samples.StationKey) is { } workshop)
        {
            if (!workshop.Slots.Exists(slot => slot.State is EStationUpgCellState.Close))
            {
                var built = Workshop.Of(workshop.Scope, workshop.Key, TestStations.Data["Sawmill"]);
                var slot = workshop.Slots[
                    built.Slots.FindLastIndex(slot => slot.State is EStationUpgCellState.Close)
                ];
                slot.Clear();
                (slot.State, workshop.SlotVideos) = (EStationUpgCellState.Close, 0);
            }
            (workshop.Level, workshop.UpgradeEndTime) = (0, 0);
            store.Save(workshop);
        }
        if (player.Room.Records<Collector>().GetValueOrDefault(Samples.CollectorKey) is { } collector)
        {
            collector.Level = 0;
            store.Save(collector);
        }
        _rig.Pump();
        commander.Client.Inbox.Clear();
        LayFloor(commander);
    }

    /// <summary>
    /// Puts up a floor beside the last one, through the rules, when the flood has taken down every other: the stations
    /// stand on that one, and what carries something is never lifted, so nothing would be left to move.
    /// </summary>
    void LayFloor(Actor commander)
    {
        var pieces = commander
            .Client.Scene!.Vovu.Values.Where(piece => !Samples.IsStation(piece.Uid))
            .ToList();
        if (pieces is not [{ Transform: var last }])
            return;
        var create = Samples.All.First(sample => sample.Declaration == VovuCommands.Create);
        foreach (var (dx, dz) in new[] { (1.5f, 0f), (-1.5f, 0f), (0f, 1.5f), (0f, -1.5f) })
        {
            Equip(commander.Client);
            var place = new UidNameTransform
            {
                Uid = RecordKeys.Draw(commander.Random),
                Name = "ThatchFoundation",
                Transform = new(last.X + dx, last.Y, last.Z + dz, 0),
            };
            commander.Client.Send(VovuCommands.Confirm, place);
            commander.Client.TakeAny(VovuCommands.Confirm.Reply, VovuCommands.Declined);
            var floor = new UidNameTransformSkin
            {
                Uid = place.Uid,
                Name = place.Name,
                Transform = place.Transform,
            };
            if (SendCommand(commander.Client, create, MessageCodec.Write(floor)))
                return;
        }
        Assert.Fail("No floor could be laid beside the last one.");
    }

    Actor Enter(string name, string harbour, string zone = Zones.Classic)
    {
        var actor = new Actor(_rig.Login(name, zone), _random, harbour);
        if (zone == Zones.Classic)
            actor.GoTo(actor.AnyOf(Enum.GetValues<Place>()));
        return actor;
    }

    /// <returns>Whether the rule accepted it.</returns>
    bool SendCommand(TestClient client, Sample sample, KeyValueObject payload)
    {
        client.Inbox.Clear();

        var accepted = Deliver(client, sample, () => client.SendUnchecked(sample.Declaration, payload));

        if (
            Routes[sample.Command].Reply is { } reply
            && !client.IsGone
            && client.Inbox.Count(received =>
                received.Command == reply || received.Command == Routes[sample.Command].RefusalReply
            ) != 1
        )
            Assert.Fail($"{sample.Command} was not answered exactly once.");
        client.Inbox.Clear();
        return accepted;
    }

    /// <returns>Whether the sender is still connected.</returns>
    bool SendFrame(TestClient client, Sample sample, byte[] frame)
    {
        Deliver(client, sample, () => client.SendFrame(frame));
        if (client.IsGone)
            Assert.Contains(_rig.Log, line => line.Contains("disconnected: sent"));
        return !client.IsGone;
    }

    byte[] FrameOf(TestClient client, Sample sample, KeyValueObject request)
    {
        var packet =
            _random.Next(20) == 0
                ? TestClient.LoginOf("Framer").ToPacket()
                : new Packet(PacketType.Command, client.Room?.Id ?? 0, sample.Command.ToString(), request);
        return [(byte)Envelope.Whole, .. packet.Encode()];
    }

    bool Deliver(TestClient client, Sample sample, Action send)
    {
        var (store, dispatcher) = (_rig.Server.Store, _rig.Server.Dispatcher);
        var (refusals, rows, wasInLobby) = (dispatcher.Refusals, RowsWritten(), client.IsInLobby);
        send();
        _rig.Pump();

        var refused = dispatcher.Refusals > refusals || client.IsGone;
        if (!refused && sample.IsSavedLater)
            store.Save(store.Loaded);
        if (
            store.Loaded.FirstOrDefault(record => FieldJson.ToJson(record) != record.Committed) is { } unsaved
        )
            Assert.Fail($"{sample.Command} left a change of {unsaved.GetType().Name} unsaved.");
        // Dropping a player out of a room saves that room, rightly.
        if (refused && (wasInLobby || !client.IsGone) && RowsWritten() != rows)
            Assert.Fail($"{sample.Command} was refused, yet changed the database.");
        return !refused;
    }

    long RowsWritten() => _rig.Server.Database.Query("SELECT total_changes()", row => row.GetInt64(0))[0];
}
