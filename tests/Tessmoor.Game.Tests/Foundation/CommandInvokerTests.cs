/*
 * Checks the command invoker together with the building and window commands it runs. The invoker
 * holds one current command and passes Execute and Undo on to it. Spies record what the building
 * commands call, while a signal bus with subscribers records what the window commands fire.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Foundation.Commands;
using Tessmoor.Game.Services.Crafting;
using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.Ui.Inventory;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Tests.Foundation;

public class CommandInvokerTests
{
    readonly CommandInvoker _invoker = new();
    readonly Spy<INewBuildPreviewService> _skins = new();
    readonly Spy<INewBuildPreview> _preview = new();

    [Fact]
    public void The_current_command_is_the_last_one_set_and_a_fresh_invoker_does_nothing()
    {
        // No command is set yet, so these two calls must neither throw nor add to the recorded
        // calls.
        _invoker.Execute();
        _invoker.Undo();
        _invoker.SetCommand(new NextColorBuildingCommand(_skins.Object));
        _invoker.Execute();
        _invoker.Undo();
        _invoker.SetCommand(new PreviouslyColorBuildingCommand(_skins.Object));
        // Undo is passed on even though this command was never executed, and its undo is the next
        // skin. The log is therefore next, previous, next.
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

        // One call from Execute plus three from Undo makes four. With four angles, three steps
        // forward equal one step back, so the preview ends where it began.
        Assert.Equal(4, _preview.Calls.Count(call => call == "Rotate()"));
    }

    [Fact]
    public void The_window_commands_open_their_window_and_are_undone_by_going_back_one_window_of_the_scene()
    {
        var signals = new SignalBus();
        // The signals are declared before anything subscribes to or fires them. The two window
        // signals are declared and heard under the Local layer, so a command firing them for
        // another layer would leave no entry here.
        signals.Declare<SignalOpenCraftingWindow>();
        signals.Declare<SignalScreenStateChange>();
        signals.Declare<SignalOpenWindow>(EWindowLayer.Local);
        signals.Declare<SignalBackWindow>(EWindowLayer.Local);
        var heard = new List<string>();
        signals.Subscribe<SignalOpenCraftingWindow>(open =>
            heard.Add($"craft '{open.Data.Recipe}' '{open.Data.TabSwitch}'")
        );
        signals.Subscribe<SignalScreenStateChange>(change => heard.Add($"screen {change.Item1}"));
        signals.Subscribe<SignalOpenWindow>(open => heard.Add($"open {open}"), EWindowLayer.Local);
        signals.Subscribe<SignalBackWindow>(() => heard.Add("back"), EWindowLayer.Local);

        foreach (
            ICommand command in (ICommand[])
                [new OpenCraftWindowCommand(signals), new OpenInventoryWindowCommand(signals)]
        )
        {
            _invoker.SetCommand(command);
            _invoker.Execute();
            _invoker.Undo();
        }

        // The crafting command opens with no recipe and no tab. The inventory command changes the
        // screen state before it opens the window, and the list fixes that order. Undo gives
        // "back" for both.
        Assert.Equal(
            [
                "craft '' ''",
                "back",
                $"screen {ScreenState.Backpack}",
                $"open {new SignalOpenWindow(typeof(InventoryWindow))}",
                "back",
            ],
            heard
        );
    }
}
