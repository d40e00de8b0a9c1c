/*
 * Draws one inventory cell (picture, backing, wear and amount) and passes its clicks on. Compose
 * builds the images and labels and keeps them in _parts, which Set, Clear and RefreshHealth reach
 * through Part. Set draws a Cell and hooks its durability callback, so later wear comes back
 * through OnWear, which redraws the bar or empties the cell.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Databases;

namespace Tessmoor.Game.Ui.Widgets.Cells;

/// <summary>A cell that can be clicked but not dragged. Its callbacks add up until <see cref="Unlisten"/>.</summary>
public class UIItemCell : Widget, IPointerClickHandler
{
    // Filled by the container before the component wakes.
    [Inject]
    readonly IWeaponSettingsDatabase _weapons = null!;

    sealed record Parts(Image Icon, Image Background, DurabilityBar Health, ItemFigure Amount);

    Parts? _parts;
    Parts Part => Built(_parts);
    int _index;
    Action? _onClick;
    Action<int>? _onClickInt;

    public bool IsSelected { get; set; }

    public virtual void OnPointerClick(PointerEvent pointer) => OnClick();

    /// <summary>
    /// The index is replaced while the callbacks add up: after Listen(2, f) and Listen(5, g), one
    /// click calls f(5) and g(5).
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
        // No item, and an item without an icon name, both draw as an empty cell.
        if (cell.Thing is not { Icon.Length: > 0 } item)
        {
            Clear();
            return;
        }
        Part.Icon.SetSprite(item.Icon);
        Part.Background.SetSprite(item.BackgroundIcon);
        var isWeapon = item.Kind == ThingClass.Weapon;
        // The damage is looked up for weapons only, and stays null when the database has no entry
        // for the uid.
        Part.Amount.Set(
            cell.Quantity,
            isWeapon,
            isWeapon ? (int?)_weapons.Get(item.GetUid())?.MaxDamage : null
        );
        RefreshHealth(cell.DurabilityPercent);
        if (!cell.IsBroken)
            cell.OnUpdateDurability = () => OnWear(cell);
    }

    public virtual void Clear()
    {
        Part.Icon.Enabled = Part.Background.Enabled = false;
        Part.Amount.Clear();
        RefreshHealth(0);
    }

    public void RefreshHealth(float durability) => Part.Health.Set(durability);

    public virtual void Select() => IsSelected = true;

    public virtual void Deselect() => IsSelected = false;

    protected override Element Compose()
    {
        Image icon;
        Image background;
        DurabilityBar health;
        ItemFigure amount;
        var root = CellFrame(
            background = ItemBacking(),
            icon = ItemPicture(),
            health = DurabilityBar.Docked(),
            amount = ItemFigure.Cornered()
        );
        _parts = new(icon, background, health, amount);
        return root;
    }

    /// <summary>
    /// Runs from the cell's own callback, so the break that ends an item's life empties the picture
    /// without another Set.
    /// </summary>
    void OnWear(Cell cell)
    {
        if (cell.IsBroken)
            Clear();
        else
            RefreshHealth(cell.DurabilityPercent);
    }
}
