using Tessmoor.Server.Limits;
using Tessmoor.Server.Storage;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Server.Tests.Robustness;

/// <summary>
/// The server's own process against a player who asks for free things again and again, and against a data folder
/// whose rows hold values that no rule wrote. The honest player beside them notices nothing.
/// </summary>
public sealed class StoredAndFreeTests : IDisposable
{
    const string Code = "BOXBOX";

    static readonly LotteryPrizes Prizes = GameContent.Shipped.Get<LotteryPrizes>();

    readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Logging_in_again_and_again_grants_each_start_offer_row_once()
    {
        FoundRoom();
        using var server = new RemoteServer(_folder.Path);
        var before = Owned(Aboard(server, "Ann"));

        var taken = 0;
        for (var login = 0; login < 10; login++)
        {
            var ann = Aboard(server, "Ann");
            var rows = ann.Ask(StartOfferCommands.Group, new GroupMessage { Group = "g1" });
            for (var index = 0; index < rows.List.Count; index++)
                if (ann.Ask(StartOfferCommands.Take, new IndexMessage { Index = index }).Result == "Ok")
                    taken++;
            ann.Dispose();
        }

        var rowsOfG1 = GameContent.Shipped.Get<StartOfferGroups>().Rows("g1");
        Assert.Equal(rowsOfG1.Count, taken);
        var after = Owned(Aboard(server, "Ann"));
        Assert.All(
            rowsOfG1.GroupBy(row => row.Uid),
            item =>
                Assert.Equal(
                    before.GetValueOrDefault(item.Key) + item.Sum(row => row.Quantity),
                    after[item.Key]
                )
        );
    }

    [Fact]
    public void Lottery_takes_come_no_faster_than_videos_however_fast_they_are_asked_for()
    {
        FoundRoom();
        var pace = new PlayerLimits().VideosPerPlayer;
        using var server = new RemoteServer(_folder.Path);
        var ann = Aboard(server, "Ann");
        var start = TimeProvider.System.GetTimestamp();

        var results = Enumerable.Range(0, 300).Select(_ => ann.Ask(LotteryCommands.Take).Result).ToList();

        var allowed = pace.Burst + (int)(TimeProvider.System.GetElapsedTime(start) / pace.Every);
        var won = results.Count(result => result is "Ok" or "InvFull");
        Assert.InRange(won, pace.Burst, allowed);
        Assert.All(results.Take(pace.Burst), result => Assert.Contains(result, (string[])["Ok", "InvFull"]));
        Assert.Equal(results.Count - won, results.Count(result => result == "NoAct"));
        Assert.Equal(Prizes.BoardSize - won % Prizes.BoardSize, ann.Ask(LotteryCommands.Board).List.Count);
    }

    /// <summary>Videos are counted by the client, so a flood of them is held to the pace at which they can be watched.</summary>
    [Fact]
    public void Backpack_cells_for_videos_come_no_faster_than_the_videos_can_be_watched()
    {
        FoundRoom();
        var pace = new PlayerLimits().VideosPerPlayer;
        var perCell = GameContent.Shipped.Get<SurvivalSettings>().Carry.ExtraCellVideos;
        using var server = new RemoteServer(_folder.Path);
        var ann = Aboard(server, "Ann");
        var size = ann.Sees.Own.BackpackSize;
        var start = TimeProvider.System.GetTimestamp();

        for (var video = 0; video < 100; video++)
            ann.Send(CarryingCommands.CellVideo);
        ann.Settle();
        var watchable = pace.Burst + (int)(TimeProvider.System.GetElapsedTime(start) / pace.Every);
        ann.Dispose();

        Assert.InRange(Aboard(server, "Ann").Sees.Own.BackpackSize - size, 1, watchable / perCell);
    }

    /// <summary>
    /// Lottery takes and videos towards a backpack cell asked for in turn, as fast as the wire takes them: together they
    /// come no faster than videos of one kind would, for one pair of eyes watches one video at a time.
    /// </summary>
    [Fact]
    public void Prizes_and_cell_videos_asked_for_in_turn_come_together_no_faster_than_videos_can_be_watched()
    {
        FoundRoom();
        var pace = new PlayerLimits().VideosPerPlayer;
        var perCell = GameContent.Shipped.Get<SurvivalSettings>().Carry.ExtraCellVideos;
        using var server = new RemoteServer(_folder.Path);
        var ann = Aboard(server, "Ann");
        var size = ann.Sees.Own.BackpackSize;
        var start = TimeProvider.System.GetTimestamp();

        var won = 0;
        for (var pair = 0; pair < 50; pair++)
        {
            ann.Send(CarryingCommands.CellVideo);
            won += ann.Ask(LotteryCommands.Take).Result is "Ok" or "InvFull" ? 1 : 0;
        }
        var watchable = pace.Burst + (int)(TimeProvider.System.GetElapsedTime(start) / pace.Every);
        ann.Dispose();
        var cells = Aboard(server, "Ann").Sees.Own.BackpackSize - size;

        Assert.InRange(won + cells * perCell, 1, watchable);
    }

    /// <summary>Where the value goes, in a record of Ann's; what it is, as JSON.</summary>
    [Theory]
    [InlineData("LotteryBoard", "$.Prizes[0].Weight", "0")]
    [InlineData("LotteryBoard", "$.Prizes[0].Weight", "-3")]
    [InlineData("LotteryBoard", "$.Prizes[0].Item", "\"Moonstone\"")]
    [InlineData("LotteryBoard", "$.Prizes[0].Quantity", "2147483647")]
    [InlineData("Inventory", "$.ExtraCells", "99")]
    [InlineData("Account", "$.Mail[0]", "\"a letter\"")]
    [InlineData("Account", "$", "'{'")]
    public void A_value_that_no_rule_wrote_costs_itself_and_never_the_room_or_the_server(
        string kind,
        string path,
        string value
    )
    {
        var ann = FoundRoom();
        using (var database = Database.Open(_folder.Path))
            database.Run(
                path == "$"
                    ? $"UPDATE records SET json = {value} WHERE kind = $1 AND json_extract(json, '$.Id') = CAST($2 AS INTEGER)"
                    : "UPDATE records SET json = json_set(json, $3, json($4)) WHERE kind = $1 AND (key = $2 OR json_extract(json, '$.Id') = CAST($2 AS INTEGER))",
                [kind, ann, .. path == "$" ? Array.Empty<string>() : [path, value]]
            );

        using var server = new RemoteServer(_folder.Path);
        var bob = Aboard(server, "Bob");
        var annAgain = Aboard(server, "Ann");
        var take = annAgain.Ask(LotteryCommands.Take);
        annAgain.Dispose();
        annAgain = Aboard(server, "Ann");

        Assert.Contains(take.Result, (string[])["Ok", "InvFull"]);
        Assert.Contains(
            Prizes.Prizes,
            prize => (prize.Item, prize.Quantity) == (take.Prize.ItemName, take.Prize.Quantity)
        );
        server.WaitToLog(
            "what it set aside",
            line => line.Contains("set aside") && line.Contains(kind) && line.Contains("key")
        );
        Assert.DoesNotContain(server.Output, line => line.Contains("failed and is closed"));
        // The bystander is still aboard, at the box.
        Assert.Equal(Prizes.BoardSize, bob.Ask(LotteryCommands.Board).List.Count);
        if (kind == "Account" && path != "$")
        {
            // The account came back with its room, and without the letter alone.
            annAgain.Leave();
            Assert.Equal([Code], annAgain.Names(LobbyCommands.OwnRooms));
            Assert.Empty(annAgain.Ask(MailCommands.Letters).List);
        }
    }

    /// <summary>Ann's room with a lottery box, where she and Bob have boarded and asked for their boards.</summary>
    /// <returns>Ann's id, which keys her records.</returns>
    string FoundRoom()
    {
        using var rig = new ServerRig(new() { DataFolder = _folder.Path });
        var ann = rig.Login("Ann");
        var uid = ann.Found(Code);
        rig.Server.Store.Save(
            new Construction
            {
                Scope = uid,
                Key = "lottery",
                Kind = "LotteryBox",
            }
        );
        var bob = rig.Login("Bob");
        foreach (var client in (TestClient[])[ann, bob])
        {
            Assert.Equal("Ok", client.JoinByCode(Code));
            client.Board().Ask(LotteryCommands.Board);
            client.Leave();
        }
        return $"{ann.Self.Id}";
    }

    static TestClient Aboard(RemoteServer server, string name)
    {
        var client = server.Login(name);
        Assert.Equal("Ok", client.JoinByCode(Code));
        return client.Board();
    }

    /// <summary>What the player has in the backpack and the mail, by item.</summary>
    static Dictionary<string, int> Owned(TestClient client) =>
        client
            .Sees.Own.List.Select(cell => (cell.ItemName, cell.Quantity))
            .Concat(
                client.Ask(MailCommands.Letters).List.Select(letter => (letter.ItemName, letter.Quantity))
            )
            .Where(stack => stack.Quantity > 0)
            .GroupBy(stack => stack.ItemName, stack => stack.Quantity)
            .ToDictionary(item => item.Key, item => item.Sum());
}
