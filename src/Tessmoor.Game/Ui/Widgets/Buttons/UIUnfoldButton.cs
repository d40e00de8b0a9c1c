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

    sealed record Parts(RowLayout Back, UISimpleButton OpenButton, UISimpleButton CloseButton);

    Parts? _parts;
    Parts Part => Built(_parts);
    List<InnerButton> _buttons = [];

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
            entry.Button.Transform.SetParent(Part.Back.Transform, keepWorldPose: false);
            entry.Button.Object.SetActive(false);
        }
        for (var i = _buttons.Count - 1; i >= 0; i--)
            _buttons[i].Button.Transform.SetAsFirstSibling();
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
        var target = (width + Part.Back.Spacing.X) * (enabled - 1) + BACK_START_SIZE;
        Widen(target).OnComplete(OnEndAnimationOpen);
    }

    public void OnClose()
    {
        Part.Back.Object.SetActive(_buttons.Exists(entry => entry.IsEnabled));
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
        Part.OpenButton.Object.SetActive(false);
        Part.CloseButton.Object.SetActive(true);
        _timeForClose = Frame.Time + TIME_TO_CLOSE;
    }

    void OnEndAnimationClose()
    {
        Part.OpenButton.Object.SetActive(true);
        Part.CloseButton.Object.SetActive(false);
    }

    Tween Widen(float width)
    {
        var strip = Part.Back.Object.GetOrAdd<LayoutItem>();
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
        RowLayout back;
        UISimpleButton openButton;
        UISimpleButton closeButton;
        var bar = Row(
                back = Row().Gap(Gaps.Small).Wide(BACK_START_SIZE).High(Sizes.Control).Masked().Hidden(),
                openButton = IconButton(Glyphs.Right).Named("Open"),
                closeButton = IconButton(Glyphs.Left).Named("Close").Hidden()
            )
            .Gap(Gaps.Small);
        openButton.Listen(OnOpen);
        closeButton.Listen(OnClose);
        _parts = new(back, openButton, closeButton);
        return bar;
    }
}
