using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using static Tessmoor.Shared.Items.ThingClass;

namespace Tessmoor.Game.Ui.Inventory.Actions;

/// <summary>Drives the use and remove buttons from the selection.</summary>
public sealed class ActionWithItemsManager(
    PlayerBackpacksManager backpacks,
    SelectionManager selection,
    SignalBus signals
) : IStepable
{
    readonly Dictionary<int, ActionWithItemsView> _views = [];

    enum Use
    {
        None,
        PutOn,
        Consume,
        Skin,
        Place,
    }

    public bool IsPaused => _views.Count == 0;

    Use UseOfSelected =>
        selection.Selected?.Thing?.Kind switch
        {
            Tools or Weapon or LongrangedWeapon or Hat or Cape or Pants or Boots or Backpack => Use.PutOn,
            Food or Consumable or Water => Use.Consume,
            Skin => Use.Skin,
            Build => Use.Place,
            _ => Use.None,
        };

    /// <summary>A worn rucksack has to be emptied first.</summary>
    bool CanRemoveSelected =>
        selection.Selected?.Thing is { } item
        && (
            selection.SelectedContainer?.Storage.Uid == "Belt"
            && backpacks.GetBackpack(item.GetUid()) is { } rucksack
                ? !Array.Exists(rucksack.Cells, cell => cell is { Thing: not null, Quantity: > 0 })
                : item.IsDesctructable
        );

    public void AttachView(ActionWithItemsView view)
    {
        _views[view.Object.InstanceId] = view;
        view.Listen(UseSelected, OnRemove);
        Step();
    }

    public void DetachView(ActionWithItemsView view)
    {
        _views.Remove(view.Object.InstanceId);
        view.Unlisten();
    }

    public void Step()
    {
        foreach (var view in _views.Values)
        {
            view.EnableUseButton(UseOfSelected is not Use.None);
            view.EnableRemoveButton(CanRemoveSelected);
        }
    }

    /// <summary>What the backpack's use button does with the selection, and a description's use button too.</summary>
    public void UseSelected()
    {
        switch (UseOfSelected)
        {
            case Use.PutOn:
                signals.Fire<SignalPutInPlayer>();
                break;
            case Use.Consume:
                selection.OnConsume();
                break;
            case Use.Skin:
                selection.OnUseSkin();
                break;
            case Use.Place:
                Place();
                break;
        }
    }

    /// <summary>
    /// Hands a construction carried, such as the shop sells, to the hammer as crafting does: the windows give way to
    /// the world, and each one placed is paid with one of those carried, which the room then takes from the backpack.
    /// </summary>
    void Place()
    {
        if (selection.Selected is not { Thing: { } construction, Quantity: > 0 and var count })
            return;
        var cell = new Cell();
        cell.Put(construction, count);
        signals.Fire(new SignalOpenRootWindow(), EWindowLayer.Local);
        signals.Fire<SignalCraft>();
        signals.Fire(new SignalCraftBuilding(cell, null, null, true));
    }

    void OnRemove()
    {
        if (selection.SelectedContainer?.Storage is not { } storage)
            return;
        var index = selection.GetIndex();
        signals.Fire(new SignalOpenYesNoWindow(new() { Uid = "RemoveConstruction", OnYes = Remove }));

        // The selection may not have outlived the question.
        void Remove()
        {
            selection.Deselect();
            selection.Select(index, storage);
            selection.OnRemove();
        }
    }
}
