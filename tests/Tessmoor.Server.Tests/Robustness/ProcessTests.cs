using Tessmoor.Server.Bodies;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Commands;
using Tessmoor.Server.Stations;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Server.Tests.Robustness;

/// <summary>The server's own process, over real sockets on loopback.</summary>
public sealed class ProcessTests : IDisposable
{
    /// <summary>For each seed: four seeds make more than thirty kills.</summary>
    const int Kills = 8;

    readonly TemporaryFolder _folder = new();
    Random _random = new(9966);

    /// <summary>Held from a served building command to the survey of what it did, which the blow waits for.</summary>
    readonly Lock _surveying = new();
    readonly IReadOnlyDictionary<ECommandType, Route> _routes;

    /// <summary>By player, the facts that the server has confirmed.</summary>
    readonly Dictionary<string, Dictionary<string, string>> _promised = [];

    /// <summary>The harbour's vovu as the server last confirmed it, by <see cref="Survey"/>; null while that is unknown.</summary>
    string? _vovu;

    /// <summary>By the key of each chest of the harbour, what the server last showed a player to lie in it.</summary>
    Dictionary<string, string> _chests = [];

    /// <summary>The same for each body lying in the harbour; null once a blow has left it unknown which are left.</summary>
    Dictionary<string, string>? _bodies;

    /// <summary>The sawmill's slots as a player was last shown them, in the words of <see cref="Slots"/>; null while unknown.</summary>
    string? _station;

    /// <summary>The drift net as a player was last shown it, and when its next catch was due; null while unknown.</summary>
    (string Shown, long EndTime)? _collector;

    /// <summary>
    /// By player, the level and progress last told. A blow during a player's command may have stored a deed that was
    /// never told, so from then on the experience is only known not to be less.
    /// </summary>
    readonly Dictionary<string, (LevelValue Told, bool IsExact)> _experience = [];

    /// <summary>By player, the rows of "g1" that this login was offered, and those of them that it took.</summary>
    readonly Dictionary<string, (List<string> Offered, HashSet<int> Taken)> _offers = [];

    /// <summary>By player, the vitals last told, by name; what a blow left unknown is missing.</summary>
    readonly Dictionary<string, Dictionary<string, int>> _vitals = [];

    public ProcessTests()
    {
        using var rig = new ServerRig();
        _routes = rig.Server.Commands.Routes;
    }

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(9966)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_server_killed_at_any_moment_comes_back_with_all_it_had_confirmed(int seed)
    {
        _random = new Random(seed);
        var harbour = FoundHarbour();
        for (var life = 0; life <= Kills; life++)
        {
            using var server = new RemoteServer(_folder.Path);
            var surveyor = server.Login("Surveyor");
            RecallVovu(surveyor, harbour);
            RecallKeeping(server.Login("Keeper"));
            if (life == 0)
            {
                Assert.NotEqual("", Assert.Contains("body", _bodies!));
                Assert.Contains("Plank", _collector!.Value.Shown);
            }

            // A newcomer still has things to gain; a veteran has things to lose.
            var players = new[] { "Veteran", $"Player {life}" }
                .Concat(life == Kills ? _promised.Keys : [$"Player {life - 1}"])
                .Distinct()
                .ToDictionary(name => name, name => new Actor(Recall(server, name), _random, harbour));
            if (life < Kills)
                PlayUntilKilled(server, [.. players], () => Survey(surveyor, harbour));
        }
    }

    [Fact]
    public void A_termination_signal_stops_the_server_cleanly()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var server = new RemoteServer(_folder.Path);
        var ann = server.Login("Ann");
        ann.Create(Room("AAAAAA"));

        server.Terminate();

        Assert.Equal(0, server.WaitForExit());
        Assert.Contains(server.Output, line => line.Contains("left room"));
        Assert.False(File.Exists(_folder.PathOf("tessmoor.db-wal")));
    }

    /// <summary>
    /// The harbour, with a sawmill on its vovu for the station commands to work at, as the mutation test has it, a
    /// chest for the backpacks to fill, a lottery box to draw from and a drift net whose catches of the last hour are
    /// waiting, for the collector commands to take and to make room for. Nothing on the wire builds them without the
    /// ingredients, so they are laid down before the server's process first starts.
    /// </summary>
    string FoundHarbour()
    {
        using var rig = new ServerRig(new() { DataFolder = _folder.Path });
        var harbour = rig.Login("Harbourmaster").Found(Samples.HarbourCode);
        rig.Server.Store.Save(
            new Construction
            {
                Scope = harbour,
                Key = Samples.StationKey,
                Kind = "Sawmill",
            }
        );
        rig.Server.Store.Save(
            new Construction
            {
                Scope = harbour,
                Key = "chest",
                Kind = "ChestNormal",
            }
        );
        rig.Server.Store.Save(
            new Construction
            {
                Scope = harbour,
                Key = Samples.LotteryKey,
                Kind = "LotteryBox",
            }
        );
        rig.Server.Store.Save(
            new Construction
            {
                Scope = harbour,
                Key = Samples.CollectorKey,
                Kind = "DriftNet",
            }
        );
        var net = Collector.Empty(harbour, Samples.CollectorKey, size: 6, maxSize: 20);
        net.EndTime = (TimeProvider.System.GetUtcNow() - TimeSpan.FromHours(1)).UtcTicks;
        rig.Server.Store.Save(net);
        var body = new Body { Scope = harbour, Key = "body" };
        (body.Cells[0], body.Cells[3]) = (ItemStack.Of("Plank", 4), ItemStack.Of("Rope", 1));
        rig.Server.Store.Save(body);
        return harbour;
    }

    /// <summary>What stands on the harbour's vovu, as the lobby is shown it.</summary>
    static string Survey(TestClient surveyor, string harbour) =>
        string.Join(
            ' ',
            surveyor
                .Preview(harbour)
                .List.Select(piece =>
                    $"{piece.Uid}:{piece.Name}@{piece.Transform.Position}/{piece.Transform.Ry}"
                )
                .Order()
        );

    /// <summary>The vovu as its last confirmed change left it, where that is known.</summary>
    void RecallVovu(TestClient surveyor, string harbour)
    {
        var now = Survey(surveyor, harbour);
        if (_vovu is { } promised)
            Assert.Equal(promised, now);
        Assert.Contains($"{Samples.StationKey}:Sawmill", now);
        _vovu = now;
    }

    /// <summary>
    /// Opens every chest and body of the harbour, the sawmill and the drift net: each holds what a player was last
    /// shown it to hold.
    /// </summary>
    void RecallKeeping(TestClient keeper)
    {
        Assert.Equal("Ok", keeper.JoinByCode(Samples.HarbourCode));
        var scene = keeper.Board().Sees;
        var now = new Dictionary<string, string>();
        foreach (var chest in scene.Vovu.Values.Where(piece => piece.Name.StartsWith("Chest")))
        {
            ForgetChests(scene);
            Assert.True(keeper.Open(chest.Uid));
            // What the chest holds comes after the answer to the opening.
            keeper.Settle();
            now[chest.Uid] = Assert.Single(ChestsShown(scene)).Value;
            keeper.Close(chest.Uid);
        }
        var bodies = Lying(keeper);
        var slots = Slots(keeper);
        var net = Net(keeper);
        keeper.Leave();

        foreach (var (chest, promised) in _chests.Where(chest => now.ContainsKey(chest.Key)))
            Assert.Equal((chest, promised), (chest, now[chest]));
        _chests = now;
        Assert.NotNull(bodies);
        if (_bodies is { } lying)
            Assert.Equal(lying.Order(), bodies.Order());
        _bodies = bodies;
        Assert.NotEqual("", slots);
        if (_station is { } shown)
            Assert.Equal(shown, slots);
        _station = slots;
        RecallCollector(net);
    }

    /// <summary>The drift net's cells and capacity, and when its next catch is due, as the server tells them now.</summary>
    static (string Shown, long EndTime) Net(TestClient client)
    {
        // What the net pushed earlier would pass for the answer: it is told again now.
        client.Settle().Inbox.RemoveAll(pushed => pushed.Command.IsOneOf(StationCommands.CollectorContents));
        var net = client.Ask(StationCommands.CollectorRefresh, new UidEntity(Samples.CollectorWire));
        return (
            $"{string.Join(' ', net.List.Select(cell => $"{cell.Name}:{cell.Count}"))} of {net.MaxSize}",
            net.EndTime
        );
    }

    /// <summary>
    /// The drift net holds what it was last shown to hold and has the room that was last paid for. A catch that has
    /// fallen due since may have been added, which only the time tells, so then it is only known to hold no less.
    /// </summary>
    void RecallCollector((string Shown, long EndTime) now)
    {
        if (_collector is { } promised)
        {
            var isDue =
                TimeProvider.System.GetUtcNow().UtcTicks + TimeSpan.TicksPerSecond >= promised.EndTime;
            if (!isDue)
                Assert.Equal(promised, now);
            else
                Assert.Equal(CapacityOf(promised.Shown), CapacityOf(now.Shown));
        }
        _collector = now;

        static string CapacityOf(string shown) => shown[shown.LastIndexOf(" of ")..];
    }

    /// <summary>What each body that the client sees holds, as opening it shows; null where another player has one open.</summary>
    static Dictionary<string, string>? Lying(TestClient client)
    {
        var scene = client.Sees;
        var lying = new Dictionary<string, string>();
        foreach (var body in scene.Bodies.ToList())
        {
            scene.Storages.Remove(body);
            if (!client.Open(body))
                return null;
            client.Settle();
            lying[body] = scene.Storages.TryGetValue(body, out var shown) ? shown.Filled() : "";
            client.Close(body);
        }
        return lying;
    }

    /// <summary>
    /// The sawmill's slots as asked for now. A slot at work shows its recipe and the end time that it was given, and
    /// whether it has finished since is only a matter of time.
    /// </summary>
    static string Slots(TestClient client) =>
        string.Join(
            ' ',
            Samples
                .AskSlots(client)
                .List.Select(slot =>
                    $"{(slot.State is "Build" or "Ready" ? "Work" : slot.State)}:{slot.Recipe}@{slot.EndTime}"
                )
        );

    /// <summary>The contents of the chests that the scene has been shown since it last forgot them, by chest key.</summary>
    static Dictionary<string, string> ChestsShown(SceneView scene) =>
        scene
            .Storages.Where(storage => storage.Key != "0")
            .Select(storage => (Chest: ChestKey(scene, storage.Key), Contents: storage.Value.Filled()))
            .Where(shown => shown.Chest is not null)
            .ToDictionary(shown => shown.Chest!, shown => shown.Contents);

    /// <summary>A chest is named by its key, or by its preset, a full stop and its key.</summary>
    static string? ChestKey(SceneView scene, string name) =>
        scene
            .Vovu.Values.FirstOrDefault(piece =>
                piece.Name.StartsWith("Chest") && (name == piece.Uid || name == $"{piece.Name}.{piece.Uid}")
            )
            ?.Uid;

    /// <summary>A chest that a move named holds, once the move is served, what opening it again shows.</summary>
    void RecallSyncedChests(Actor actor, KeyValueObject request)
    {
        var scene = actor.Client.Sees;
        var named = MessageCodec
            .Read<BackpacksSyncEntity>(request)
            .Inv.Select(storage => ChestKey(scene, storage.Uid));
        foreach (var chest in named.OfType<string>().Distinct())
        {
            _chests.Remove(chest);
            ForgetChests(scene);
            if (!actor.Client.Open(chest))
                continue;
            actor.Client.Settle();
            if (ChestsShown(scene).TryGetValue(chest, out var contents))
                _chests[chest] = contents;
        }
    }

    static void ForgetChests(SceneView scene)
    {
        foreach (var key in scene.Storages.Keys.Where(key => key != "0").ToList())
            scene.Storages.Remove(key);
    }

    TestClient Recall(RemoteServer server, string name)
    {
        var client = server.Login(name);
        Listen(name, client);
        var experience = _experience.GetValueOrDefault(name);
        var vitals = _vitals.TryGetValue(name, out var told) ? new Dictionary<string, int>(told) : null;
        var facts = Samples.Recall(client, isSpentOnCellsAlone: false);
        // A row taken, a prize had: neither comes back after a blow.
        Assert.Equal("Ok", client.JoinByCode(Samples.HarbourCode));
        client.Board();
        var offered = Samples.OffersOf(client);
        (facts[Samples.Offers], facts[Samples.Board]) = (string.Join("; ", offered), Samples.BoardOf(client));
        _offers[name] = (offered, []);
        client.Leave();
        foreach (var (fact, value) in _promised.GetValueOrDefault(name) ?? [])
            Assert.Equal((name, fact, value), (name, fact, facts.GetValueOrDefault(fact)));
        _promised[name] = facts;
        RecallExperience(name, experience);
        RecallVitals(name, vitals);
        return client;
    }

    /// <summary>Keeps what the player is told of experience and vitals from now on.</summary>
    void Listen(string name, TestClient client) =>
        client.Received += (command, payload) =>
        {
            if (command.IsOneOf(LevelCommands.Progress))
                _experience[name] = (LevelCommands.Progress.Read(payload), IsExact: true);
            if (command.IsOneOf(VitalsCommands.Status, VitalsCommands.Changed))
                // The snapshot and the changes carry the one message.
                foreach (var vital in VitalsCommands.Changed.Read(payload).List)
                    (_vitals.TryGetValue(name, out var told) ? told : _vitals[name] = [])[vital.Name] =
                        vital.Value;
        };

    /// <summary>Boarding again tells the stored experience: no deed that was told is lost, nor one made twice.</summary>
    void RecallExperience(string name, (LevelValue Told, bool IsExact) promised)
    {
        if (promised.Told is not { } told)
            return;
        var now = Assert.Contains(name, _experience).Told;
        if (promised.IsExact)
            Assert.Equal((name, told.Level, told.Percent), (name, now.Level, now.Percent));
        else
            Assert.True(
                (now.Level, now.Percent).CompareTo((told.Level, told.Percent)) >= 0,
                $"{name} came back at level {now.Level}, {now.Percent}% after being told {told.Level}, {told.Percent}%."
            );
    }

    /// <summary>
    /// Boarding again tells the stored vitals, which change by steps while the player is aboard, and the last step may
    /// have been stored and not yet told. A life that had ended begins afresh.
    /// </summary>
    void RecallVitals(string name, Dictionary<string, int>? told)
    {
        if (told is null)
            return;
        var now = Assert.Contains(name, _vitals);
        var vitals = ServerRig.Survival.Vitals;
        var (hunger, thirst) = (StepOf(vitals.MinutesToStarve), StepOf(vitals.MinutesToParch));
        var health = Math.Max(vitals.HealPerPulse, 2 * vitals.WastePerPulse) + 1;
        foreach (var (vital, value) in told)
        {
            var (least, most) =
                told.GetValueOrDefault("Health", 1) <= 0 ? (100, 100)
                : vital == "Hunger" ? (value - hunger, value)
                : vital == "Thirst" ? (value - thirst, value)
                : (value - health, value + health);
            Assert.True(
                now.GetValueOrDefault(vital, -1) is var shown && shown >= least && shown <= most,
                $"{name}'s {vital} came back at {shown}, told {value}."
            );
        }

        // Shown rounded up, so that a step may take off one more.
        int StepOf(float minutes) => (int)Math.Ceiling(100 * vitals.PulseSeconds / 60f / minutes) + 1;
    }

    /// <summary>Every command once and those that store something more often, then on until the blow falls.</summary>
    /// <param name="survey">Tells what stands on the harbour's vovu.</param>
    void PlayUntilKilled(RemoteServer server, KeyValuePair<string, Actor>[] players, Func<string> survey)
    {
        var storing = Samples.All.Where(sample => sample.Touches.Length > 0).ToArray();
        Sample[] opening = [.. Samples.All, .. _random.GetItems(storing, 10)];
        _random.Shuffle(opening);
        foreach (var sample in opening)
            Play(sample);

        // Within a few commands of the last one: each takes a few milliseconds on loopback.
        var delay = _random.Next(200);
        var killer = new Thread(() =>
        {
#pragma warning disable RS0030 // The kill lands at a random moment of a real process.
            Thread.Sleep(delay);
#pragma warning restore RS0030
            lock (_surveying)
                server.Kill();
        });
        killer.Start();
        Assert.Throws<ServerGoneException>(PlayOn);
        killer.Join();
        Assert.DoesNotContain(server.Output, line => line.Contains("fail:"));

        void PlayOn()
        {
            while (true)
                Play(storing[_random.Next(storing.Length)]);
        }

        void Play(Sample sample)
        {
            var (name, actor) = players[_random.Next(players.Length)];
            var isBuilding = Samples.ChangesVovu(sample.Declaration);
            if (isBuilding)
                _vovu = null;
            Act(name, actor, sample, _promised[name]);
            // The command has been served, so the vovu is what the server has confirmed. A blow that fell during the
            // survey would leave it unknown and a paid build that was never stored unnoticed, so none falls there.
            if (isBuilding)
                lock (_surveying)
                    _vovu = survey();
        }
    }

    /// <summary>Those of the station's slots, which the one who has it open asks, and its upgrade.</summary>
    static bool IsAtStation(Declaration command) =>
        command.IsOneOf(
            StationCommands.ShowSlots,
            StationCommands.Upgrade,
            StationCommands.Cook,
            StationCommands.Take,
            StationCommands.SlotOffer,
            StationCommands.SlotVideoWatched,
            StationCommands.BuySlot,
            StationCommands.SpeedUpOffer,
            StationCommands.SpeedUpForDublons,
            StationCommands.SpeedUpForVideo
        );

    /// <summary>Those that may change the drift net: its own, and a move that takes from it.</summary>
    static bool IsAtCollector(Declaration command, KeyValueObject? request) =>
        command.IsOneOf(StationCommands.CollectorRefresh, StationCommands.CollectorEnlarge)
        || command == CarryingCommands.Sync && request is not null && Samples.TakesFromCollector(request);

    void Act(string name, Actor actor, Sample sample, Dictionary<string, string> promised)
    {
        var route = _routes[sample.Command];
        actor.Client.WaitUntil("a room", () => actor.Client.Room is not null);
        actor.GoTo(route.Place);

        KeyValueObject? request = null;
        try
        {
            // Preparing may itself change things, such as the body that a close empties first.
            request = sample.Prepare(actor);
            actor.Client.SendUnchecked(sample.Declaration, request);
            var answer = route.Reply is { } reply
                ? route.RefusalReply is { } refusal
                    ? actor.Client.TakeAny(Declared.Of(reply), Declared.Of(refusal)).Payload
                    : actor.Client.TakePayload(Declared.Of(reply))
                : null;
            var confirmed = answer is null ? [] : sample.Confirms(request, answer);
            if (sample.Declaration == StartOfferCommands.Take && answer?.GetText("Result") == "Ok")
            {
                var (offered, taken) = _offers[name];
                taken.Add(request.GetInt("Index"));
                promised[Samples.Offers] = string.Join(
                    "; ",
                    offered.Where((_, index) => !taken.Contains(index))
                );
            }
            foreach (var (fact, value) in confirmed.Concat(sample.Shows?.Invoke(actor.Client.Settle()) ?? []))
                promised[fact] = value;
            if (sample.Declaration == CarryingCommands.Sync)
                RecallSyncedChests(actor, request);
            // Slots are shown only to whoever has the station open, as its commands need, so where they are not the
            // command changed nothing.
            if (sample.Declaration.IsOneOf(CarryingCommands.Sync, CarryingCommands.ClosePanel))
                _bodies = actor.Client.Scene is null ? null : Lying(actor.Client);
            if (IsAtStation(sample.Declaration) && Slots(actor.Client) is { Length: > 0 } slots)
                _station = slots;
            if (IsAtCollector(sample.Declaration, request) && actor.Client.Scene is not null)
                _collector = Net(actor.Client);
            // Whatever the command pushed has been heard.
            actor.Client.Settle();
        }
        catch (ServerGoneException)
        {
            // An unconfirmed move or demolition may or may not have changed a chest, and which one is not known.
            if (sample.Declaration == CarryingCommands.Sync || Samples.ChangesVovu(sample.Declaration))
                _chests.Clear();
            if (sample.Declaration.IsOneOf(CarryingCommands.Sync, CarryingCommands.ClosePanel))
                _bodies = null;
            if (IsAtStation(sample.Declaration))
                _station = null;
            // A refresh only catches up what time has brought, which the recall allows for.
            if (
                IsAtCollector(sample.Declaration, request)
                && sample.Declaration != StationCommands.CollectorRefresh
            )
                _collector = null;
            if (_experience.TryGetValue(name, out var experience))
                _experience[name] = experience with { IsExact = false };
            // Harm to another player is told to them alone.
            if (sample.Declaration == CombatCommands.Damage)
                _vitals.Clear();
            _vitals.Remove(name);
            // Never confirmed, so it may or may not have happened.
            foreach (var fact in promised.Keys.Where(fact => sample.Touches.Any(fact.StartsWith)).ToList())
                promised.Remove(fact);
            throw;
        }
    }
}
