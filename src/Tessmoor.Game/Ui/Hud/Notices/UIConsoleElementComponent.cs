/*
 * Runs one reusable line of the notice column. Show activates the object and starts a sequence
 * that ends in Hide, which makes the line free again and tells the owner through the callback.
 * Move only sets a goal, and Update glides towards it each frame. Show also sets the goal to its
 * own start, so a Move must follow it for the line to travel.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Hud.Notices;

/// <summary>One line of the notices: it fades in, stays a second and fades out, gliding to its place meanwhile.</summary>
public sealed class UIConsoleElementComponent : Widget
{
    /// <summary>
    /// Units per second on each axis: an entrance from 24 units away takes 0.24 seconds.
    /// </summary>
    const float Speed = 100;

    sealed record Parts(Image Icon, Image Background, Label Label, CanvasGroup Canvas);

    Parts? _parts;
    Parts Part => Built(_parts);
    Action? _onHide;
    Vector2 _position;
    Tween? _life;

    public bool IsFree => !Object.IsActiveSelf;

    /// <param name="line">Makes the line of the name's text, at once and at every change of language.</param>
    public void Show(Vector2 start, Notice notice, Func<string, string> line, Action? onHide)
    {
        Object.SetActive(true);
        Rect.AnchoredPosition = _position = start;
        Part.Icon.SetSprite(notice.Icon);
        Part.Background.SetSprite(notice.Background);
        Part.Label.Localized(notice.NameKey, line);
        (Part.Canvas.Alpha, _onHide) = (0, onHide);
        Transform.SiblingIndex = int.MaxValue;
        // 0.2 seconds in, 1 still and 0.4 out make 1.6 in all.
        _life = new Sequence()
            .Then(Part.Canvas.DoAlpha(1, 0.2f))
            .Pause(1)
            .Then(Part.Canvas.DoAlpha(0, 0.4f))
            .Then(Hide);
    }

    public void Move(Vector2 position) => _position = position;

    public void Hide()
    {
        _life?.Kill();
        // This comes before the callback, because the view's CloseRanks drops the lines that
        // IsFree reports.
        Object.SetActive(false);
        _onHide?.Invoke();
    }

    protected override Element Compose()
    {
        Image icon;
        Image background;
        Label label;
        CanvasGroup canvas;
        var root = canvas = Pill(
                Area(background = ItemPicture(0), icon = ItemPicture(0)).Sized(32),
                label = Outlined(size: 17)
            )
            .Padded(new Insets(Gaps.Small, 0, 14, 0))
            .With<CanvasGroup>();
        _parts = new(icon, background, label, canvas);
        return root;
    }

    protected override void Update() =>
        Rect.AnchoredPosition = new Vector2(
            Scalar.MoveTowards(Rect.AnchoredPosition.X, _position.X, Speed * Frame.Delta),
            Scalar.MoveTowards(Rect.AnchoredPosition.Y, _position.Y, Speed * Frame.Delta)
        );

    /// <summary>
    /// Ends the sequence without going through Hide, so the callback is not called.
    /// </summary>
    protected override void OnDestroy() => _life?.Kill();
}
