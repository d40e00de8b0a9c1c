/*
 * Turns a click on its element into a request to the shared hint controller, with the uid, place
 * and direction given at construction or later through Set. The controller calls back on closing,
 * which lowers this component's flag.
 */
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.Ui.Widgets.Hints;
using Tessmoor.Game.Ui.Widgets.Slots;

namespace Tessmoor.Game.Ui.Hud.Hints;

/// <summary>Shows a hint when its element is clicked. A cell that holds an item keeps the click for itself.</summary>
public sealed class HintStatusComponent(string uid, HintDirection direction) : UiComponent
{
    [Inject]
    readonly HintController? _hintController = null;

    string _uid = uid;
    HintDirection _direction = direction;
    Transform? _point;
    Vector3 _shift;

    public HintStatusComponent()
        : this("", HintDirection.Above) { }

    /// <summary>The uid is an item's, whatever the element is.</summary>
    public bool IsCellAsItem { get; init; }
    public bool IShowNow { get; private set; }

    public void Set(string uid, Transform point, Vector3 shift, HintDirection direction) =>
        (_uid, _point, _shift, _direction) = (uid, point, shift, direction);

    /// <summary>
    /// Reuses a button that is present and not blocked; otherwise adds one.
    /// </summary>
    protected override void Wake() =>
        (
            Object.Get<UISimpleButton>() is { } button && !button.IsBlocked()
                ? button
                : Object.Add<UISimpleButton>()
        ).Listen(OnClick);

    /// <summary>
    /// Closes whichever hint is open, even one that another component opened.
    /// </summary>
    protected override void OnDisable() => _hintController?.Close();

    void OnClick()
    {
        if (!IsCellAsItem && Object.Get<UIDragItemCell>()?.IsItem() is true)
            return;
        // A replaced hint gets no closing callback, so the flags of the others are lowered here.
        foreach (var other in Scene.FindAll<HintStatusComponent>())
            other.IShowNow = other == this;
        // The type picks the text keys: for uid "Axe", Item reads "Axe.Name" and Status reads
        // "Hint.Header.Axe".
        var type =
            IsCellAsItem || Object.Get<UIUpgradableResultSlot>() is not null
                ? HintType.Item
                : HintType.Status;
        _hintController?.Show(
            ((_point ?? Transform).Position + _shift).XY,
            _uid,
            _direction,
            type,
            () => IShowNow = false
        );
    }
}
