/*
 * Asks the server for a lottery board and for takes from it as a client would, and checks the
 * replies against the backpack, the mail and the store. WithBox puts a player aboard and saves a
 * box in that player's room; the test of play without a box goes round it. The tests move the
 * rig's clock by hand, so a board's end and the pace of takes can be checked exactly. The data
 * lies in a temporary folder, so that boards can be compared across a restart.
 */
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Limits;
using Tessmoor.Server.Vovu;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Shop;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Server.Tests.Lottery;

public sealed class LotteryTests : IDisposable
{
    static readonly LotteryPrizes Table = GameContent.Shipped.Get<LotteryPrizes>();
    /// <summary>
    /// Burst takes may come at once, then one more for each Every that passes; the expectations
    /// below are reckoned from these two.
    /// </summary>
    static readonly Rate Pace = new PlayerLimits().VideosPerPlayer;

    readonly TemporaryFolder _folder = new();
    readonly ServerRig _rig;

    public LotteryTests() => _rig = new(new() { DataFolder = _folder.Path });

    public void Dispose()
    {
        // The server goes first, while the folder that holds its data still exists.
        _rig.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_box_the_board_is_empty_and_never_ends_and_nothing_is_taken(bool isAboard)
    {
        var ann = isAboard ? _rig.Aboard("Ann") : _rig.Login("Ann");
        // Only a player aboard has a backpack to compare; the empty text for the other is not
        // looked at again.
        var carried = isAboard ? _rig.CarriedBy(ann) : "";

        var (board, take) = (Board(ann), Take(ann));

        // An end of -1 is how a board that never ends is told.
        Assert.Equal((-1L, 0), (board.EndTime, board.List.Count));
        Assert.Equal(("NoAct", ""), (take.Result, take.Prize.ItemName));
        if (isAboard)
            Assert.Equal(carried, _rig.CarriedBy(ann));
    }

    [Fact]
    public void A_board_lasts_its_hours_is_emptied_prize_by_prize_into_the_backpack_and_is_drawn_anew()
    {
        var ann = WithBox("Ann");
        var board = Board(ann);
        var start = _rig.Clock.GetUtcNow();
        Assert.Equal(Table.BoardSize, board.List.DistinctBy(prize => prize.ItemName).Count());
        Assert.Equal(Enumerable.Range(0, Table.BoardSize), board.List.Select(prize => prize.Index));
        // The clock has not moved since the board was drawn, so the end matches to the tick.
        Assert.Equal((start + TimeSpan.FromHours(Table.BoardHours)).UtcTicks, board.EndTime);

        _rig.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(Shown(board), Shown(Board(ann)));
        // The backpack may already hold some of the prizes' items, so gains are counted from here.
        var before = Counts(ann);
        List<string> won = [];
        for (var left = Table.BoardSize; left > 0; left--)
        {
            // One Every before each take keeps the pace from refusing it, and all the takes
            // together must stay within the board's hours.
            _rig.Clock.Advance(Pace.Every);
            var take = Take(ann);
            var prize = $"{take.Prize.Index} {take.Prize.ItemName} {take.Prize.Quantity}";
            Assert.Equal("Ok", take.Result);
            Assert.Contains(prize, Shown(board));
            won.Add(prize);
            // Taking the last prize makes the next request draw a new board, so the remainder is
            // compared only while something is left.
            if (left > 1)
                Assert.Equal(Shown(board).Except(won), Shown(Board(ann)));
        }

        var refilled = Board(ann);
        Assert.Equal(Table.BoardSize, refilled.List.Count);
        Assert.Equal(
            (_rig.Clock.GetUtcNow() + TimeSpan.FromHours(Table.BoardHours)).UtcTicks,
            refilled.EndTime
        );
        // Prizes come in no fixed order, so both sides are sorted before they are compared.
        Assert.Equal(Shown(board).Order(), won.Order());
        var gained = board.List.GroupBy(prize => prize.ItemName, prize => prize.Quantity);
        Assert.All(
            gained,
            item => Assert.Equal(before.GetValueOrDefault(item.Key) + item.Sum(), Counts(ann)[item.Key])
        );

        // Neither the box nor the board is set up again: both must come back from the data folder.
        _rig.Restart();
        Assert.Equal(Shown(refilled), Shown(Board(_rig.Aboard("Ann"))));
    }

    /// <summary>
    /// The videos asked for, each a prize of the box (P) or one towards a backpack cell (C) in turn; how many; seconds
    /// between them.
    /// </summary>
    public static TheoryData<string, int, double> VideosInTurn =>
        new()
        {
            { "PC", 12, 0 },
            { "CP", 12, 0 },
            { "PCC", 12, 0 },
            { "PC", 12, 1 },
            { "PPCC", 16, 0.5 },
        };

    /// <summary>
    /// One pair of eyes watches one video at a time, whatever it pays for: prizes and the other videos asked for in
    /// turn come, all of them together, no faster than videos of one kind would.
    /// </summary>
    [Theory]
    [MemberData(nameof(VideosInTurn))]
    public void Prizes_and_other_videos_asked_for_in_turn_come_together_no_faster_than_videos_can_be_watched(
        string kinds,
        int count,
        double secondsApart
    )
    {
        var ann = WithBox("Ann");
        // The same inventory is read again after the loop, so nobody may log in anew in between.
        var inventory = _rig.PlayerOf(ann).Inventory;
        var perCell = GameContent.Shipped.Get<SurvivalSettings>().Carry.ExtraCellVideos;
        var prizes = 0;

        for (var video = 0; video < count; video++)
        {
            _rig.Clock.Advance(TimeSpan.FromSeconds(video == 0 ? 0 : secondsApart));
            // The kinds repeat: with "PCC", videos 0, 3, 6 and 9 are prizes. InvFull counts as
            // well, since that prize was given, only by mail.
            if (kinds[video % kinds.Length] == 'P')
                prizes += Take(ann).Result is "Ok" or "InvFull" ? 1 : 0;
            else
                ann.Tell(CarryingCommands.CellVideo);
        }
        // Each extra cell stands for perCell videos already spent, and CellVideos for those
        // towards the next one: at 3 a cell, 1 cell and 2 videos would make 5.
        var watched = prizes + inventory.ExtraCells * perCell + inventory.CellVideos;

        // There is one gap fewer than videos: 12 of them 1 s apart span 11 s, and 16 of them 0.5 s
        // apart span 7.5 s.
        var span = TimeSpan.FromSeconds(secondsApart * (count - 1));
        // With no time between them the two bounds meet, and exactly Burst videos must count.
        Assert.InRange(watched, Pace.Burst, Pace.Burst + (int)(span / Pace.Every));
    }

    [Fact]
    public void Takes_come_no_faster_than_videos_whatever_the_logins_and_a_refused_one_gives_nothing()
    {
        var ann = WithBox("Ann");
        for (var i = 0; i < Pace.Burst; i++)
            Assert.Equal("Ok", Take(ann).Result);
        var (board, carried) = (string.Join(' ', Shown(Board(ann))), _rig.CarriedBy(ann));

        var refused = Take(ann);
        // A new login of the same account must not bring a new allowance.
        ann.Dispose();
        ann = _rig.Aboard("Ann");
        var again = Take(ann);

        Assert.Equal(("NoAct", "", "NoAct"), (refused.Result, refused.Prize.ItemName, again.Result));
        Assert.Equal((board, carried), (string.Join(' ', Shown(Board(ann))), _rig.CarriedBy(ann)));
        // A second short of Every is still too early. The Ok a second later also shows that
        // refused takes do not put the wait back, and the NoAct after it that only one take had
        // come back.
        _rig.Clock.Advance(Pace.Every - TimeSpan.FromSeconds(1));
        Assert.Equal("NoAct", Take(ann).Result);
        _rig.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("Ok", Take(ann).Result);
        Assert.Equal("NoAct", Take(ann).Result);
    }

    [Fact]
    public void A_board_that_ends_within_a_second_is_drawn_anew_before_it_is_shown()
    {
        var ann = WithBox("Ann");
        var first = Board(ann);

        // Half a second is left, less than the whole second that a shown board must still have.
        _rig.Clock.Advance(TimeSpan.FromHours(Table.BoardHours) - TimeSpan.FromSeconds(0.5));
        var next = Board(ann);

        Assert.True(next.EndTime - _rig.Clock.GetUtcNow().UtcTicks >= TimeSpan.TicksPerSecond);
        // The ends are compared and not the prizes, since a new draw could happen to repeat some.
        Assert.NotEqual(first.EndTime, next.EndTime);
    }

    [Fact]
    public void A_prize_the_backpack_has_no_room_for_is_mailed_and_said_to_be()
    {
        // Axes in cells 8 to 17 leave no free cell for a prize.
        var ann = WithBox("Ann", [.. Enumerable.Range(8, 10).Select(i => Cell(i, "Axe"))]);
        var carried = _rig.CarriedBy(ann);

        var take = Take(ann);

        Assert.Equal("InvFull", take.Result);
        Assert.Equal(carried, _rig.CarriedBy(ann));
        // The newest letter comes last, after any that the account already had.
        var letter = ann.Ask(MailCommands.Letters).List[^1];
        Assert.Equal((take.Prize.ItemName, take.Prize.Quantity), (letter.ItemName, letter.Quantity));
        // A mailed prize leaves the board just as a carried one does.
        Assert.Equal(Table.BoardSize - 1, Board(ann).List.Count);
    }

    TestClient WithBox(string name, params NetworkCell[] things)
    {
        var client = _rig.Aboard(name, things);
        // The box goes straight into the store, with the room's Uid as its scope, so no test has
        // to build it.
        _rig.Server.Store.Save(
            new Construction
            {
                Scope = _rig.PlayerOf(client).Room.Info.Uid,
                Key = "lottery",
                Kind = "LotteryBox",
            }
        );
        return client;
    }

    /// <summary>
    /// Sums over stacks, since one item may fill several: 20 and 5 of it count as 25.
    /// </summary>
    Dictionary<string, int> Counts(TestClient client) =>
        _rig.PlayerOf(client)
            .Inventory.Stacks.GroupBy(stack => stack.Item)
            .ToDictionary(item => item.Key, item => item.Sum(stack => stack.Quantity));

    /// <summary>
    /// Turns prizes into text such as "3 Rope 10", so that boards from separate replies compare by
    /// value.
    /// </summary>
    static IEnumerable<string> Shown(LotteryBoxItems board) =>
        board.List.Select(prize => $"{prize.Index} {prize.ItemName} {prize.Quantity}");

    static LotteryBoxItems Board(TestClient client) => client.Ask(LotteryCommands.Board);

    static PrizeResultMessage Take(TestClient client) => client.Ask(LotteryCommands.Take);
}
