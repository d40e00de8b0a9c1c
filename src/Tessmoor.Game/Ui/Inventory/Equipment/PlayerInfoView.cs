/*
 * Shows the player's figure between two columns of slots and hands what it is given on to the
 * widgets kept in Parts. SetBelt and SetEquipment bind a storage to a column, and Refresh redraws
 * both columns from then on. Handlers given to Listen last until OnHide takes them off, so they
 * have to be given again for the next showing. Sprites and hints go to a cell by its index, and an
 * index without a cell is passed over in silence.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Widgets.Hints;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Inventory.Equipment;

/// <summary>The figure between the belt on its left and the clothes on its right.</summary>
public sealed partial class PlayerInfoView : UiView
{
    /// <summary>How far beside its cell a slot's hint stands.</summary>
    const float HintShift = 70;

    // Filled by the container before the component wakes.
    [Inject]
    readonly Container _di = null!;

    /// <summary>
    /// PlayerDrop stands apart from ItemsLeft here; it becomes one of the belt's cells only when
    /// SetBelt adds it.
    /// </summary>
    sealed record Parts(
        Label PlayerName,
        UIDragContainerDisplay ItemsRight,
        UIDragContainerDisplay ItemsLeft,
        Image RawImage,
        UIDragPlayerCell PlayerDrop,
        EffectInCharacterView EffectInCharacter,
        UITouchpad Touchpad
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    UISimpleButton? _nameButton;

    public UITouchpad Touchpad => Part.Touchpad;
    public UISimpleButton? NameButton => _nameButton;
    public string PlayerName => Part.PlayerName.Text;

    /// <summary>The belt's, and last the figure.</summary>
    public IReadOnlyList<UIDragItemCell> BeltCells => Part.ItemsLeft.Cells;
    public IReadOnlyList<UIDragItemCell> EquipmentCells => Part.ItemsRight.Cells;

    public void SetEquipment(IStorage storage) => Part.ItemsRight.Initialize(storage, withEmptyCells: true);

    /// <summary>All but the last cell stand in the column; the last is the figure, onto which anything may be dropped.</summary>
    public void SetBelt(IStorage storage)
    {
        // The figure has to come after the column's own cells, so that its index is that of the
        // storage's last cell: a storage of 6 gives cells 0 to 4 in the column and the figure as
        // 5. Length then goes back to the full 6, because Uids takes that many cells and would
        // otherwise leave out the last.
        Part.ItemsLeft.Initialize(storage, storage.Length - 1);
        Part.ItemsLeft.AddCell(Part.PlayerDrop);
        Part.ItemsLeft.Length = storage.Length;
    }

    public void Listen(
        Action<int, IStorage> onCell,
        Action<int, IStorage> onDrag,
        Action<int, IStorage> onBeltClick,
        Action<int, IStorage> onBeltDrag,
        Action onNameText,
        DragItemView dragItemView
    )
    {
        Part.ItemsRight.Listen(onCell, onDrag, dragItemView);
        Part.ItemsLeft.Listen(onBeltClick, onBeltDrag, dragItemView);
        _nameButton?.Listen(onNameText);
    }

    public void Refresh()
    {
        Part.ItemsRight.Refresh();
        Part.ItemsLeft.Refresh();
        // The figure is one of the belt's cells, so it is cleared after the belt's refresh; the
        // other way round, an item drawn by the refresh would stay over the figure.
        Part.PlayerDrop.Clear();
        Part.PlayerDrop.ClearBackground();
    }

    public void SetName(string name) => Part.PlayerName.Text = name;

    public void SetPlayerView(RenderTexture texture) => Part.RawImage.Texture = texture;

    public void SetEffects(IEnumerable<string> uids) => Part.EffectInCharacter.Set(uids);

    public void SetSpriteLeftColumn(int index, string sprite) =>
        Part.ItemsLeft.Cells.ElementAtOrDefault(index)?.SetBackground(sprite);

    public void SetSpriteRightColumn(int index, string sprite) =>
        Part.ItemsRight.Cells.ElementAtOrDefault(index)?.SetBackground(sprite);

    public void SetHintOnLeft(int index, string hint) =>
        Hint(Part.ItemsLeft, index, hint, HintDirection.Right, 1);

    public void SetHintOnRight(int index, string hint) =>
        Hint(Part.ItemsRight, index, hint, HintDirection.Left, -1);

    /// <summary>In the world space of the canvas.</summary>
    public Vector2 GetBeltCellPosition(int index) =>
        (Part.ItemsLeft.Cells.ElementAtOrDefault(index)?.Transform.Position ?? Transform.Position).XY;

    /// <summary>The items that the columns show, the belt's first.</summary>
    public (List<string> Left, List<string> Right) GetItemsFrom() =>
        (Uids(Part.ItemsLeft), Uids(Part.ItemsRight));

    /// <summary>
    /// Undoes Listen for both columns and the name button.
    /// </summary>
    protected override void OnHide()
    {
        Part.ItemsRight.Unlisten();
        Part.ItemsLeft.Unlisten();
        _nameButton?.Unlisten();
    }

    /// <summary>
    /// Empty cells give no uid and are dropped, so a position in the list is not a cell's index: a
    /// thing, an empty cell and another thing give two entries. A column without a storage gives an
    /// empty list.
    /// </summary>
    static List<string> Uids(UIDragContainerDisplay column) =>
        [
            .. column.Storage?.Cells.Take(column.Length).Select(cell => cell.Thing?.GetUid()).OfType<string>()
                ?? [],
        ];

    /// <summary>
    /// A cell takes its hint once: if it already carries the component, the call returns and the
    /// first text stays. The side is 1 or -1, which puts the hint 70 to the right or 70 to the left
    /// of the cell.
    /// </summary>
    void Hint(UIDragContainerDisplay column, int index, string hint, HintDirection direction, int side)
    {
        if (
            column.Cells.ElementAtOrDefault(index) is not { } cell
            || cell.Object.Get<HintStatusComponent>() is not null
        )
            return;
        var component = cell.Object.Add(new HintStatusComponent());
        // The component is made by hand, so the container has to fill it before Set uses it.
        _di.Inject(component);
        component.Set(hint, cell.Transform, new Vector3(side * HintShift, 0, 0), direction);
    }
}
