using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.Ui.Inventory;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Foundation.Commands;

/// <summary>Opens the crafting window at no recipe and no tab; undone, the top window of the scene closes.</summary>
public sealed class OpenCraftWindowCommand(SignalBus signalBus) : ICommand
{
    public void Execute() =>
        signalBus.Fire(new SignalOpenCraftingWindow(new CraftOpenValue("", TabSwitch: "")));

    public void Undo() => signalBus.BackWindow(EWindowLayer.Local);
}

/// <summary>Tells the HUD that the backpack is open and opens the inventory; undone, the top window of the scene closes.</summary>
public sealed class OpenInventoryWindowCommand(SignalBus signalBus) : ICommand
{
    public void Execute()
    {
        signalBus.Fire(new SignalScreenStateChange(ScreenState.Backpack));
        signalBus.OpenWindow<InventoryWindow>(EWindowLayer.Local);
    }

    public void Undo() => signalBus.BackWindow(EWindowLayer.Local);
}
