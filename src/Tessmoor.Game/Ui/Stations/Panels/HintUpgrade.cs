/*
 * Shows a bubble carrying an upgrade's price over a given point and takes it away again by itself.
 * Show places the widget, switches the button on and starts a countdown that ends in Hide. Both
 * share _hiding, which holds the running countdown.
 */
namespace Tessmoor.Game.Ui.Stations.Panels;

/// <summary>A bubble with the price of an upgrade, which offers it for a moment where it is shown.</summary>
public sealed class HintUpgrade : Widget
{
    const float ShownFor = 2;
    const string Bubble = "Bubble";

    static readonly Parameter Visible = "visible";

    sealed record Parts(UISimpleButton Button, Label Cost, Animator Animator);

    Parts? _parts;
    Parts Part => Built(_parts);
    Tween? _hiding;

    public void Listen(Action onClick) => Part.Button.Listen(onClick);

    /// <param name="position">In the canvas's world space.</param>
    public void Show(Vector3 position)
    {
        Transform.Position = position;
        Part.Button.Object.SetActive(true);
        Part.Animator.SetBool(Visible, true);
        // Ends the earlier countdown, which would otherwise cut this showing short: shown at 0 and
        // again at 1.5, the bubble hides at 3.5, not at 2.
        _hiding?.Kill();
        _hiding = Tweens.After(ShownFor, Hide);
    }

    public void Hide()
    {
        _hiding?.Kill();
        _hiding = null;
        Part.Animator.SetBool(Visible, false);
        Part.Button.Object.SetActive(false);
    }

    public void SetCost(int cost) => Part.Cost.Text = $"{cost}";

    protected override void OnDestroy() => _hiding?.Kill();

    protected override Element Compose()
    {
        UISimpleButton button;
        Label cost;
        Animator animator;
        // The animator sits on the root, while Show and Hide switch only the button inside it on
        // and off.
        var root = animator = Stack(
                Decoration("bubble").Fill().Cued(Bubble),
                button = PriceFace(cost = ButtonText().Verbatim())
                    .With<UISimpleButton>()
                    .Named("Upgrade")
                    .Hidden()
            )
            .Padded(Gaps.Small, Gaps.Small)
            .With(Cues.Playing(Cues.Reveal(Bubble, Visible)));
        _parts = new(button, cost, animator);
        return root;
    }
}
