/*
 * Checks the arithmetic of the station engines: how many cycles fit, what running for a time
 * consumes and makes, and how fuel burns down. Sawing builds a sawmill with one input and one
 * output cell, whose defaults turn 3 logs into 2 planks in 10 seconds. The tests set progress or
 * bend the recipe, call CalculateSteps or Execute, and read cells and progress back.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.World.Stations.Engines;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Tests.World.Stations;

public sealed class EngineTests : HeadlessTest
{
    static readonly ItemVo Log = new() { Uid = "Log", StackSize = 50 };
    /// <summary>
    /// The stack size of 20 limits the output cell and so the number of cycles that fit.
    /// </summary>
    static readonly ItemVo Plank = new() { Uid = "Plank", StackSize = 20 };

    /// <summary>Makes <paramref name="made"/> planks of <paramref name="used"/> logs in ten seconds.</summary>
    static Manufacture Sawing(int logs, int planks, int used = 3, int made = 2)
    {
        Ingredient Of(ItemVo item, int amount)
        {
            var part = new Ingredient(item.Uid, amount);
            // Ties the ingredient, so far only a uid, to the item itself.
            part.Link(item);
            return part;
        }
        Cell Holding(ItemVo item, int quantity)
        {
            var cell = new Cell();
            // A quantity of zero leaves the cell without an item, which is how an empty cell looks
            // to the engine.
            if (quantity > 0)
                cell.Set(item, quantity);
            return cell;
        }
        return new Manufacture("Sawmill", (_, _) => { })
        {
            Recipe = new StationRecipeVo
            {
                Uid = "Sawing",
                Duration = 10,
                Result = [Of(Plank, made)],
                Consume = [Of(Log, used)],
            },
            Input = [Holding(Log, logs)],
            Output = [Holding(Plank, planks)],
            Progress = new LongEntry { Key = "Progress" },
        };
    }

    /// <summary>
    /// The smaller limit wins: 10 logs allow 3 cycles, but 15 planks leave room for 5 more and so
    /// for 2 cycles. When not even one fits, as with 2 logs or room for 1 plank, the answer is -1
    /// and not 0.
    /// </summary>
    [Theory]
    [InlineData(10, 15, 2)]
    [InlineData(10, 0, 3)]
    [InlineData(2, 0, -1)]
    [InlineData(10, 19, -1)]
    public void Cycles_fit_as_far_as_the_inputs_and_the_room_for_products_allow(
        int logs,
        int planks,
        int cycles
    ) => Assert.Equal(cycles, Host.Run(() => Sawing(logs, planks).CalculateSteps()));

    /// <summary>
    /// Old progress and new time are added: 7 + 5 = 12 seconds make one cycle and keep 2, while 7 +
    /// 2 = 9 make none. In the last row 50 seconds would do for five cycles, but the logs end after
    /// three, and the time left over is not kept as progress.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 1, 2, 7)]
    [InlineData(7, 2, 0, 9, 10)]
    [InlineData(0, 50, 3, 0, 0)]
    public void Running_for_a_while_makes_whole_cycles_and_keeps_the_rest_as_progress(
        int progress,
        int delta,
        int cycles,
        int progressAfter,
        int logsAfter
    )
    {
        var (made, left, kept) = Host.Run(() =>
        {
            // The row with three cycles gets 9 logs, so that the input runs out exactly.
            var engine = Sawing(logs: cycles == 3 ? 9 : 10, planks: 0);
            engine.Progress.Value = progress;
            engine.Execute(delta);
            return (engine.Output[0].Quantity, engine.Input[0].Quantity, engine.Progress.Value);
        });
        Assert.Equal((2 * cycles, logsAfter, progressAfter), (made, left, (int)kept));
    }

    [Fact]
    public void A_recipe_that_takes_no_time_or_makes_nothing_runs_no_cycle_instead_of_failing()
    {
        var (timeless, fruitless, fabric) = Host.Run(() =>
        {
            var timeless = Sawing(logs: 10, planks: 0);
            // A cycle of no length would fit any number of times into the time given, so such a
            // recipe must count as not runnable.
            timeless.Recipe!.Duration = 0;
            var fruitless = Sawing(logs: 10, planks: 0);
            fruitless.Recipe!.Result = [];
            // Fabric is given no input cells and shares the recipe without a result, so the same
            // rule is checked on a second kind of engine.
            var fabric = new Fabric("Well") { Recipe = fruitless.Recipe, Output = [new Cell()] };
            return (
                (timeless.CalculateSteps(), timeless.Execute(5)),
                (fruitless.CalculateSteps(), fruitless.Execute(5)),
                (fabric.CalculateSteps(), fabric.Execute(5))
            );
        });
        // No cycle fits, and Execute returns the 5 seconds it was given.
        Assert.Equal((-1, 5), timeless);
        Assert.Equal((-1, 5), fruitless);
        Assert.Equal((-1, 5), fabric);
    }

    /// <summary>
    /// The amount taken is held between zero and the reserve: asking 12 of 5 gives 5 and empties
    /// it, and a negative request takes nothing and adds nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 12, 12, 18)]
    [InlineData(5, 12, 5, 0)]
    [InlineData(5, -3, 0, 5)]
    public void Burning_fuel_takes_what_is_asked_or_what_is_left(int reserve, int asked, int taken, int left)
    {
        var heat = new Heat
        {
            Callories = new LongEntry { Key = "Callories", Value = reserve },
        };
        Assert.Equal((taken, left), (heat.Consume(asked), (int)heat.Amount));
    }
}
