using Tessmoor.Game.Ui.Hud.Belt;

namespace Tessmoor.Game.Items.Player;

// What can be done with the selected item besides moving it.
public sealed partial class SelectionManager
{
    readonly Lazy<IConsumator> _consumator;

    public void OnConsume()
    {
        if (GetSelected() is null || SelectedContainer?.Storage is not { } storage)
            return;
        _consumator.Value.Consume(new ConsumeData(storage, GetIndex()));
        storage.Fire();
        Refresh();
    }

    /// <summary>Leaves the item in its cell: nothing in a room grants a skin in exchange for it.</summary>
    public void OnUseSkin() => Refresh();

    /// <summary>Destroys the whole stack, if it can be destroyed.</summary>
    public void OnRemove()
    {
        if (GetSelected() is { Thing.IsDesctructable: true } cell)
        {
            cell.Reset();
            SelectedContainer?.Storage.Fire();
        }
        Refresh();
    }

    public bool IsSelectedDesctructable() => GetSelected() is { Thing.IsDesctructable: true };
}
