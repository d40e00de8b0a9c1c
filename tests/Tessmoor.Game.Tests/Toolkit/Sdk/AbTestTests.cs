/*
 * Checks how players are assigned to experiment groups: by weighted draw, by stepping to the next
 * group, and by falling back to a default. Loaded builds a fresh manager each time, so an
 * assignment that survives between two calls must have come from stored preferences.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Toolkit.Sdk.Experiments;
using static Tessmoor.Game.Toolkit.Sdk.Experiments.AbTestGroupName;

namespace Tessmoor.Game.Tests.Toolkit.Sdk;

public sealed class AbTestTests : HeadlessTest
{
    /// <summary>
    /// Just the middle group has weight, so the first draw is certain to be Coins_6.
    /// </summary>
    static readonly AbTestValue Coins = new(
        "coins",
        true,
        Discount,
        [new(Coins_3, 0), new(Coins_6, 1), new(Video_coins, 0)]
    );

    static AbTestManager Loaded(params AbTestValue[] tests)
    {
        var manager = new AbTestManager(new MockDataService(), new AbTestSetting(tests), new SignalBus());
        manager.Load();
        return manager;
    }

    [Fact]
    public void Groups_are_drawn_by_weight()
    {
        Chance.Seed(1);
        // Weights 1, 0 and 3 give Coins_3 a quarter of 400 draws, about 100, and the range below
        // leaves room for chance.
        var split = Coins with { Groups = [new(Coins_3, 1), new(No_Discount, 0), new(Coins_6, 3)] };
        AbTestValue[] tests =
        [
            .. Enumerable.Range(0, 400).Select(number => split with { Name = $"{number}" }),
        ];

        var manager = Loaded(tests);

        var drawn = tests.CountBy(test => manager.GetGroupForTest(test.Name)).ToDictionary();
        Assert.Equal([Coins_3, Coins_6], drawn.Keys.Order());
        Assert.InRange(drawn[Coins_3], 70, 130);
    }

    [Fact]
    public void An_assignment_cycles_and_is_kept_until_its_test_ends()
    {
        // Coins_6 moves on to Video_coins, and the next step wraps round to Coins_3.
        Loaded(Coins).NextTest("coins");
        Assert.Equal(Video_coins, Loaded(Coins).GetGroupForTest("coins"));
        Loaded(Coins).NextTest("coins");
        Assert.Equal(Coins_3, Loaded(Coins).GetGroupForTest("coins"));

        // Loading an inactive test gives its default and also erases the stored assignment, which
        // leaves the saved list empty.
        Assert.Equal(Discount, Loaded(Coins with { IsActive = false }).GetGroupForTest("coins"));
        Assert.Equal("""{"List":[]}""", Preferences.GetString("AbTest.Key" + Application.Version));
    }

    [Fact]
    public void A_test_without_groups_gives_its_default_and_an_unknown_one_an_error()
    {
        var manager = Loaded(Coins with { Groups = [] });

        Assert.Equal(Discount, manager.GetGroupForTest("coins"));
        Assert.Equal(NotRecognized, manager.GetGroupForTest("other"));
        Assert.Single(Host.TakeErrors());
    }
}
