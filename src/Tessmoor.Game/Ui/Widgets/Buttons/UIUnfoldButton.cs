namespace Tessmoor.Game.Ui.Widgets.Buttons;

/// <summary>
/// A bar that shows its main button and unfolds sideways to show every enabled button of its set, folding back by
/// itself ten seconds later. Clicks come back as the position the button had when <see cref="Listen"/> ran.
/// </summary>
public sealed class UIUnfoldButton : Widget
{
    public const float BACK_START_SIZE = 56;
    public const float ANIMATION_TIME = 0.2f;
    public const float TIME_TO_CLOSE = 10;

    UISimpleButton _openButton = null!;
    UISimpleButton _closeButton = null!;
    RowLayout _back = null!;
    List<InnerButton> _buttons = [];
    RowLayout _horizontalLayout = null!;

    /// <summary>Game time of the automatic fold; 0 for none.</summary>
    float _timeForClose;

    sealed class InnerButton(UISimpleButton button)
    {
        public UISimpleButton Button { get; } = button;
        public bool IsEnabled { get; set; }
    }

    /// <summary>Takes the buttons into the strip, in their order, all disabled.</summary>
    public void Initialization(IEnumerable<UISimpleButton> buttons)
    {
        _buttons = [.. buttons.Select(button => new InnerButton(button))];
        foreach (var entry in _buttons)
        {
            entry.Button.Transform.SetParent(_back.Transform, keepWorldPose: false);
            entry.Button.Object.SetActive(false);
        }
        for (var i = _buttons.Count - 1; i >= 0; i--)
            _buttons[i].Button.Transform.SetAsFirstSibling();
        _horizontalLayout = _back;
    }

    /// <summary>A change folds the bar.</summary>
    public void EnableButton(int index, bool isEnable)
    {
        var entry = _buttons[index];
        if (entry.IsEnabled == isEnable)
            return;
        entry.IsEnabled = isEnable;
        OnClose();
    }

    public bool IsEnabledButton(int index) => _buttons[index].IsEnabled;

    public void Listen(Action<int> onClick)
    {
        foreach (var (i, entry) in _buttons.Index())
            entry.Button.Listen(onClick, i);
    }

    /// <summary>Whether the first enabled button is at that position.</summary>
    public bool IsMain(int index) =>
        _buttons.FindIndex(entry => entry.IsEnabled) is var main && main >= 0 && main == index;

    /// <summary>Moves that button to the front and folds. The ids given by <see cref="Listen"/> stay as they were.</summary>
    public void SetMain(int index)
    {
        if (index == 0)
            return;
        var entry = _buttons[index];
        entry.Button.Transform.SetAsFirstSibling();
        _buttons.RemoveAt(index);
        _buttons.Insert(0, entry);
        OnClose();
    }

    public void OnOpen()
    {
        var enabled = _buttons.Count(entry => entry.IsEnabled);
        if (enabled == 0)
            return;
        var width = _buttons[0].Button.Rect.Size.X;
        var target = (width + _horizontalLayout.Spacing.X) * (enabled - 1) + BACK_START_SIZE;
        Widen(target).OnComplete(OnEndAnimationOpen);
    }

    public void OnClose()
    {
        _back.Object.SetActive(_buttons.Exists(entry => entry.IsEnabled));
        foreach (var entry in _buttons)
            entry.Button.Object.SetActive(false);
        _buttons.Find(entry => entry.IsEnabled)?.Button.Object.SetActive(true);
        Widen(BACK_START_SIZE).OnComplete(OnEndAnimationClose);
    }

    protected override void Update()
    {
        if (_timeForClose == 0 || Frame.Time < _timeForClose)
            return;
        _timeForClose = 0;
        OnClose();
    }

    void OnEndAnimationOpen()
    {
        foreach (var entry in _buttons)
            entry.Button.Object.SetActive(entry.IsEnabled);
        _openButton.Object.SetActive(false);
        _closeButton.Object.SetActive(true);
        _timeForClose = Frame.Time + TIME_TO_CLOSE;
    }

    void OnEndAnimationClose()
    {
        _openButton.Object.SetActive(true);
        _closeButton.Object.SetActive(false);
    }

    Tween Widen(float width)
    {
        var strip = _back.Object.GetOrAdd<LayoutItem>();
        Tweens.Kill(strip);
        return Tweens.To(
            strip,
            () => strip.Width ?? BACK_START_SIZE,
            value => strip.Width = value,
            width,
            ANIMATION_TIME
        );
    }

    protected override Element Compose()
    {
        var bar = Row(
                _back = Row().Gap(Gaps.Small).Wide(BACK_START_SIZE).High(Sizes.Control).Masked().Hidden(),
                _openButton = IconButton(Glyphs.Right).Named("Open"),
                _closeButton = IconButton(Glyphs.Left).Named("Close").Hidden()
            )
            .Gap(Gaps.Small);
        _openButton.Listen(OnOpen);
        _closeButton.Listen(OnClose);
        _horizontalLayout = _back;
        return bar;
    }
}
