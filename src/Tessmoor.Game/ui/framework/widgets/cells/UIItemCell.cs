/*
 * Shows one inventory cell with its item picture, backing, durability bar and figure, and reports
 * clicks. Set draws the cell's state and hooks into the cell, so later wear updates the bar
 * without another Set, and breaking empties the widget. Clicks reach both kinds of listener, the
 * plain ones first. Selection is only a flag here, which derived cells turn into something
 * visible.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Databases;

namespace Tessmoor.Game.Ui.Widgets.Cells;

/// <summary>A cell that can be clicked but not dragged. Its callbacks add up until <see cref="Unlisten"/>.</summary>
public class UIItemCell : Widget, IPointerClickHandler
{
    [Inject]
    readonly IWeaponSettingsDatabase _weapons = null!;

    Image _icon = null!;
    Image _background = null!;
    DurabilityBar _health = null!;
    ItemFigure _amount = null!;
    int _index;
    Action? _onClick;
    Action<int>? _onClickInt;

    public bool IsSelected { get; set; }

    public virtual void OnPointerClick(PointerEvent pointer) => OnClick();

    /// <summary>
    /// Callbacks add up but the index does not: after Listen(3, a) and Listen(5, b), a click calls
    /// both with 5.
    /// </summary>
    public virtual void Listen(int index, Action<int> onClick) =>
        (_index, _onClickInt) = (index, _onClickInt + onClick);

    public void Listen(Action onClick) => _onClick += onClick;

    public virtual void Unlisten() => (_onClick, _onClickInt) = (null, null);

    public virtual void OnClick()
    {
        _onClick?.Invoke();
        _onClickInt?.Invoke(_index);
    }

    public virtual void Set(Cell cell)
    {
        // A cell without a thing, or with a thing that has no icon name, is drawn as empty.
        if (cell.Thing is not { Icon.Length: > 0 } item)
        {
            Clear();
            return;
        }
        _icon.SetSprite(item.Icon);
        _background.SetSprite(item.BackgroundIcon);
        var isWeapon = item.Kind == ThingClass.Weapon;
        // A weapon shows its greatest damage instead of a count. If the database has no entry for
        // it, the damage is null and the figure falls back to the count.
        _amount.Set(cell.Quantity, isWeapon, isWeapon ? (int?)_weapons.Get(item.GetUid())?.MaxDamage : null);
        RefreshHealth(cell.DurabilityPercent);
        // Assigned, not added, so the widget that was last set with this cell is the one that
        // hears of its wear.
        if (!cell.IsBroken)
            cell.OnUpdateDurability = () => OnWear(cell);
    }

    /// <summary>
    /// Empties the picture only; listeners and selection stay.
    /// </summary>
    public virtual void Clear()
    {
        _icon.Enabled = _background.Enabled = false;
        _amount.Clear();
        RefreshHealth(0);
    }

    public void RefreshHealth(float durability) => _health.Set(durability);

    public virtual void Select() => IsSelected = true;

    public virtual void Deselect() => IsSelected = false;

    protected override Element Compose() =>
        CellFrame(
            _background = ItemBacking(),
            _icon = ItemPicture(),
            _health = DurabilityBar.Docked(),
            _amount = ItemFigure.Cornered()
        );

    /// <summary>
    /// The cell's state is read when the callback runs, not when it was hooked up.
    /// </summary>
    void OnWear(Cell cell)
    {
        if (cell.IsBroken)
            Clear();
        else
            RefreshHealth(cell.DurabilityPercent);
    }
}
