/*
 * Checks the game-over leaderboard, the nicknames on it and the count of black water that
 * resurrections use up. Randomness is replaced by Draws, which replays listed numbers, so the
 * board and the names can be predicted. The stores are in memory, which lets a test look at what
 * was saved or hand it to a second manager.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Player.Death;
using Tessmoor.Game.Tests.Mocks;
using Tessmoor.Game.Toolkit.Helpers.Randomness;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Tests.Player.Death;

public sealed class GameOverRecordsTests : HeadlessTest
{
    /// <summary>Answers the given draws in turn; whole-number ranges get them clamped into [min, max).</summary>
    sealed class Draws(params int[] values) : IRandomProvider
    {
        /// <summary>
        /// Counts whole-number draws only; the float ranges return fixed values and leave it alone.
        /// </summary>
        int _next;

        public float Value => 0;

        /// <summary>
        /// The list starts over when it runs out: with { 0, 99 } the third draw is 0 again. A draw
        /// of 150 from Range(0, 100) gives 99. An empty range, with max not above min, makes Clamp
        /// throw.
        /// </summary>
        public int Range(int min, int max) => Math.Clamp(values[_next++ % values.Length], min, max - 1);

        public int Range(int max) => Range(0, max);

        public short Range(short max) => (short)Range(0, max);

        public float Range(float min, float max) => min;

        public float Range(float max) => 0;

        public Vector2 GetVector2() => Vector2.Zero;
    }

    /// <summary>
    /// Because Draws clamps, a score comes back unchanged only if it lies in the range that the
    /// board asked for. The result is sorted from the highest, and positions count up from the
    /// first: 807, 808, 809.
    /// </summary>
    [Theory]
    [InlineData(1000, new[] { 900, 1399, 714 }, 807, new[] { 1399, 900, 714 })]
    [InlineData(0, new[] { 0, 99 }, 844, new[] { 99, 0 })]
    [InlineData(21430, new[] { 30000 }, 0, new[] { 30000 })]
    public void The_board_is_drawn_around_the_score_and_numbered_from_its_top(
        int score,
        int[] draws,
        int firstPosition,
        int[] scores
    )
    {
        var (store, board) = Host.Run(() =>
        {
            var store = new MockDataService();
            var board = new Leaderboard(
                new Nicknames(new Draws([.. Enumerable.Range(0, 200)])),
                store,
                new Draws(draws)
            );
            board.Generate(draws.Length, score);
            return (store, board);
        });

        Assert.Equal(scores, board.Entries.Select(entry => entry.Score));
        Assert.Equal(
            Enumerable.Range(firstPosition, draws.Length),
            board.Entries.Select(entry => entry.Position)
        );
        Assert.Equal(draws.Length, Host.Run(() => store.GetInt("Entries")));
    }

    [Fact]
    public void Every_name_is_handed_out_once_before_any_comes_again()
    {
        // The draws are clamped to what is left to choose from. The first 150 names must all
        // differ, and the next has to be one of them again.
        var names = new Nicknames(new Draws([.. Enumerable.Range(0, 200)]));

        var first = Enumerable.Range(0, 150).Select(_ => names.Get()).ToList();

        Assert.Equal(150, first.Distinct().Count());
        Assert.Contains(names.Get(), first);
    }

    [Fact]
    public void Resurrections_start_from_the_settings_are_kept_and_may_go_below_zero()
    {
        var store = new Mock.InMemoryDataService();
        var water = new BlackWaterManager(store, new StartIngridients { StartBlackWater = 1 });
        Assert.True(water.IsWaterEnough());

        // Starting from 1, two resurrections take the count to 0 and then to -1, without stopping
        // at zero.
        water.GetWaterForResurrection();
        water.GetWaterForResurrection();

        Assert.False(water.IsWaterEnough());
        Assert.Equal(-1, store.GetInt(BlackWaterManager.SAVE_KEY));
        // A second manager on the same store keeps the saved -1 and ignores its starting value of
        // 5, which counts only when nothing is stored.
        Assert.Equal(
            -1,
            new BlackWaterManager(store, new StartIngridients { StartBlackWater = 5 }).BlackWater
        );
    }
}
