namespace Tessmoor.Game.Ui.Widgets.Buttons;

/// <summary>
/// The base of every clickable widget. It clicks on release, wherever that is within half a screen of the press,
/// and inside a scroll view it lets the view have its drags. A <c>Listen</c> replaces only the callbacks it names.
/// </summary>
public class UISimpleButton
    : Widget,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IPressable
{
    const float BlockedAlpha = 0.4f;

    Action<string>? _callbackWithUid;
    Action<int>? _callbackWithId;
    Action<bool, PointerEvent?>? _press;
    Action<int, bool, PointerEvent?>? _pressExtended;
    string _uid = "";
    int _id;
    int _index;
    List<Image>? _images;
    bool _isBlocked;
    bool _isNotUpClick;
    ScrollView? _scrollRect;
    bool _dragged;
    Vector2 _mousePosition;
    PointerEvent? _pointer;
    Transform? _transformForScale;
    Tween? _scaling;

    /// <summary>Whether any button of this client is held down.</summary>
    public static bool IsPressed
    {
        get => Runtime.Current.System<Presses>().IsPressed;
        set => Runtime.Current.System<Presses>().IsPressed = value;
    }

    /// <summary>Whether a press scales it down.</summary>
    public bool OnAnimate { get; set; } = true;

    /// <summary>A marker reports presses, never scales, and clicks only when released over itself.</summary>
    public bool IsMarker { get; init; }
    public float PressScale { get; set; } = 0.9f;
    public float PressTime { get; set; } = 0.1f;

    protected Action? Callback { get; set; }

    Transform TransformForScale => _transformForScale ?? Transform;
    Vector2 PointerPosition => (_pointer ?? PointerSystem.Current.Mouse).Position;

    public virtual void Listen(Action? click) => Callback = click;

    public virtual void Listen(Action<string>? click, string uid) => (_callbackWithUid, _uid) = (click, uid);

    public virtual void Listen(Action<int>? click, int uid) => (_callbackWithId, _id) = (click, uid);

    /// <param name="press">Told of the press with its pointer, and of the release with none.</param>
    public virtual void Listen(Action? click, Action<bool, PointerEvent?>? press) =>
        (Callback, _press) = (click, press);

    /// <summary>Also clears the plain click callback.</summary>
    public virtual void Listen(int index, Action<int, bool, PointerEvent?>? press) =>
        (Callback, _pressExtended, _index) = (null, press, index);

    public virtual void Unlisten() =>
        (Callback, _callbackWithId, _callbackWithUid, _press, _pressExtended) = (
            null,
            null,
            null,
            null,
            null
        );

    public virtual void Click()
    {
        if (_isBlocked)
            return;
        Callback?.Invoke();
        _callbackWithUid?.Invoke(_uid);
        _callbackWithId?.Invoke(_id);
    }

    /// <summary>Whether the pointer is still near enough to the press for a release to click.</summary>
    public virtual bool ItsOk()
    {
        var moved = MovedSincePress;
        return moved.X < Screen.Width / 2 && moved.Y < Screen.Height / 2;
    }

    /// <summary>How far the pointer is, either way in each direction, from where it went down on the button.</summary>
    protected Vector2 MovedSincePress => Vector2.Abs(PointerPosition - _mousePosition);

    public bool IsBlocked() => _isBlocked;

    /// <summary>Leaves the look as it is.</summary>
    public void SetBlocked(bool state) => _isBlocked = state;

    /// <summary>Also dims the images that the button had when this was first called.</summary>
    public void SetBlockedWithChangeTransparency(bool state)
    {
        _isBlocked = state;
        foreach (var image in _images ?? GetImages())
            if (image.Sprite is not null)
                image.Color = image.Color.WithAlpha(state ? BlockedAlpha : 1);
    }

    public List<Image> GetImages() => _images = Object.GetAllInChildren<Image>(includeInactive: true);

    /// <summary>While on, it clicks only when released over itself.</summary>
    public void SetUpClick(bool on) => _isNotUpClick = on;

    public void DisableScaleOnPress() => PressScale = 1;

    public void SetTransformForScale(Transform tf) => _transformForScale = tf;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _pointer = pointer;
        if (_isBlocked)
            return;
        _press?.Invoke(true, pointer);
        _pressExtended?.Invoke(_index, true, pointer);
        if (IsMarker)
            return;
        if (OnAnimate)
            ScaleTo(TransformForScale, PressScale);
        IsPressed = true;
        _mousePosition = pointer.Position;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        NotifyRelease();
        if (IsMarker)
            return;
        if (OnAnimate)
            ScaleTo(TransformForScale, 1);
        if (_dragged)
            return;
        IsPressed = false;
        if (!_isNotUpClick && ItsOk())
            Click();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsMarker || _isNotUpClick)
            Click();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (_scrollRect is null)
            return;
        D.Log("[UISimpleButton] OnBeginDrag");
        _dragged = true;
        _scrollRect.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => _scrollRect?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (_scrollRect is null)
            return;
        D.Log("[UISimpleButton] OnEndDrag");
        _dragged = false;
        _scrollRect.OnEndDrag(pointer);
    }

    void IPressable.Press() => Click();

    protected override void Start() => _scrollRect = Object.GetInParents<ScrollView>();

    /// <summary>A button that is switched off in mid-press hears of no release, and must not come back shrunk.</summary>
    protected override void OnDisable()
    {
        _dragged = false;
        if (_scaling is null)
            return;
        _scaling.Kill();
        (_scaling, TransformForScale.LocalScale) = (null, Vector3.One);
    }

    protected void NotifyRelease()
    {
        _press?.Invoke(false, null);
        _pressExtended?.Invoke(_index, false, null);
    }

    protected void ScaleTo(Transform target, float scale)
    {
        _scaling?.Kill();
        _scaling = target.TweenScale(scale, PressTime).Unscaled();
    }

    sealed class Presses
    {
        public bool IsPressed;
    }
}
