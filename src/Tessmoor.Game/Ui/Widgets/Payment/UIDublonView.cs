/*
 * Shows a dublon count beside a plus button, and plays its coming and going through an animator.
 * Compose builds the price tag, OnAttach adds the Presence and the animator to the object, and
 * Show and Hide set the animator's triggers. Both also switch BlocksHits on the CanvasGroup, so
 * the object must have that group by then.
 */
namespace Tessmoor.Game.Ui.Widgets.Payment;

/// <summary>The player's dublons, with a button that leads to the shop.</summary>
public sealed class UIDublonView : Widget
{
    readonly Animator _animator = new(Presence.ShowAndHide) { IsUnscaled = true };

    sealed record Parts(UISimpleButton Shop, Label DublonCount);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Listen(Action onShop) => Part.Shop.Listen(onShop);

    public void Unlisten() => Part.Shop.Unlisten();

    public void Show()
    {
        _animator.SetBool("IsEnabled", true);
        _animator.SetTriggerInsteadOf("Show", "Hide");
        Object.Require<CanvasGroup>().BlocksHits = true;
    }

    public void Hide()
    {
        _animator.SetTriggerInsteadOf("Hide", "Show");
        // Presses are shut off at once, not when the hiding animation ends.
        Object.Require<CanvasGroup>().BlocksHits = false;
    }

    public void SetDublon(int count) => Part.DublonCount.Text = $"{count}";

    protected override Element Compose()
    {
        UISimpleButton shop;
        Label dublonCount;
        var root = PriceTag(dublonCount = Outlined().AtLeast(Sizes.LargeIcon))
            .Holding(shop = IconButton(Glyphs.Plus, ButtonStyle.Main).Small())
            .Padded(new Insets(6, 0, 0, 0));
        _parts = new(shop, dublonCount);
        return root;
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        Object.Add(new Presence(1) { SmallestScale = 0.8f });
        Object.Add(_animator);
    }

    /// <summary>The animator starts afresh, so the view will come back showing.</summary>
    protected override void OnDisable() => Object.Require<CanvasGroup>().BlocksHits = true;
}
