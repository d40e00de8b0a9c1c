using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Databases;

namespace Tessmoor.Game.Ui.Widgets.Cells;

/// <summary>Shows one cell of a storage, and reports presses and drops on it. It moves nothing itself.</summary>
public partial class UIDragItemCell : Widget
{
    // Filled by the container before the component wakes; only skin items need it, and only scenes with skins bind it.
    [Inject]
    readonly Lazy<UIColorAtlas> _colorAtlas = null!;

    [Inject(Optional = true)]
    readonly IWeaponSettingsDatabase? _weapons = null;

    Cell? _shown;
    bool _isAvailable;
    bool _isBackground;

    public ItemVo? Item { get; set; }

    bool IsActive => _shown is not null;

    public bool IsItem() => Item is not null;

    /// <summary>A cell without an item leaves the last icon showing: <see cref="Clear"/> is for those.</summary>
    public void Set(Cell cell)
    {
        Item = cell.Thing;
        Part.SkinCell.Object.SetActive(false);
        if (Item is null)
            return;
        if (Item.Icon.Length == 0)
        {
            Clear();
            return;
        }

        Draw(Item, cell.Quantity);
        (_shown, _isAvailable) = (cell, cell.IsAvailable);
        SetAvailable();
        RefreshHealth(cell.DurabilityPercent);
        if (!cell.IsBroken)
            cell.OnUpdateDurability = () => OnWear(cell);
    }

    public void Clear()
    {
        Item = null;
        if (!IsActive)
            return;
        HideItem();
        Deselect();
        if (_isBackground)
            ShowPlaceholder(true);
    }

    public void Select() => Part.Select.Object.SetActive(true);

    public void Deselect() => Part.Select.Object.SetActive(false);

    public void ShowBlocked(bool blocked)
    {
        Part.BackNormal.Object.SetActive(!blocked);
        Part.BackBlocked.Object.SetActive(blocked);
    }

    /// <summary>A new placeholder takes the item's place, and comes back whenever the cell is cleared.</summary>
    public void SetBackground(string? icon, string label)
    {
        if (string.IsNullOrEmpty(icon))
            return;
        if (Part.IconBacground.Sprite?.Name != icon || Part.LabelBackground.Text != label)
        {
            HideItem();
            SetBackground(icon);
            Part.LabelBackground.Text = label;
        }
        Part.SkinCell.Object.SetActive(false);
        _isBackground = true;
    }

    /// <summary>Puts a picture behind whatever the cell shows; none for an empty name.</summary>
    public void SetBackground(string? icon)
    {
        Part.IconBacground.SetSprite(icon);
        ShowPlaceholder(!string.IsNullOrEmpty(icon));
    }

    public void ClearBackground() => ShowPlaceholder(false);

    /// <param name="durability">From 0 to 1.</param>
    public void RefreshHealth(float durability) => Part.Health.Set(durability);

    public void SetHealthActive(bool on) => Part.Health.Object.SetActive(on);

    public void SetBlink(bool on) => Part.Anim.SetBool(AnimBlink, on);

    public void SetAvailable() => Part.Anim.SetBool(AnimAvailable, _isAvailable);

    protected override void OnEnable() => SetAvailable();

    void Draw(ItemVo item, int quantity)
    {
        ClearBackground();
        if (item.Kind == ThingClass.Skin)
        {
            (Part.Icon.Sprite, Part.Icon.Enabled) = (null, false);
            Part.Figure.Clear();
            Part.SkinCell.Object.SetActive(true);
            Part.SkinCell.Set(_colorAtlas.Value.GetSprite(item.Icon), item.SkinColor);
            return;
        }
        Part.Icon.SetSprite(item.Icon);
        Part.Figure.Set(
            item.IsWorn ? 0 : quantity,
            item.IsWeapon,
            item.IsWeapon ? _weapons?.Get(item.GetUid())?.GetDps() : null
        );
    }

    void HideItem()
    {
        (_shown, Part.Icon.Enabled) = (null, false);
        Part.Figure.Clear();
        SetHealthActive(false);
        Part.SkinCell.Object.SetActive(false);
    }

    void ShowPlaceholder(bool shown) => Part.IconBacground.Enabled = Part.LabelBackground.Enabled = shown;

    // The callback stays on the storage's cell, while this widget may have gone on to show another.
    void OnWear(Cell cell)
    {
        if (cell != _shown || !this.Exists)
            return;
        RefreshHealth(cell.DurabilityPercent);
        if (cell.IsBroken)
            Clear();
    }
}
