/*
 * Checks who is let in, under which id and nickname, and what the server keeps of an account. The
 * tests work through a ServerRig, whose clients log in under a short name that stands for a
 * device, so logging in twice under one name is the same player returning. Tests about stored data
 * run one rig on a temporary folder, dispose of it, and open a second on the same folder, as a
 * restart would. Damage is done by SQL on the records table, where KeyOf gives the key of an
 * account.
 */
using System.Security.Cryptography;
using System.Text;
using Tessmoor.Rooms.Hosting;
using Tessmoor.Server.Accounts;
using Tessmoor.Server.Limits;

namespace Tessmoor.Server.Tests.Accounts;

public sealed class LoginTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's accounts or
    /// clock.
    /// </summary>
    readonly ServerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_device_keeps_its_id_and_a_second_login_replaces_the_first()
    {
        var (first, other) = (_rig.Login("Ann"), _rig.Login("Bob"));
        // With a single seat, the join at the end succeeds only if the replaced connection has
        // given its seat up.
        first.Create(Room("AAAAAA", limit: 1));

        var second = _rig.Login("Ann", nickname: "Annie");

        Assert.True(first.IsGone);
        Assert.Equal(first.Self.Id, second.Self.Id);
        Assert.NotEqual(other.Self.Id, second.Self.Id);
        // Bob sees the new nickname as the owner's, so the second login also renames the owner in
        // the listing.
        Assert.Equal("Annie", other.List(LobbyCommands.BusiestRooms).Single().Owner);
        Assert.Equal("Ok", second.JoinByCode("AAAAAA"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_connection_that_falls_silent_gives_up_its_seat_at_its_time_out_or_to_a_new_login(
        bool logsInAgain
    )
    {
        var line = _rig.Line();
        var first = _rig.Connect(line).Login("Ann");
        first.Create(Room("AAAAAA", limit: 1));
        var bob = _rig.Login("Bob");
        // Shows that the room is full, without which the join at the end would prove nothing.
        Assert.NotEqual("Ok", bob.JoinByCode("AAAAAA"));

        line.IsCut = true;
        // Ann's new login must free the seat at once, with no time passing; Bob, a stranger to the
        // seat, has to wait until the silent connection times out.
        var joiner = logsInAgain ? _rig.Login("Ann") : bob;
        if (!logsInAgain)
            _rig.Pass(new ServerLimits().SilenceTimeout + TimeSpan.FromSeconds(2));

        Assert.Equal("Ok", joiner.JoinByCode("AAAAAA"));
    }

    [Theory]
    [InlineData("", "", "")]
    [InlineData("victim", "mine", "mine")]
    [InlineData("mine", "mine", "victim")]
    public void A_login_whose_three_ids_differ_or_are_empty_is_refused_and_served_nothing(
        string user,
        string password,
        string id
    )
    {
        var client = _rig.Connect()
            .Login(new Rooms.LoginRequest(user, password, Zones.Classic, new() { ["Id"] = id }));
        // Sent in spite of the refusal: a refused client must get no answer, and no record may be
        // loaded on its behalf.
        client.Send(ShopCommands.AskBalance);
        _rig.Pump();

        Assert.NotNull(client.LoginError);
        Assert.Empty(client.Inbox);
        Assert.Empty(_rig.Server.Store.Loaded);
    }

    /// <summary>The client keeps only an id that this takes, and replaces any other, so the two must agree.</summary>
    [Theory]
    [InlineData('d', LoginKeys.MaxIdLength, true)]
    [InlineData('d', LoginKeys.MaxIdLength + 1, false)]
    [InlineData('в', LoginKeys.MaxIdLength, true)]
    public void A_device_id_is_taken_up_to_the_length_that_clients_keep(char letter, int length, bool taken)
    {
        // The Cyrillic letter takes two bytes in UTF-8, so its case passes only while the length
        // is counted in characters.
        var id = new string(letter, length);

        var client = _rig.Connect()
            .Login(new Rooms.LoginRequest(id, id, Zones.Classic, new() { ["Id"] = id }));

        Assert.Equal((taken, taken), (client.LoginError is null, client.IsInLobby));
    }

    [Fact]
    public void An_account_is_in_memory_only_while_its_player_is_logged_in()
    {
        var (ann, bob) = (_rig.Login("Ann"), _rig.Login("Bob"));
        var room = ann.Found("AAAAAA");
        var balance = ann.Buy("DivingSet").Balance;
        ann.Dispose();
        bob.Dispose();
        // The server has to notice that both clients left before their accounts can be let go.
        _rig.Pump();

        Assert.DoesNotContain(_rig.Server.Store.Loaded, record => record is Account);
        // Ann's account is not in memory at this point, so the listing must be able to name her
        // without it.
        Assert.Equal("Ann", _rig.Login("Cyd").List(LobbyCommands.BusiestRooms).Single().Owner);
        var again = _rig.Login("Ann", nickname: "Annie");
        Assert.Equal((room, balance), (again.List(LobbyCommands.OwnRooms).Single().Uid, again.Balance()));
        Assert.Contains("DivingSet", again.OwnedSkins());
        Assert.Equal("Annie", _rig.Login("Dan").List(LobbyCommands.BusiestRooms).Single().Owner);
    }

    [Fact]
    public void An_address_opens_few_accounts_at_a_time_and_its_players_keep_theirs()
    {
        const string Crowded = "10.7.7.7";
        // Regular's account uses up one of the burst, so of as many newcomers the last is refused.
        // If the burst were 3, Regular, New 1 and New 2 would get accounts and New 3 would not.
        // ToList makes each login happen once, however often the list is read.
        var limit = new PlayerLimits().NewAccountsPerAddress;
        var regular = _rig.Login("Regular", from: Crowded);
        regular.Dispose();
        var newcomers = Enumerable
            .Range(1, limit.Burst)
            .Select(n => _rig.Login($"New {n}", from: Crowded))
            .ToList();

        Assert.All(newcomers[..^1], newcomer => Assert.Null(newcomer.LoginError));
        Assert.Equal(Reception.TooManyAccounts, newcomers[^1].LoginError);
        // An account that exists costs nothing to return to, even from an address that has used up
        // its allowance.
        Assert.Null(_rig.Login("Regular", from: Crowded).LoginError);
        Assert.Null(_rig.Login("Elsewhere", from: "10.8.8.8").LoginError);
        Assert.NotNull(_rig.Login("Later", from: Crowded).LoginError);
        // One interval gives the address room for one more new account.
        _rig.Clock.Advance(limit.Every);
        Assert.Null(_rig.Login("Later", from: Crowded).LoginError);
    }

    /// <summary>
    /// Commas and the direction mark vanish, and a line break with its space becomes one space. A
    /// name with nothing left becomes Castaway. The third has 23 letters before an emoji of two
    /// UTF-16 units; the cut falls before the emoji, leaving no half of it, and the z after it goes
    /// too.
    /// </summary>
    [Theory]
    [InlineData(" Ann, the\n Red\u202e ", "Ann the Red")]
    [InlineData(",,,", "Castaway")]
    [InlineData("abcdefghijklmnopqrstuvw😀z", "abcdefghijklmnopqrstuvw")]
    public void A_nickname_is_bounded_and_plain(string wanted, string given) =>
        Assert.Equal(given, _rig.Login("Ann", nickname: wanted).Self.Variables.GetText("Nickname"));

    [Fact]
    public void A_nickname_is_unique_in_a_room_and_given_back_on_leaving()
    {
        var (first, second) = (_rig.Login("a", nickname: "Ann"), _rig.Login("b", nickname: "Ann"));
        first.Create(Room("AAAAAA"));
        second.JoinByCode("AAAAAA");

        Assert.Equal(
            ["""{"Nickname":"Ann"}""", """{"Nickname":"Ann 2"}"""],
            first.Room?.Users.Select(user => user.Variables.ToJson())
        );
        // The number belongs to the stay in the room, so leaving brings back the name that was
        // asked for.
        second.Leave();
        Assert.Equal("Ann", second.Self.Variables.GetText("Nickname"));
    }

    /// <summary>
    /// The newcomer gets a number if the names differ only in case or by one letter added, removed
    /// or replaced, as Rob and Bob do. A digit is enough to tell names apart, so Ann2 stands beside
    /// Ann, and so are two letters, as in Bobby.
    /// </summary>
    [Theory]
    [InlineData("LuckyMarlin", "PluckyMarlin", "PluckyMarlin 2")]
    [InlineData("PluckyMarlin", "LuckyMarlin", "LuckyMarlin 2")]
    [InlineData("SaltyGull", "SaltyGulls", "SaltyGulls 2")]
    [InlineData("Rob", "Bob", "Bob 2")]
    [InlineData("Ann", "ANN", "ANN 2")]
    [InlineData("Ann", "Ann2", "Ann2")]
    [InlineData("Ann 2", "Ann 3", "Ann 3")]
    [InlineData("SaltyOtter", "SaltyGull", "SaltyGull")]
    [InlineData("Bob", "Bobby", "Bobby")]
    public void No_two_in_a_room_have_names_that_one_letter_tells_apart(
        string first,
        string second,
        string given
    )
    {
        var (one, two) = (_rig.Login("a", nickname: first), _rig.Login("b", nickname: second));
        one.Create(Room("AAAAAA"));
        two.JoinByCode("AAAAAA");

        Assert.Equal(given, two.Self.Variables.GetText("Nickname"));
    }

    [Fact]
    public void The_device_id_is_neither_stored_nor_logged()
    {
        using var folder = new TemporaryFolder();
        var rig = new ServerRig(new() { DataFolder = folder.Path });
        rig.Login("Ann").Found("AAAAAA");
        rig.Dispose();

        // Latin-1 turns every byte into a character, so binary database files can be searched as
        // text too.
        var kept = string.Concat(
            Directory
                .GetFiles(folder.Path)
                .Select(file => File.ReadAllText(file, Encoding.Latin1))
                .Concat(rig.Log)
        );
        // Finding the room's code shows that the search reaches what the server kept, so that the
        // absence of the device id means something.
        Assert.Contains("AAAAAA", kept);
        Assert.DoesNotContain(TestClient.DeviceOf("Ann"), kept);
    }

    /// <summary>
    /// How Bob's account, the one of the highest id, is damaged while the server is down: $1 is its key, $2 its id.
    /// </summary>
    public static TheoryData<string> Damage =>
        [
            "UPDATE records SET json = substr(json, 1, 12) WHERE kind = 'Account' AND key = $1",
            "UPDATE records SET json = replace(json, '\"Mail\":[', '\"Mail\":[{') WHERE kind = 'Account' AND key = $1",
            "UPDATE records SET json = json_set(json, '$.Id', 0) WHERE kind = 'Account' AND key = $1",
            "DELETE FROM records WHERE kind = 'Account' AND key = $1",
            """
                DELETE FROM records WHERE kind = 'Account' AND key = $1
                    OR kind = 'RoomInfo' AND json_extract(json, '$.OwnerId') = CAST($2 AS INTEGER)
                """,
        ];

    /// <summary>
    /// Bob's id is the highest, so numbering that resumed after the highest readable account would
    /// give it to the next newcomer. The last case also deletes the rooms that name him as owner,
    /// so the id must be remembered apart from both.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void An_id_that_a_damaged_or_lost_account_held_is_never_given_again(string damage)
    {
        using var folder = new TemporaryFolder();
        int bob;
        using (var first = new ServerRig(new() { DataFolder = folder.Path }))
        {
            first.Aboard("Ann");
            var owner = first.Login("Bob");
            owner.Found("BOBBOB");
            bob = owner.Self.Id;
            first.Aboard("Bob", Cell(8, "Plank", 3));
            first.Server.Database.Run(damage, KeyOf("Bob"), $"{bob}");
        }

        using var rig = new ServerRig(new() { DataFolder = folder.Path });
        // Carl logs in before Bob, so he is the first to be given a new id after the restart.
        var stranger = rig.Aboard("Carl");
        var victim = rig.Login("Bob");
        // What was set aside says so in the log, which is not what is tested here.
        rig.TakeErrors();

        Assert.NotEqual(bob, stranger.Self.Id);
        Assert.NotEqual(bob, victim.Self.Id);
        // Carl carries a Hook alone; Bob's Plank here would mean that he had been given what was
        // stored under Bob's id.
        Assert.Equal("0:Hook:1", rig.CarriedBy(stranger));
        Assert.Empty(stranger.Names(LobbyCommands.OwnRooms));
        Assert.Empty(victim.Names(LobbyCommands.OwnRooms));
    }

    [Fact]
    public void An_id_that_two_stored_accounts_hold_is_refused_to_both_and_both_are_kept()
    {
        using var folder = new TemporaryFolder();
        int bob;
        List<string> stored;
        using (var first = new ServerRig(new() { DataFolder = folder.Path }))
        {
            first.Login("Ann");
            var owner = first.Login("Bob");
            owner.Found("BOBBOB");
            bob = owner.Self.Id;
            // Gives Ann's stored account Bob's id, so that two keys hold the same one.
            first.Server.Database.Run(
                $"UPDATE records SET json = json_set(json, '$.Id', {bob}) WHERE kind = 'Account' AND key = $1",
                KeyOf("Ann")
            );
            // Read after the change, to show later that refusing the two logins rewrote neither
            // account.
            stored = Accounts(first);
        }

        using var rig = new ServerRig(new() { DataFolder = folder.Path });
        // The clash is reported at the start, before either player logs in.
        Assert.Contains($"hold the id {bob}", Assert.Single(rig.TakeErrors()));
        var (bobAgain, ann) = (rig.Login("Bob"), rig.Login("Ann"));

        // Nothing tells which of the two is the rightful holder, so neither is let in.
        Assert.Equal(
            (Reception.DamagedAccount, Reception.DamagedAccount),
            (bobAgain.LoginError, ann.LoginError)
        );
        Assert.Equal(2, rig.TakeErrors().Count);
        Assert.Equal(stored, Accounts(rig));
        Assert.NotEqual(bob, rig.Login("Carl").Self.Id);
    }

    /// <summary>
    /// Ordered by key, so that the lists of two rigs can be compared row by row.
    /// </summary>
    static List<string> Accounts(ServerRig rig) =>
        rig.Server.Database.Query(
            "SELECT json FROM records WHERE kind = 'Account' ORDER BY key",
            row => row.GetString(0)
        );

    /// <summary>
    /// Must match the key under which the server stores an account, the lowercase hex SHA-256 of
    /// the device id, or the SQL above would find no row.
    /// </summary>
    static string KeyOf(string name) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(TestClient.DeviceOf(name))));
}
