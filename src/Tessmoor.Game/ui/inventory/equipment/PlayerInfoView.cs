/*
 * Shows the player's figure, name and effects between two columns of item cells, the belt on the
 * left and the equipment on the right. SetBelt and SetEquipment bind a storage to each column; the
 * sprites, hints and positions then address cells by index, so they need the cells to exist. The
 * figure is itself the belt's last cell, which is why Refresh treats it apart. Listen attaches the
 * callbacks and OnHide removes them.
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

    /// <summary>
    /// Needed at run time, to fill the dependencies of hint components that Hint creates.
    /// </summary>
    [Inject]
    readonly Container _di = null!;

    Label _playerName = null!;
    /// <summary>
    /// May be null, so each use of it in this class allows for a view without a name button.
    /// </summary>
    UISimpleButton? _nameButton;
    UIDragContainerDisplay _itemsRight = null!;
    UIDragContainerDisplay _itemsLeft = null!;
    Image _rawImage = null!;
    UIDragPlayerCell _playerDrop = null!;
    EffectInCharacterView _effectInCharacter = null!;

    public UITouchpad Touchpad { get; private set; } = null!;
    public UISimpleButton? NameButton => _nameButton;
    public string PlayerName => _playerName.Text;

    /// <summary>The belt's, and last the figure.</summary>
    public IReadOnlyList<UIDragItemCell> BeltCells => _itemsLeft.Cells;
    public IReadOnlyList<UIDragItemCell> EquipmentCells => _itemsRight.Cells;

    public void SetEquipment(IStorage storage) => _itemsRight.Initialize(storage, withEmptyCells: true);

    /// <summary>All but the last cell stand in the column; the last is the figure, onto which anything may be dropped.</summary>
    public void SetBelt(IStorage storage)
    {
        // The column is given one cell fewer than the storage has slots, and the figure then takes
        // the last index. With 5 slots the column has cells 0 to 3 and the figure is cell 4.
        _itemsLeft.Initialize(storage, storage.Length - 1);
        _itemsLeft.AddCell(_playerDrop);
        // Counts the figure's slot as well, since Uids reads only as many slots as the column's
        // Length.
        _itemsLeft.Length = storage.Length;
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
        _itemsRight.Listen(onCell, onDrag, dragItemView);
        _itemsLeft.Listen(onBeltClick, onBeltDrag, dragItemView);
        _nameButton?.Listen(onNameText);
    }

    public void Refresh()
    {
        _itemsRight.Refresh();
        _itemsLeft.Refresh();
        // The figure is among the left column's cells, so it is cleared after that column's
        // refresh. In the other order, the refresh could draw an item or a background over the
        // figure again.
        _playerDrop.Clear();
        _playerDrop.ClearBackground();
    }

    public void SetName(string name) => _playerName.Text = name;

    public void SetPlayerView(RenderTexture texture) => _rawImage.Texture = texture;

    public void SetEffects(IEnumerable<string> uids) => _effectInCharacter.Set(uids);

    /// <summary>
    /// An index outside the column is ignored, because ElementAtOrDefault then gives null.
    /// </summary>
    public void SetSpriteLeftColumn(int index, string sprite) =>
        _itemsLeft.Cells.ElementAtOrDefault(index)?.SetBackground(sprite);

    public void SetSpriteRightColumn(int index, string sprite) =>
        _itemsRight.Cells.ElementAtOrDefault(index)?.SetBackground(sprite);

    /// <summary>
    /// The hint stands inwards from the left column, at 1 * 70 = 70 to the right of its cell;
    /// SetHintOnRight mirrors this with -70.
    /// </summary>
    public void SetHintOnLeft(int index, string hint) =>
        Hint(_itemsLeft, index, hint, HintDirection.Right, 1);

    public void SetHintOnRight(int index, string hint) =>
        Hint(_itemsRight, index, hint, HintDirection.Left, -1);

    /// <summary>In the world space of the canvas.</summary>
    public Vector2 GetBeltCellPosition(int index) =>
        (_itemsLeft.Cells.ElementAtOrDefault(index)?.Transform.Position ?? Transform.Position).XY;

    /// <summary>The items that the columns show, the belt's first.</summary>
    public (List<string> Left, List<string> Right) GetItemsFrom() => (Uids(_itemsLeft), Uids(_itemsRight));

    protected override void OnHide()
    {
        _itemsRight.Unlisten();
        _itemsLeft.Unlisten();
        _nameButton?.Unlisten();
    }

    /// <summary>
    /// Gives an empty list while no storage is bound. Empty slots yield null, which OfType drops,
    /// so positions in the list are not slot indexes: slots A, empty, B give A, B.
    /// </summary>
    static List<string> Uids(UIDragContainerDisplay column) =>
        [
            .. column.Storage?.Cells.Take(column.Length).Select(cell => cell.Thing?.GetUid()).OfType<string>()
                ?? [],
        ];

    void Hint(UIDragContainerDisplay column, int index, string hint, HintDirection direction, int side)
    {
        // A cell gets one hint at most. A missing cell is skipped, and so is a cell that already
        // has the component, which keeps its first text.
        if (
            column.Cells.ElementAtOrDefault(index) is not { } cell
            || cell.Object.Get<HintStatusComponent>() is not null
        )
            return;
        var component = cell.Object.Add(new HintStatusComponent());
        // Injected before Set, so that the component has its dependencies when it is first used.
        _di.Inject(component);
        component.Set(hint, cell.Transform, new Vector3(side * HintShift, 0, 0), direction);
    }
}
