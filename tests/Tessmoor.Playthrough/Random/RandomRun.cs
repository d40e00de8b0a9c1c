using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Items.Bodies;
using Tessmoor.Game.Net.Carrying;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Server.Bodies;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Chests;
using Tessmoor.Server.Drift;
using Tessmoor.Server.Vitals;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Spatial;
using Tessmoor.Shared.Spawning;

namespace Tessmoor.Playthrough.Random;

/// <summary>
/// Two players aboard one vovu, each step one of them doing one thing chosen by a seeded die, through real input and
/// the real wire. After every step the room holds what it held before, but for what the step's rule may make or use up,
/// and the database holds the same; at the end each client shows what the server holds.
/// </summary>
sealed class RandomRun : IDisposable
{
    /// <summary>Below this the server is asked to feed a player, who would otherwise starve in a long run.</summary>
    const int Peckish = 40;

    const float Grid = 1.5f;

    readonly System.Random _dice;
    readonly TemporaryFolder[] _profiles = [new(), new()];
    readonly List<string> _steps = [];
    readonly Dictionary<string, Tally> _tallies = [];
    Dictionary<string, PickableRandom> _afloat = [];
    string _before = "";

    public RandomRun(int seed)
    {
        Seed = seed;
        _dice = new(seed);
        World = new(new() { Debug = true }, seed: seed);
        Players = [World.AtRoomList("Ann", Setup(0)), World.AtRoomList("Bob", Setup(1))];
        Code = Players[0].CreateRoom();
        Players[1].EnterCode(Code);
        Players[1].GoAboard();
        Room = Players[0].OnServer.Room.Info.Uid;
        foreach (var player in Players)
        {
            player.IsGiven("Axe", cell: 1);
            foreach (var (item, quantity) in Outfit)
                player.IsGiven(item, quantity);
            World.Server.Store.Save(player.OnServer.Inventory);
        }
        // Four floors by four, with a chest and a campfire in the corners, so that there is room to build and stand.
        float[] cells = [-Grid, 0, Grid, 2 * Grid];
        foreach (var x in cells)
        foreach (var z in cells.Where(z => x is < 0 or > Grid || z is < 0 or > Grid))
            Furnish("ThatchFoundation", new(x, 0, z, 0));
        Furnish("ChestNormal", new(-Grid, 0, -Grid, 0));
        Furnish("Campfire", new(2 * Grid, 0, 2 * Grid, 0));
        Furnish("LotteryBox", new(2 * Grid, 0, -Grid, 0));
        // Enough for a few goods, and then too few.
        foreach (var player in Players)
        {
            player.OnServer.Account.Dublons = 200;
            World.Server.Store.Save(player.OnServer.Account);
        }
    }

    /// <summary>
    /// Given to each player, and saved, at the start, since the sea yields clothes, rucksacks and axes only now and then,
    /// and a hundred steps would not hook enough to build with.
    /// </summary>
    static readonly (string, int)[] Outfit =
    [
        ("StartBackpack", 1),
        ("BigBackpack", 1),
        ("StrawHat", 1),
        ("SailPants", 1),
        ("Plank", 12),
        ("Leaf", 8),
        ("Plastic", 4),
        ("RawFish", 2),
    ];

    /// <summary>Stands a construction on the vovu, as if it had been built, and waits until both players see it.</summary>
    void Furnish(string kind, TransformBuild place)
    {
        var room = Players[0].OnServer.Room;
        var piece = new Construction
        {
            Scope = Room,
            // As its builder would key it: dice seeded like the server's keys would repeat those of its starting pieces.
            Key = NewBuild.CreateUniqueForBuilding(),
            Kind = kind,
            Place = place,
        };
        room.Info.Constructions++;
        World.Server.Store.Save([piece, room.Info]);
        room.Broadcast(VovuCommands.Built, piece.ToCreation());
        foreach (var player in Players)
            player.WaitUntil($"the {kind} stands", () => Vovu(player).Contains(piece.Key));
    }

    public int Seed { get; }
    public World World { get; }
    public Player[] Players { get; }
    public string Code { get; }
    public string Room { get; }

    public int Bodies => World.Server.Store.Table<Body>(Room).Count;

    public T Pick<T>(IReadOnlyList<T> among) => among[_dice.Next(among.Count)];

    public bool Chance(double of) => _dice.NextDouble() < of;

    public double Fraction() => _dice.NextDouble();

    /// <summary>The tables of what has left the sea since the step began, by catch or by sinking.</summary>
    public IReadOnlyList<PickableRandom> GoneFromSea()
    {
        var sea = Sea;
        return [.. _afloat.Where(known => !sea.Afloat.ContainsKey(known.Key)).Select(known => known.Value)];
    }

    public bool IsAfloat(string uid) => Sea.Afloat.ContainsKey(uid);

    /// <summary>Closes the player's game and starts it again on the same profile, which rejoins the room.</summary>
    public void Restart(Player player)
    {
        var who = Array.IndexOf(Players, player);
        player.Quit();
        Players[who] = World.AtRoomList(player.Name, Setup(who));
        Players[who].EnterCode(Code);
        Players[who].GoAboard();
    }

    public void Play(int steps)
    {
        for (var step = 1; step <= steps; step++)
            Replayable($"step {step}", () => Step(step));
        Replayable("the end", Agree);
    }

    void Step(int step)
    {
        var player = Players[_dice.Next(Players.Length)];
        KeepFed(player);
        var (before, leeway, verb) = (Ledger.Live(World.Server, Room), (Leeway?)null, (Verb?)null);
        var (pieces, chests) = (Pieces, InChests);
        _before = Holdings();
        _afloat = Sea.Afloat.ToDictionary(known => known.Key, known => known.Value.Table);
        while (leeway is null)
        {
            verb = PickVerb();
            _steps.Add($"{step}: {player.Name} {verb.Name}");
            leeway = verb.Act(this, player);
            if (leeway is null)
                _steps[^1] += " (nothing to do it with)";
        }
        World.StepSeconds(0.5);
        foreach (var one in Players)
        {
            var errors = one.Host.TakeErrors();
            Assert.True(errors.Length == 0, $"{one.Name} logged: {string.Join('\n', errors)}");
        }
        Assert.True(
            Players.All(AtHud),
            $"After {player.Name} {verb?.Name}, a player is not back at the HUD: "
                + string.Join(", ", Players.Select(one => $"{one.Name} has {Windows(one)} open"))
        );

        var (live, saved) = (Ledger.Live(World.Server, Room), Ledger.Saved(World.Server, Room));
        Assert.True(live == saved, $"The server holds {live}, but has saved {saved}.");
        var change = live.Since(before);
        if (!leeway.CountsDublons)
            change = change.Where(row => row.Key != Ledger.Dublons).ToDictionary();
        Assert.True(
            leeway.Explains(change),
            $"After {player.Name} {verb?.Name}, the room holds {Ledger.Show(change)} more, which is not {leeway.What}."
        );
        var tally = _tallies.GetValueOrDefault(verb!.Name);
        _tallies[verb.Name] = new(
            tally.Times + 1,
            tally.Changed + (change.Count > 0 ? 1 : 0),
            tally.Vovu + Pieces.Except(pieces).Count() + pieces.Except(Pieces).Count(),
            tally.Chests + (InChests == chests ? 0 : 1)
        );
    }

    /// <summary>
    /// How often each verb was done, how often that changed what the room holds, and how many constructions came or went
    /// with it; and what the room holds at the end.
    /// </summary>
    public string Summary =>
        string.Join(
            '\n',
            _tallies
                .OrderBy(row => row.Key)
                .Select(row =>
                    $"{row.Key}: {row.Value.Times} times, {row.Value.Changed} changed things, {row.Value.Vovu} constructions came or went, {row.Value.Chests} changed a chest"
                )
                .Append(
                    $"The room holds {Ledger.Live(World.Server, Room).Items.Values.Sum()} things: {Ledger.Live(World.Server, Room)}"
                )
                .Append(
                    $"The vovu has {Pieces.Count} constructions: {string.Join(' ', World.Server.Store.Table<Construction>(Room).Values.CountBy(piece => piece.Kind).OrderBy(kind => kind.Key).Select(kind => $"{kind.Key}:{kind.Value}"))}"
                )
        );

    readonly record struct Tally(int Times, int Changed, int Vovu, int Chests);

    /// <summary>What the chests hold, cell by cell.</summary>
    string InChests =>
        string.Join(
            ' ',
            World
                .Server.Store.Table<Chest>(Room)
                .Values.SelectMany(chest =>
                    chest.Cells.Select((cell, index) => $"{chest.Key}.{index}:{cell}")
                )
        );

    /// <summary>The keys and places of the constructions on the server.</summary>
    HashSet<string> Pieces =>
        [
            .. World
                .Server.Store.Table<Construction>(Room)
                .Values.Select(piece => $"{piece.Key}@{piece.Place.Position}"),
        ];

    Verb PickVerb()
    {
        var roll = _dice.Next(RandomVerbs.All.Sum(verb => verb.Weight));
        return RandomVerbs.All.First(verb => (roll -= verb.Weight) < 0);
    }

    /// <summary>
    /// Once the wire is quiet, each client holds what the server holds, sees the bodies that it keeps, and the vovu as
    /// it stands there.
    /// </summary>
    void Agree()
    {
        World.StepSeconds(3);
        var vovu = string.Join(' ', World.Server.Store.Table<Construction>(Room).Keys.Order());
        foreach (var player in Players)
        {
            Assert.Equal(Filled(player.OnServer.Inventory.ToWire(Inventory.Uid).List), Carries(player));
            Assert.Equal(Bodies, player.Host.Run(() => Scene.FindAll<GravityComponent>().Count()));
            Assert.Equal(vovu, string.Join(' ', Vovu(player).Order()));
        }
    }

    /// <summary>The keys of the constructions that this player's client shows.</summary>
    static List<string> Vovu(Player player) =>
        player.Host.Run(() => player.Get<NewBuildData>().GetAll().ConvertAll(piece => piece.Unique));

    /// <summary>What each player holds on the server and on the client, for a failure.</summary>
    string Holdings() =>
        string.Join(
            '\n',
            Players.Select(player =>
                $"{player.Name} on the server: {Filled(player.OnServer.Inventory.ToWire(Inventory.Uid).List)}\n"
                + $"{player.Name} on the client: {Carries(player)}"
            )
        );

    /// <summary>
    /// Whether the HUD shows and has the focus: a window left open, whatever its kind, takes it, and so does a popup
    /// such as the lottery's, which leaves the HUD in sight.
    /// </summary>
    static bool AtHud(Player player) =>
        player.Sees<PlayerControlView>()
        && player.Host.Run(() => player.Get<PlayerControlController>().InFocus);

    /// <summary>The windows of the game's stack, the latest first.</summary>
    static string Windows(Player player) =>
        player.Host.Run(() =>
            string.Join(' ', player.Get<IWindowsController>().Windows.Select(window => window.GetType().Name))
        );

    void KeepFed(Player player)
    {
        if (player.OnServer.Life is { } life && Math.Min(life.Hunger, life.Thirst) < Peckish)
            player.Feels(health: Math.Max(Life.Shown(life.Health), 1));
    }

    void Replayable(string what, Action act)
    {
        try
        {
            act();
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"Seed {Seed} failed at {what}. The last steps:\n{string.Join('\n', _steps.TakeLast(12))}\n"
                    + $"Before it:\n{_before}\nWhat the clients logged last:\n{LastWords()}\n{failure.Message}",
                failure
            );
        }
    }

    string LastWords() =>
        string.Join(
            '\n',
            Players.SelectMany(player =>
                player.Host.Log.TakeLast(8).Select(entry => $"{player.Name}: {entry.Type} {entry.Message}")
            )
        );

    Sea Sea => Players[0].OnServer.Room.State<Sea>();

    PlayerSetup Setup(int who) => new() { Profile = _profiles[who].Path };

    static string Carries(Player player) =>
        Filled(player.Host.Run(player.Get<PlayerBackpackManipulator>().Get));

    static string Filled(List<NetworkCell> cells) => string.Join(' ', cells.Where(cell => cell.Quantity > 0));

    public void Dispose()
    {
        try
        {
            World.Dispose();
        }
        finally
        {
            foreach (var profile in _profiles)
                profile.Dispose();
        }
    }
}
