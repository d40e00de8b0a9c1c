/*
 * Shows the dublon count beside a plus button whose click goes to the Listen callback. Show and
 * Hide play the animation and switch hits on the CanvasGroup to match, while the object itself
 * stays active. OnAttach adds the presence and the animator they drive.
 */
namespace Tessmoor.Game.Ui.Widgets.Payment;

/// <summary>The player's dublons, with a button that leads to the shop.</summary>
public sealed class UIDublonView : Widget
{
    readonly Animator _animator = new(Presence.ShowAndHide) { IsUnscaled = true };
    UISimpleButton _shop = null!;
    Label _dublonCount = null!;

    public void Listen(Action onShop) => _shop.Listen(onShop);

    public void Unlisten() => _shop.Unlisten();

    public void Show()
    {
        _animator.SetBool("IsEnabled", true);
        _animator.SetTriggerInsteadOf("Show", "Hide");
        Object.Require<CanvasGroup>().BlocksHits = true;
    }

    /// <summary>
    /// Hits are turned off at once, so the shop button cannot be pressed while the view is still
    /// animating away.
    /// </summary>
    public void Hide()
    {
        _animator.SetTriggerInsteadOf("Hide", "Show");
        Object.Require<CanvasGroup>().BlocksHits = false;
    }

    /// <summary>
    /// Changes only the label, so it may be called while the view is hidden.
    /// </summary>
    public void SetDublon(int count) => _dublonCount.Text = $"{count}";

    protected override Element Compose() =>
        PriceTag(_dublonCount = Outlined().AtLeast(Sizes.LargeIcon))
            .Holding(_shop = IconButton(Glyphs.Plus, ButtonStyle.Main).Small())
            .Padded(new Insets(6, 0, 0, 0));

    protected override void OnAttach()
    {
        base.OnAttach();
        Object.Add(new Presence(1) { SmallestScale = 0.8f });
        Object.Add(_animator);
    }

    /// <summary>The animator starts afresh, so the view will come back showing.</summary>
    protected override void OnDisable() => Object.Require<CanvasGroup>().BlocksHits = true;
}
