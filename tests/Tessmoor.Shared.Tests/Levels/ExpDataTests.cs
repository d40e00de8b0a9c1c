/*
 * Checks lookups in a five-row level table, where row n costs 100 * n and gives n health, at its
 * start, at its end and beyond.
 */
using Tessmoor.Shared.Levels;

namespace Tessmoor.Shared.Tests.Levels;

public sealed class ExpDataTests
{
    static readonly ExpData Table = new()
    {
        Levels =
        [
            .. Enumerable
                .Range(1, 5)
                .Select(n => new ExpValue
                {
                    Level = n,
                    ForLevel = 100 * n,
                    Hp = n,
                }),
        ],
    };

    /// <summary>
    /// Level 0 has the health of the first row and needs the second row's 200, less the 30 already
    /// earned.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 170)]
    [InlineData(4, 5, 0)]
    [InlineData(9, 5, 0)]
    public void A_level_reads_the_next_row_and_the_last_beyond_the_end(int level, int health, int missing) =>
        Assert.Equal((health, missing), (Table.HpOnLevel(level), Table.ExpForLevelUp(30, level)));

    [Fact]
    public void A_run_of_levels_adds_up_and_complains_of_those_it_lacks()
    {
        List<string> errors = [];

        // Levels 4 and 5 add up to 400 + 500; level 6 has no row, so it adds nothing and is named
        // in the error.
        Assert.Equal(900, Table.ExpForLevel(playerLevel: 3, difference: 3, errors.Add));
        Assert.EndsWith(" 6", errors[0]);
    }
}
