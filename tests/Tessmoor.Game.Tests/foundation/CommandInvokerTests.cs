/*
 * Checks that the invoker passes Execute and Undo to the command set last, using real commands
 * over spies that record what they are told.
 */
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Foundation.Commands;
using Tessmoor.Game.Services.Crafting;

namespace Tessmoor.Game.Tests.Foundation;

public class CommandInvokerTests
{
    readonly CommandInvoker _invoker = new();
    readonly Spy<INewBuildPreviewService> _skins = new();
    readonly Spy<INewBuildPreview> _preview = new();

    [Fact]
    public void The_current_command_is_the_last_one_set_and_a_fresh_invoker_does_nothing()
    {
        // With no command set, both calls must pass without an error and leave no trace in the
        // list below.
        _invoker.Execute();
        _invoker.Undo();
        _invoker.SetCommand(new NextColorBuildingCommand(_skins.Object));
        _invoker.Execute();
        _invoker.Undo();
        _invoker.SetCommand(new PreviouslyColorBuildingCommand(_skins.Object));
        // This command was never executed, yet its undo still acts and steps to the next skin.
        _invoker.Undo();

        Assert.Equal(["SetNextSkin()", "SetPreviouslySkin()", "SetNextSkin()"], _skins.Calls);
    }

    [Fact]
    public void A_rotation_is_undone_by_three_more_steps_which_is_one_back_for_four_angles()
    {
        _invoker.SetCommand(new RotatePreviewBuildingCommand(_preview.Object));

        _invoker.Execute();
        Assert.Single(_preview.Calls);
        _invoker.Undo();

        // One step to execute and three to undo make four: from angle 1 to 2, then by 3 and 0 back
        // to 1.
        Assert.Equal(4, _preview.Calls.Count(call => call == "Rotate()"));
    }
}
