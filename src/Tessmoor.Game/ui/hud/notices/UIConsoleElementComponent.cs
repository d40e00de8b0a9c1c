/*
 * Shows one notice in a widget that can be used again and again. Show fills it, puts it at its
 * start and begins the timed sequence; from then on Update glides it towards _position, which Move
 * may change at any moment without touching the timing. Hide ends the showing, whether the
 * sequence reaches it or a caller does.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Hud.Notices;

/// <summary>One line of the notices: it fades in, stays a second and fades out, gliding to its place meanwhile.</summary>
public sealed class UIConsoleElementComponent : Widget
{
    const float Speed = 100;

    Image _icon = null!;
    Image _background = null!;
    Label _label = null!;
    CanvasGroup _canvas = null!;
    Action? _onHide;
    Vector2 _position;
    Tween? _life;

    /// <summary>
    /// Inactive means free, so Compose's result counts as taken until something deactivates it.
    /// </summary>
    public bool IsFree => !Object.IsActiveSelf;

    /// <param name="line">Makes the line of the name's text, at once and at every change of language.</param>
    public void Show(Vector2 start, Notice notice, Func<string, string> line, Action? onHide)
    {
        Object.SetActive(true);
        // Place and target are set together, or a reused line would glide in from where it last
        // stood.
        Rect.AnchoredPosition = _position = start;
        _icon.SetSprite(notice.Icon);
        _background.SetSprite(notice.Background);
        _label.Localized(notice.NameKey, line);
        (_canvas.Alpha, _onHide) = (0, onHide);
        Transform.SiblingIndex = int.MaxValue;
        // The whole life takes 0.2 + 1 + 0.4 = 1.6 seconds.
        _life = new Sequence()
            .Then(_canvas.DoAlpha(1, 0.2f))
            .Pause(1)
            .Then(_canvas.DoAlpha(0, 0.4f))
            .Then(Hide);
    }

    public void Move(Vector2 position) => _position = position;

    public void Hide()
    {
        // Without this, a line hidden early would be hidden again by the rest of its sequence, and
        // _onHide would run twice.
        _life?.Kill();
        Object.SetActive(false);
        // Called after deactivation, so the callback already finds IsFree true.
        _onHide?.Invoke();
    }

    protected override Element Compose() =>
        _canvas = Pill(
                Area(_background = ItemPicture(0), _icon = ItemPicture(0)).Sized(32),
                _label = Outlined(size: 17)
            )
            .Padded(new Insets(Gaps.Small, 0, 14, 0))
            .With<CanvasGroup>();

    /// <summary>
    /// Each axis moves on its own at 100 units a second: a target 50 across and 100 down is reached
    /// sideways after half a second, downwards after one.
    /// </summary>
    protected override void Update() =>
        Rect.AnchoredPosition = new Vector2(
            Scalar.MoveTowards(Rect.AnchoredPosition.X, _position.X, Speed * Frame.Delta),
            Scalar.MoveTowards(Rect.AnchoredPosition.Y, _position.Y, Speed * Frame.Delta)
        );

    protected override void OnDestroy() => _life?.Kill();
}
