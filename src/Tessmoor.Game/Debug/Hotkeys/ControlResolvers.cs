/*
 * Carries out the hotkey actions of the HUD and building groups. The strategy of each group
 * indexes its resolvers by Type, turns a variable's Info back into that enum value and calls
 * Execute on the match. Resolvers derived from AControlResolver wrap their action in a command and
 * run it through the shared invoker, while the others fire signals on the bus or call a controller
 * directly. A new action therefore needs an enum member and one resolver that returns it.
 */
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Foundation.Commands;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Services.Crafting;
using Tessmoor.Game.Ui.Hud.Building;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Debug.Hotkeys;

/// <summary>Runs one HUD action, as its button would.</summary>
public interface IHudControlResolver
{
    /// <summary>
    /// The strategy's dictionary key, so it must be unique: two resolvers with the same value make
    /// ToDictionary throw while the strategy is being constructed.
    /// </summary>
    EHotkeyHudControlAction Type { get; }
    void Execute();
}

/// <summary>Runs one command on the construction that is being placed.</summary>
public interface IOtherBuildingCommandControlResolver
{
    /// <summary>
    /// The strategy offers every member of this enum for binding, so a member that no resolver
    /// returns would throw KeyNotFoundException when its key is pressed.
    /// </summary>
    EHotkeyOtherBuildingAction Type { get; }
    void Execute();
}

/// <summary>Runs its command through the invoker, as the current one.</summary>
public abstract class AControlResolver(ICommandInvoker invoker)
{
    /// <summary>
    /// SetCommand has to come first, because Execute takes no argument and works on the command
    /// that the invoker was given.
    /// </summary>
    protected void Run(ICommand command)
    {
        invoker.SetCommand(command);
        invoker.Execute();
    }
}

public sealed class JumpControlResolver(ICommandInvoker invoker, MovementController movement)
    : AControlResolver(invoker),
        IHudControlResolver
{
    public EHotkeyHudControlAction Type => EHotkeyHudControlAction.Jump;

    public void Execute() => Run(new JumpCommand(movement));
}

/// <summary>Presses a button of the HUD.</summary>
public sealed class PressButtonControlResolver(
    EHotkeyHudControlAction type,
    PlayerControlController.TypeButtons button,
    SignalBus signals
) : IHudControlResolver
{
    /// <summary>
    /// The button is fixed for the resolver's lifetime, so the signal is built once and fired again
    /// on each press.
    /// </summary>
    readonly SignalPressButton _press = new(button);

    /// <summary>
    /// Comes from the constructor rather than a constant, so one class can serve several actions,
    /// each instance with its own pair of action and button.
    /// </summary>
    public EHotkeyHudControlAction Type => type;

    public void Execute() => signals.Fire(_press);
}

/// <summary>Goes back to the scene's root window.</summary>
public sealed class BackInterface(SignalBus signals) : IHudControlResolver
{
    public EHotkeyHudControlAction Type => EHotkeyHudControlAction.BackInterface;

    /// <summary>
    /// Fired for the Local layer, the same layer that the hotkey settings tabs are initialized
    /// with.
    /// </summary>
    public void Execute() => signals.Fire(new SignalOpenRootWindow(), EWindowLayer.Local);
}

public sealed class NextColorPreviewBuildingControlResolver(
    ICommandInvoker invoker,
    INewBuildPreviewService preview
) : AControlResolver(invoker), IOtherBuildingCommandControlResolver
{
    public EHotkeyOtherBuildingAction Type => EHotkeyOtherBuildingAction.NextColorPreviewBuilding;

    public void Execute() => Run(new NextColorBuildingCommand(preview));
}

public sealed class PreviousColorPreviewBuildingControlResolver(
    ICommandInvoker invoker,
    INewBuildPreviewService preview
) : AControlResolver(invoker), IOtherBuildingCommandControlResolver
{
    public EHotkeyOtherBuildingAction Type => EHotkeyOtherBuildingAction.PreviousColorPreviewBuilding;

    public void Execute() => Run(new PreviouslyColorBuildingCommand(preview));
}

public sealed class RotatePreviewBuildingControlResolver(ICommandInvoker invoker, INewBuildPreview preview)
    : AControlResolver(invoker),
        IOtherBuildingCommandControlResolver
{
    public EHotkeyOtherBuildingAction Type => EHotkeyOtherBuildingAction.RotatePreviewBuilding;

    public void Execute() => Run(new RotatePreviewBuildingCommand(preview));
}

/// <summary>Closes the building panel and resets what was being placed; no command is run.</summary>
public sealed class CancelBuildingControlResolver(BuildingController building, SignalBus signals)
    : IOtherBuildingCommandControlResolver
{
    public EHotkeyOtherBuildingAction Type => EHotkeyOtherBuildingAction.CancelBuilding;

    public void Execute()
    {
        building.Close();
        signals.Fire(new SignalReset(""));
    }
}
