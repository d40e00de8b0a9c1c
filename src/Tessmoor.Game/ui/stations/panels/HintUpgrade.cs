/*
 * Shows an upgrade's price button at a given place and takes it away after ShownFor, or sooner if
 * Hide is called. Compose creates the button, label and animator that the other methods use, so it
 * has to run before them. The pending timer lives in _hiding: Show replaces it, while Hide and
 * OnDestroy cancel it.
 */
namespace Tessmoor.Game.Ui.Stations.Panels;

/// <summary>A bubble with the price of an upgrade, which offers it for a moment where it is shown.</summary>
public sealed class HintUpgrade : Widget
{
    const float ShownFor = 2;
    const string Bubble = "Bubble";

    static readonly Parameter Visible = "visible";

    UISimpleButton _button = null!;
    Label _cost = null!;
    Animator _animator = null!;
    Tween? _hiding;

    public void Listen(Action onClick) => _button.Listen(onClick);

    /// <param name="position">In the canvas's world space.</param>
    public void Show(Vector3 position)
    {
        Transform.Position = position;
        _button.Object.SetActive(true);
        _animator.SetBool(Visible, true);
        // Restarts the countdown: shown at 0 and again at 1.5, the bubble goes at 3.5, not at 2.
        _hiding?.Kill();
        _hiding = Tweens.After(ShownFor, Hide);
    }

    public void Hide()
    {
        _hiding?.Kill();
        _hiding = null;
        _animator.SetBool(Visible, false);
        _button.Object.SetActive(false);
    }

    public void SetCost(int cost) => _cost.Text = $"{cost}";

    /// <summary>
    /// Otherwise the timer could still call Hide on a destroyed widget.
    /// </summary>
    protected override void OnDestroy() => _hiding?.Kill();

    protected override Element Compose() =>
        _animator = Stack(
                Decoration("bubble").Fill().Cued(Bubble),
                _button = PriceFace(_cost = ButtonText().Verbatim())
                    .With<UISimpleButton>()
                    .Named("Upgrade")
                    .Hidden()
            )
            .Padded(Gaps.Small, Gaps.Small)
            .With(Cues.Playing(Cues.Reveal(Bubble, Visible)));
}
