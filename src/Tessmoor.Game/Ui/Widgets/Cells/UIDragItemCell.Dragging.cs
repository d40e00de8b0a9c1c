using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Inventory.Dragging;
using Tessmoor.Game.Ui.Widgets.Cameras;
using Tessmoor.Game.Ui.Widgets.Hints;

namespace Tessmoor.Game.Ui.Widgets.Cells;

/// <summary>Something that a cell can be dropped on.</summary>
public interface IEndDrag
{
    void EndDrag();
}

public partial class UIDragItemCell
    : IPointerDownHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IEndDrag
{
    // Filled by the container before the component wakes.
    [Inject]
    readonly SignalBus _signalBus = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly ISceneUiCamera _uiCamera = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly HintController _hintController = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly PlayerBackpacksManager _playerBackpacksManager = null!;

    Action<int, IStorage>? _onClick;
    Action<int, IStorage>? _onDrag;
    IStorage? _storage;
    DragItemView? _dragItemView;
    IDisposable? _consuming;

    public int Index { get; set; }

    /// <summary>What the cell shows a cell of, once it is listened to.</summary>
    public IStorage? Storage => _storage;

    bool IsPackedRucksack =>
        Item is not null
        && _storage?.Uid == "Belt"
        && _playerBackpacksManager.GetQuantityItemsInBackpack(Item.GetUid()) > 0;

    /// <param name="onClick">Told of every press on this cell, also when it is empty.</param>
    /// <param name="onDrag">Told when a drag ends on this cell.</param>
    public void Listen(
        int index,
        Action<int, IStorage>? onClick,
        Action<int, IStorage>? onDrag,
        DragItemView? dragItemView,
        IStorage? storage
    )
    {
        (Index, _onClick, _onDrag, _dragItemView, _storage) = (index, onClick, onDrag, dragItemView, storage);
        if (_signalBus.IsDeclared<SignalConsumeAnimatorSignal>())
            _consuming ??= _signalBus.Subscribe<SignalConsumeAnimatorSignal>(OnConsume);
    }

    public void Unlisten()
    {
        _consuming?.Dispose();
        (_onClick, _onDrag, _consuming) = (null, null, null);
    }

    public virtual void OnPointerDown(PointerEvent pointer) => BeginDrag(Index);

    public virtual void BeginDrag(int index) => Report(_onClick, index);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsActive || _onClick is null)
            return;
        if (IsPackedRucksack)
            _hintController.ShowStatus(Transform.Position.XY, "NoDragBackpack", HintDirection.Right);
        else if (Item is { Kind: ThingClass.Skin })
            _dragItemView?.SetItem(Part.SkinCell.GetSprite(), Item.SkinColor);
        else
            _dragItemView?.SetItem(Part.Icon.Sprite?.Name);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) =>
        _dragItemView?.Transform.Position = _uiCamera.ScreenToWorldPoint(
            new Vector3(pointer.Position, 0)
        ) with
        {
            Z = 0,
        };

    public void OnEndDrag(PointerEvent pointer)
    {
        _dragItemView?.HideItem();
        // Only the very object under the pointer takes the drop, not whatever holds it: a cell catches the
        // pointer with its own face, and anything laid over a cell that catches it is no cell.
        if (!IsPackedRucksack)
            pointer.Hovered?.Get<IEndDrag>()?.EndDrag();
    }

    public void EndDrag() => Report(_onDrag, Index);

    protected override void OnDestroy() => Unlisten();

    void Report(Action<int, IStorage>? callback, int index)
    {
        if (_storage is not null)
            callback?.Invoke(index, _storage);
    }

    void OnConsume(SignalConsumeAnimatorSignal signal)
    {
        if (
            signal.Item1 is not { } consumed
            || consumed.StorageUid != _storage?.Uid
            || consumed.Index != Index
        )
            return;
        foreach (var (index, row) in _effectInfoViews.Index())
        {
            row.Object.SetActive(index < consumed.Effects.Count);
            if (consumed.Effects.ElementAtOrDefault(index) is { } effect)
                row.Set($"+{effect.Value}", effect.Icon);
        }
        Part.Anim.SetBool(AnimAvailable, true);
        Part.Anim.SetTrigger(AnimConsume);
    }
}
