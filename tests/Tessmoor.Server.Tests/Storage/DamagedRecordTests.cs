/*
 * Writes rows straight into the database, past the server's store, then reads them through it and
 * checks the record that comes back, the log and the set_aside table. Kinds supplies a sound
 * record and a typed reader for each kind, and Spoilt names one value to replace in that record's
 * JSON. Such a case runs through Spoil, Store, Kind.Read and Describe, which turns a field into
 * the short text that the case expects. A row must be in place before its room is first read, so
 * NextRoom hands out an unused room name for each record.
 */
using System.Text.Json.Nodes;
using Tessmoor.Server.Accounts;
using Tessmoor.Server.Bodies;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Chests;
using Tessmoor.Server.Crafting;
using Tessmoor.Server.GameRooms;
using Tessmoor.Server.Levels;
using Tessmoor.Server.Lottery;
using Tessmoor.Server.Mail;
using Tessmoor.Server.Stations;
using Tessmoor.Server.Storage;
using Tessmoor.Server.Vitals;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Serialization;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Skins;
using Record = Tessmoor.Server.Storage.Record;

namespace Tessmoor.Server.Tests.Storage;

/// <summary>
/// Every kind of stored record, sound and then spoilt one value at a time in each way a value goes bad: of the wrong
/// type, out of its range, naming what the content does not know, or huge. What fails is set aside, as little of it as
/// can be, with its room and key in the log; the rest is read. An item that the content does not know is a fault wherever
/// it is stored: it costs its cell, its letter or its prize.
/// </summary>
public sealed class DamagedRecordTests : IDisposable
{
    const string Key = "k";
    /// <summary>
    /// Well-formed JSON and still an int, but far beyond what the sound records hold, such as 5
    /// planks or level 2, so it is the value and not the syntax that has to be refused.
    /// </summary>
    const int Huge = int.MaxValue;

    /// <summary>
    /// xUnit makes a new instance of the class for each case of a theory, so a case has its own
    /// server, database and log, and nothing set aside by one case is counted in another.
    /// </summary>
    readonly ServerRig _rig = new();
    int _rooms;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Keyed by the type's name, which is also what the kind column holds and what the cases of
    /// Spoilt give. The dictionary is shared by the tests, so it holds factories and not records. A
    /// path in Spoilt must lead somewhere in the record made here: Mail[0] needs a first letter and
    /// Slots[0] a first slot.
    /// </summary>
    static readonly Dictionary<string, Kind> Kinds = new Kind[]
    {
        Kind.Of(() =>
            new Account
            {
                Id = 7,
                Dublons = 150,
                Skins = [GameContent.Shipped.Get<SkinTable>().First().Uid],
                Mail =
                [
                    new() { Index = 1, Goods = ItemStack.Of("Plank", 5) },
                    new() { Index = 2, Goods = ItemStack.Of("Rope", 2) },
                ],
                LastLetter = 2,
                TakenOffers = ["g1/0"],
            }
        ),
        Kind.Of(() =>
        {
            var inventory = new Inventory { ExtraCells = 2 };
            inventory.Cells[8] = ItemStack.Of("Plank", 5);
            return inventory;
        }),
        Kind.Of(() => new Chest { Cells = [ItemStack.Of("Plank", 3), ItemStack.Empty] }),
        Kind.Of(() =>
        {
            var body = new Body { SkinId = 2 };
            body.Cells[0] = ItemStack.Of("Rope", 1);
            return body;
        }),
        Kind.Of(() =>
        {
            // Takes the same Key that the row is stored under. The maximum of 20 is unlike the 0
            // that a refused -4 is read as, so the fallback can be told from the sound value.
            var net = Collector.Empty("", Key, size: 2, maxSize: 20);
            net.Cells[0] = ItemStack.Of("Plank", 2);
            return net;
        }),
        Kind.Of(() => new LotteryBoard { Prizes = Board(), EndTime = 1000 }),
        Kind.Of(() => new Life { Health = 80, Hunger = 50 }),
        Kind.Of(() => new Construction { Kind = "Sawmill", Place = new(1, 2, 3, 90) }),
        Kind.Of(() => new VovuProgress { PaidLevel = 2 }),
        Kind.Of(() => new Experience { Level = 2, Points = 10 }),
        Kind.Of(() => new CraftVideos { Watched = 1 }),
        Kind.Of(() =>
            new Workshop
            {
                Level = 1,
                Slots =
                [
                    new() { State = EStationUpgCellState.Build, Recipe = "FurnaceGoldIngot" },
                    new() { State = EStationUpgCellState.Close },
                ],
            }
        ),
        Kind.Of(() =>
            new RoomInfo
            {
                Name = "Vovu",
                Code = "ABCDEF",
                OwnerId = 7,
                UserLimit = 4,
            }
        ),
    }.ToDictionary(kind => kind.Name);

    /// <summary>Kind, the spoilt value, how it is spoilt, and what is read in its place; none where the record is set aside whole.</summary>
    public static TheoryData<string, string, string, string?> Spoilt =>
        new()
        {
            { nameof(Account), "Id", "\"seven\"", null },
            { nameof(Account), "Id", $"{Huge}", null },
            { nameof(Account), "Dublons", "-5", "Dublons 0" },
            { nameof(Account), "Mail[0]", "\"a letter\"", "Mail 2:Rope:2" },
            { nameof(Account), "Mail[0].Index", "300", "Mail 2:Rope:2" },
            { nameof(Account), "Mail[0].Goods.Quantity", $"{Huge}", "Mail 2:Rope:2" },
            { nameof(Account), "Skins[0]", "\"NoSuchSkin\"", "Skins " },
            { nameof(Account), "Skins", "{}", "Skins " },
            { nameof(Inventory), "ExtraCells", "99", "ExtraCells 0" },
            { nameof(Inventory), "Cells[8]", "[1]", "Cells[8] :0" },
            { nameof(Inventory), "Cells[8].Quantity", $"{Huge}", "Cells[8] :0" },
            {
                nameof(Inventory),
                "Cells",
                $"[{string.Join(',', Enumerable.Repeat("null", 40))}]",
                "Cells 33"
            },
            { nameof(Chest), "Cells[0].Quantity", "-1", "Cells[0] :0" },
            { nameof(Chest), "Cells[0].Quantity", "\"many\"", "Cells[0] :0" },
            { nameof(Body), "Cells[0].Durability", $"{Huge}", "Cells[0] :0" },
            { nameof(Body), "Place.X", "1e30", "Place 0" },
            { nameof(Body), "Cells", "[]", null },
            { nameof(Collector), "MaxSize", "-4", "MaxSize 0" },
            { nameof(Collector), "EndTime", "\"soon\"", "EndTime 0" },
            { nameof(LotteryBoard), "Prizes[0].Weight", "0", "Prizes 5" },
            { nameof(LotteryBoard), "Prizes[0].Weight", "-3", "Prizes 5" },
            { nameof(LotteryBoard), "Prizes[0].Item", "\"Moonstone\"", "Prizes 5" },
            { nameof(LotteryBoard), "Prizes[0].Quantity", $"{Huge}", "Prizes 5" },
            { nameof(LotteryBoard), "Prizes[0].Index", "\"first\"", "Prizes 5" },
            { nameof(Life), "Health", "1e30", "Health 100.0" },
            { nameof(Life), "Hunger", "\"full\"", "Hunger 100.0" },
            { nameof(Construction), "Kind", "\"Moonstone\"", null },
            { nameof(Construction), "Place.Y", "-1e30", null },
            { nameof(Construction), "Place.X", "1e999", null },
            { nameof(Construction), "Place.Ry", "\"NaN\"", null },
            { nameof(Inventory), "Cells[8].Item", "\"Moonstone\"", "Cells[8] :0" },
            { nameof(Chest), "Cells[0].Item", "\"Moonstone\"", "Cells[0] :0" },
            { nameof(Body), "Cells[0].Item", "\"Moonstone\"", "Cells[0] :0" },
            { nameof(Collector), "Cells[0].Item", "\"Moonstone\"", "Cells[0] :0" },
            { nameof(Account), "Mail[0].Goods.Item", "\"Moonstone\"", "Mail 2:Rope:2" },
            { nameof(VovuProgress), "PaidLevel", "0", "PaidLevel 1" },
            { nameof(Experience), "Level", $"{Huge}", "Level 1" },
            { nameof(Experience), "Points", "[]", "Points 0" },
            { nameof(CraftVideos), "Watched", $"{Huge}", "Watched 0" },
            { nameof(Workshop), "Slots[0].State", "9", "Slots Close Close" },
            { nameof(Workshop), "Slots[0].Recipe", "\"Moonstone\"", "Slots Free Close" },
            { nameof(Workshop), "Slots", $"[{string.Join(',', Enumerable.Repeat("{}", 9))}]", "Slots 4" },
            { nameof(RoomInfo), "UserLimit", "100000", "UserLimit 10" },
            { nameof(RoomInfo), "PlayedTicks", "-1", "PlayedTicks 0" },
            // A text goes on the wire as it was read: none is longer than a rule stores, or than a client reads.
            { nameof(RoomInfo), "UserLimit", "0", "UserLimit 10" },
            { nameof(RoomInfo), "Name", Letters(100_000), "Name ABCDEF" },
            { nameof(RoomInfo), "Name", "\"Two\\nlines\"", "Name ABCDEF" },
            { nameof(RoomInfo), "Code", "\"lower1\"", "Code " },
            { nameof(Account), "Nickname", Letters(1_000_000), $"Nickname {new string('x', 24)}" },
            { nameof(Account), "Nickname", "\"Ann,\\u0007 first\"", "Nickname Ann first" },
            { nameof(Account), "TakenOffers[0]", Letters(100_000), $"TakenOffers {new string('x', 256)}" },
            { nameof(Construction), "Skin", Letters(100_000), $"Skin {new string('x', 256)}" },
            { nameof(Life), "CauseOfDeath", Letters(100_000), $"CauseOfDeath {new string('x', 256)}" },
        };

    /// <summary>
    /// The text with its JSON quotes, since Spoil parses the value: Letters(3) gives three letters
    /// between quotes, five characters in all.
    /// </summary>
    static string Letters(int count) => $"\"{new string('x', count)}\"";

    /// <summary>
    /// Guards the other tests as well: were a sound record already at fault, a spoilt one would log
    /// more than the one error they ask for. The kinds share one server, so the log and the
    /// set_aside table are checked once, after the loop.
    /// </summary>
    [Fact]
    public void A_sound_record_of_every_kind_is_read_as_it_was_stored()
    {
        foreach (var kind in Kinds.Values)
        {
            var (scope, json) = (NextRoom(), FieldJson.ToJson(kind.Make()));
            Store(scope, kind.Name, json);

            Assert.Equal(json, FieldJson.ToJson(kind.Read(_rig.Server.Store, scope)));
        }
        Assert.Empty(_rig.TakeErrors());
        Assert.Empty(SetAside());
        // A kind that the store keeps but the table lacks would go unchecked by every case here.
        Assert.Equal(
            typeof(Record)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Record)) && !type.IsAbstract)
                .Select(type => type.Name)
                .Order(),
            Kinds.Keys.Order()
        );
    }

    /// <summary>A key goes on the wire as a uid does, so one too long for any rule is damage as a text is.</summary>
    [Fact]
    public void A_row_under_a_key_that_no_rule_writes_is_set_aside_whatever_its_kind_and_logged_short()
    {
        var key = new string('k', 100_000);
        foreach (var kind in Kinds.Values)
        {
            var (scope, json) = (NextRoom(), FieldJson.ToJson(kind.Make()));
            _rig.Server.Database.Run(
                "REPLACE INTO records VALUES ($1, $2, $3, $4)",
                scope,
                kind.Name,
                key,
                json
            );

            // Called for its effect only: the lookup under Key finds no row, but it loads the
            // whole table of the room, and that is when the overlong key is met.
            kind.Read(_rig.Server.Store, scope);

            var error = Assert.Single(_rig.TakeErrors());
            Assert.Contains("a key of 100000 letters", error);
            // A message of at most 1,000 characters cannot hold the key of 100,000, so its length
            // has to be given in place of the key itself.
            Assert.InRange(error.Length, 1, 1_000);
            // The table grows by one row per kind, so the newest is the last. Key and JSON are
            // kept in full there, however short the log is.
            Assert.Equal((scope, kind.Name, key, json), SetAside()[^1]);
            Assert.Empty(Stored(scope, kind.Name));
        }
    }

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void A_spoilt_value_costs_what_holds_it_and_no_more(
        string kind,
        string path,
        string value,
        string? readInstead
    )
    {
        var (scope, sound) = (NextRoom(), Kinds[kind].Make());
        var json = Spoil(FieldJson.ToJson(sound), path, value);
        Store(scope, kind, json);

        var read = Kinds[kind].Read(_rig.Server.Store, scope);

        var error = Assert.Single(_rig.TakeErrors());
        Assert.Contains($"room {scope} under key {Key}", error);
        Assert.Equal([(scope, kind, Key, json)], SetAside());
        if (readInstead is null)
        {
            Assert.Null(read);
            Assert.Empty(Stored(scope, kind));
            return;
        }
        // The expected text is a field name, a space and the description, so "Cells[8] :0" gives
        // the field "Cells[8]" and the description ":0". The space is needed even if nothing
        // follows it, as in "Skins ", because the range would throw on an index of -1.
        var field = readInstead[..readInstead.IndexOf(' ')];
        Assert.Equal(readInstead, $"{field} {Describe(Kinds[kind].Field(read!, field))}");
        // The rest is as it was, and what is stored now reads without a fault.
        foreach (var (other, _) in FieldLayout.Of(read!.GetType()))
            if (!field.StartsWith(other) && other != path.Split('[', '.')[0])
                Assert.Equal(
                    Describe(Kinds[kind].Field(sound, other)),
                    Describe(Kinds[kind].Field(read, other))
                );
        // What was read in place of the spoilt value is already written back: the stored JSON
        // equals that of the record in memory, with no save asked for here.
        Assert.Equal([FieldJson.ToJson(read)], Stored(scope, kind));
        // Without unloading, the store could answer from memory. After it, the second read goes
        // through the repaired row, and an empty log shows that the same fault is not reported
        // twice.
        _rig.Server.Store.Unload(scope);
        Kinds[kind].Read(_rig.Server.Store, scope);
        Assert.Empty(_rig.TakeErrors());
    }

    /// <summary>Kind, a time stored as ticks, and the most that its rule sets it ahead of now, in seconds.</summary>
    [Theory]
    [InlineData(nameof(Workshop), "Slots[0].EndTime", 180)]
    [InlineData(nameof(Workshop), "UpgradeEndTime", 0)]
    [InlineData(nameof(LotteryBoard), "EndTime", 4 * 3600)]
    [InlineData(nameof(RoomInfo), "LastPlayed", 0)]
    public void A_time_later_than_its_rule_could_set_is_brought_to_the_latest_it_could(
        string kind,
        string path,
        int latest
    )
    {
        var scope = NextRoom();
        var json = Spoil(FieldJson.ToJson(Kinds[kind].Make()), path, $"{Year9999}");
        Store(scope, kind, json);

        var read = Kinds[kind].Read(_rig.Server.Store, scope)!;

        Assert.Contains($"room {scope} under key {Key}", Assert.Single(_rig.TakeErrors()));
        Assert.Equal([(scope, kind, Key, json)], SetAside());
        // Exact to the tick, which needs the rig's clock to stand still between the read and this
        // line. With a latest of 180 the slot's end comes back as now plus 180 seconds; with 0 the
        // time comes back as now.
        Assert.Equal(
            (_rig.Clock.GetUtcNow() + TimeSpan.FromSeconds(latest)).UtcTicks,
            (long)At(FieldJson.ToJson(read), path)!
        );
    }

    /// <summary>Server ticks in the year 9999, which no clock of ours reaches but every clock can hold.</summary>
    const long Year9999 = 3155063616000000000;

    [Fact]
    public void A_row_that_is_not_json_at_all_is_set_aside_when_the_server_starts_which_it_does()
    {
        using var folder = new TemporaryFolder();
        // The block ends the first server before the second starts, as two cannot hold one folder.
        using (var first = new ServerRig(new() { DataFolder = folder.Path }))
        {
            // Ann logs in first and so has the Id 1 that the update below looks for; Bob's account
            // stays sound for comparison.
            first.Login("Ann");
            first.Login("Bob").Found("BOBBOB");
            // The new text breaks off after a comma, so it does not parse and the account is lost
            // as a whole, not field by field.
            first.Server.Database.Run(
                "UPDATE records SET json = '{\"Id\": 1, ' WHERE kind = 'Account' AND json_extract(json, '$.Id') = 1"
            );
        }

        using var rig = new ServerRig(new() { DataFolder = folder.Path });

        Assert.Contains("could not be read and was set aside", Assert.Single(rig.TakeErrors()));
        Assert.Equal(["BOBBOB"], rig.Login("Bob").Names(LobbyCommands.OwnRooms));
        // Ann's old account is gone, so her login makes a new one with the starting balance.
        Assert.Equal(ServerRig.Shipped.StartingDublons, rig.Login("Ann").Balance());
    }

    string NextRoom() => $"room{++_rooms}";

    /// <summary>
    /// Goes to the database directly, so the store learns of the row only when it next loads the
    /// room.
    /// </summary>
    void Store(string scope, string kind, string json) =>
        _rig.Server.Database.Run("REPLACE INTO records VALUES ($1, $2, $3, $4)", scope, kind, Key, json);

    List<string> Stored(string scope, string kind) =>
        _rig.Server.Database.Query(
            "SELECT json FROM records WHERE scope = $1 AND kind = $2",
            row => row.GetString(0),
            scope,
            kind
        );

    /// <summary>
    /// Reads the whole table, of all rooms, so a test that expects a single row also shows that no
    /// other was set aside.
    /// </summary>
    List<(string, string, string, string)> SetAside() =>
        _rig.Server.Database.Query(
            "SELECT scope, kind, key, json FROM set_aside",
            row => (row.GetString(0), row.GetString(1), row.GetString(2), row.GetString(3))
        );

    /// <summary>The value at a path such as "Slots[0].EndTime".</summary>
    static JsonNode? At(string json, string path) =>
        path.Replace("]", "")
            .Split('.', '[')
            .Aggregate(
                JsonNode.Parse(json),
                (node, step) => int.TryParse(step, out var i) ? node![i] : node![step]
            );

    /// <summary>Puts the value, as JSON, at a path such as "Mail[0].Goods.Quantity".</summary>
    static string Spoil(string json, string path, string value)
    {
        var root = JsonNode.Parse(json)!;
        // "Mail[0].Goods.Quantity" becomes Mail, 0, Goods, Quantity. All but the last are followed
        // down from the root, a number as an index and a name as a field, and must exist; the last
        // is where the value is put.
        var steps = path.Replace("]", "").Split('.', '[');
        var parent = root;
        foreach (var step in steps[..^1])
            parent = int.TryParse(step, out var i) ? parent[i]! : parent[step]!;
        // The value is parsed as JSON, so its quotes decide its type: 300 is a number, "seven" in
        // quotes a text. A number keeps the form it was written in, which lets 1e999 reach the row
        // although no finite double can hold it.
        var node = JsonNode.Parse(value);
        if (int.TryParse(steps[^1], out var index))
            parent[index] = node;
        else
            parent[steps[^1]] = node;
        return root.ToJsonString();
    }

    /// <summary>A field's value in few words: a list by its count or its items, a stack by item and quantity.</summary>
    static string Describe(object? value) =>
        value switch
        {
            ItemStack stack => $"{stack.Item}:{stack.Quantity}",
            ItemStack[] cells => $"{cells.Length}",
            List<Letter> mail => string.Join(
                ' ',
                mail.Select(l => $"{l.Index}:{l.Goods.Item}:{l.Goods.Quantity}")
            ),
            List<BoardPrize> prizes => $"{prizes.Count}",
            List<WorkSlot> { Count: > 2 } slots => $"{slots.Count}",
            List<WorkSlot> slots => string.Join(' ', slots.Select(slot => slot.State)),
            List<string> texts => string.Join(',', texts),
            Shared.Protocol.Spatial.TransformBuild place => $"{place.X + place.Y + place.Z + place.Ry}",
            null => "",
            _ => FieldJson.ToJson(value) is { Length: > 0 } json ? json.Trim('"') : $"{value}",
        };

    static List<BoardPrize> Board()
    {
        // Filled by the game's own method, with a fixed moment and seed, so that the prizes come
        // from the shipped content and are the same on every call.
        var board = new LotteryBoard();
        board.Fill(GameContent.Shipped.Get<LotteryPrizes>(), DateTimeOffset.UnixEpoch, new Random(3));
        return board.Prizes;
    }

    sealed record Kind(string Name, Func<Record> Make, Func<Store, string, Record?> Read)
    {
        /// <summary>
        /// Reading loads the room's whole table of this kind and then looks for Key; it gives null
        /// if the row was set aside or never there, which the cases without a fallback rely on.
        /// </summary>
        public static Kind Of<T>(Func<T> make)
            where T : Record, new() =>
            new(typeof(T).Name, make, (store, scope) => store.Table<T>(scope).GetValueOrDefault(Key));

        /// <summary>A field by name, or a cell by "Cells[i]".</summary>
        public object? Field(Record record, string name) =>
            name.StartsWith("Cells[")
                ? ((Container)record).Cells[int.Parse(name[6..^1])]
                : record.GetType().GetField(name)!.GetValue(record);
    }
}
