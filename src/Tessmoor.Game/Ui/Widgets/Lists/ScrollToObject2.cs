namespace Tessmoor.Game.Ui.Widgets.Lists;

/// <summary>
/// Centres one of the items of a list in its scroll view, with a short glide, and tells which one it centred. A
/// list that begins and ends with two empty items lets its first and last real ones reach the middle, which is
/// why the index it tells is two less than the item's.
/// </summary>
/// <param name="objectsParent">Whose children are the items.</param>
public sealed class ScrollToObject2(RectTransform objectsParent, MyScrollRect scrollRect) : UiComponent
{
    public const float GlideSeconds = 0.25f;

    /// <summary>The empty items before the first real one.</summary>
    const int Leading = 2;

    int _newSelect;
    Action<int>? _onSelect;
    RectTransform? _maskTransform;
    RectTransform? _mContent;
    RectTransform? _mScrollTransform;
    Tween? _glide;

    /// <summary>The item being centred, or last centred, among the active ones.</summary>
    public int NewSelect => _newSelect;

    /// <summary>At once, or at the end of this frame, when the layout has caught up; a list not shown drops the wait.</summary>
    public void ScrollTo(int index, bool pause)
    {
        if (!pause)
        {
            Centre(index);
            return;
        }
        if (Object.IsActiveInHierarchy)
            After
                .Frames(0, FramePhase.EndOfFrame)
                .Subscribe(_ =>
                {
                    if (Object.Exists)
                        Centre(index);
                });
    }

    /// <summary>Told the centred item's index less two when a glide ends.</summary>
    public void ListenSelect(Action<int>? callback) => _onSelect = callback;

    public void ListenScrollUp(Action? callback) => scrollRect.ListenDragUp(callback);

    public void ListenScrollDown(Action? callback) => scrollRect.ListenDragDown(callback);

    public void ListenBeginDrag(Action? callback) => scrollRect.ListenBeginDrag(callback);

    /// <summary>Until this runs, or the first centring, a released drag does not snap.</summary>
    public void Init()
    {
        _mScrollTransform = scrollRect.Viewport;
        _mContent = scrollRect.Content;
        Reset();
        scrollRect.ListenEndDrag(OnEndDrag);
    }

    /// <summary>Finds the visible window once: the first mask on the list or below it.</summary>
    public void Reset() =>
        _maskTransform ??= Object.GetInChildren<Mask>(includeInactive: true)?.Rect ?? scrollRect.Viewport;

    public void OnEndDrag() => Centre(GetTargetInCenter());

    /// <summary>The active item at that index, if there is one.</summary>
    public RectTransform? GetObject(int index) =>
        GetActiveChilds() is var items && index >= 0 && index < items.Count ? items[index] : null;

    public List<RectTransform> GetActiveChilds() =>
        [
            .. objectsParent
                .Children.OfType<RectTransform>()
                .Where(child => child.Object.IsActiveSelf && child.Object.IsActiveInHierarchy),
        ];

    public static Vector3 GetWidgetWorldPoint(RectTransform rect) =>
        rect.TransformPoint(new Vector3(rect.Rect.Centre, 0));

    public static Vector3 GetWorldPointInWidget(RectTransform rect, Vector3 point) =>
        rect.InverseTransformPoint(point);

    /// <summary>The items that are switched on themselves, shown or not.</summary>
    public int ScoreObjects() => objectsParent.Children.Count(child => child.Object.IsActiveSelf);

    public void SetEnableScroll(bool on) => scrollRect.Enabled = on;

    /// <summary>Of the active items, the first of those nearest the window's middle across.</summary>
    public int GetTargetInCenter()
    {
        if (_mScrollTransform is null)
            Init();
        var middle = InScroll(_maskTransform!).X;
        var (target, best) = (0, 100000f);
        foreach (var (i, item) in GetActiveChilds().Index())
        {
            var distance = MathF.Abs(InScroll(item).X - middle);
            if (distance < best)
                (target, best) = (i, distance);
        }
        return target;
    }

    void Centre(int index)
    {
        _newSelect = index;
        if (GetObject(index) is not { } item)
            return;
        if (_mScrollTransform is null)
            Init();
        var (target, mask) = (InScroll(item), InScroll(_maskTransform!));
        var dx = scrollRect.Horizontal ? mask.X - target.X : 0;
        var dy = scrollRect.Vertical ? mask.Y - target.Y : 0;
        var (overflow, now) = (_mContent!.Size - _mScrollTransform!.Size, scrollRect.NormalizedPosition);
        var goal = new Vector2(
            overflow.X > 0 ? Scalar.Clamp01(now.X - dx / overflow.X) : now.X,
            overflow.Y > 0 ? Scalar.Clamp01(now.Y - dy / overflow.Y) : now.Y
        );
        _glide?.Kill();
        _glide = scrollRect.Horizontal
            ? Tweens.To(
                this,
                () => scrollRect.HorizontalPosition,
                x => scrollRect.HorizontalPosition = x,
                goal.X,
                GlideSeconds
            )
            : Tweens.To(
                this,
                () => scrollRect.VerticalPosition,
                y => scrollRect.VerticalPosition = y,
                goal.Y,
                GlideSeconds
            );
        _glide.Unscaled().OnComplete(() => _onSelect?.Invoke(_newSelect - Leading));
    }

    Vector3 InScroll(RectTransform rect) =>
        GetWorldPointInWidget(_mScrollTransform!, GetWidgetWorldPoint(rect));

    protected override void OnDisable() => _glide?.Kill();
}
