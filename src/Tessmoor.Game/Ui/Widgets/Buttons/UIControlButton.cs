/*
 * Composes a round face from a border, a durability ring, a picture, a reload gauge and an
 * ammunition pill, and keeps them in one record for the setters. Each setter changes its own part
 * alone, so callers may use them in any order. The reload gauge is handed to the inherited Reload
 * property, through which the base class starts it after a press.
 */
using Tessmoor.Game.Ui.Widgets.Gauges;

namespace Tessmoor.Game.Ui.Widgets.Buttons;

/// <summary>A round action button of the HUD, with the wear and the ammunition of the tool it stands for.</summary>
public sealed class UIControlButton : UIActionButton
{
    static readonly Color ActiveColor = new Color32(219, 164, 53);
    static readonly Color NonActiveColor = new Color32(180, 180, 180);
    static readonly Color UseColor = new Color32(128, 128, 128, 128);
    static readonly Gradient DamageColor = new((0, Tints.Danger), (0.5f, Tints.Gold), (1, Tints.Good));

    /// <summary>
    /// The empty path means the element that holds the animator, here the picture. It swells to
    /// 1.18 at 0.35 seconds and is back at 1 at 0.7; the fade eases it to rest when the beat is cut
    /// short.
    /// </summary>
    static readonly AnimatorLayer Beating = new AnimatorLayer()
        .State("Still")
        .State("Beat", new Clip(0.7f, loops: true).Scale("", (0, 1), (0.35f, 1.18f), (0.7f, 1)))
        .Go("Still", "Beat", When.On("Cond"))
        .Go("Beat", "Still", When.Off("Cond"), fade: 0.1f);

    readonly Animator _animator = new(Beating);

    sealed record Parts(
        Image Image,
        Image Border,
        Image DurabilityImage,
        Element AmmoPanel,
        Label AmountAmmoText
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    int? _shownAmmo;

    /// <param name="use">Dims the picture, as while the tool is busy.</param>
    public void SetSprite(Sprite? sprite, bool use) =>
        (Part.Image.Sprite, Part.Image.Enabled, Part.Image.Color) = (
            sprite,
            sprite is not null,
            use ? UseColor : Color.White
        );

    public void Blink(bool cond)
    {
        // A call made while the picture is not running is dropped, not remembered, so the caller
        // has to repeat it later.
        if (Part.Image.IsRunning)
            _animator.SetBool("Cond", cond);
    }

    public void SetButtonMain(bool cond) => Part.Border.Color = cond ? ActiveColor : NonActiveColor;

    /// <param name="durability">From 0, which hides the ring, to 1.</param>
    public void SetDurability(float durability)
    {
        Part.DurabilityImage.Object.SetActive(durability > 0);
        (Part.DurabilityImage.FillAmount, Part.DurabilityImage.Color) = (
            durability,
            DamageColor.Evaluate(durability)
        );
    }

    public void SetAmmo(bool isActive, int amountAmmo)
    {
        Part.AmmoPanel.SetActive(isActive);
        // The text is rewritten only for a new amount on a visible pill. After 30 was shown, a
        // hidden call with 12 records nothing, so the next visible call with 12 still writes it.
        // The null start lets a first 0 through.
        if (isActive && _shownAmmo != amountAmmo)
            Part.AmountAmmoText.Text = $"{_shownAmmo = amountAmmo}";
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        // On the picture rather than the button, so that the beat leaves the rings and the press
        // scaling alone.
        Part.Image.With(_animator);
    }

    protected override Element Compose()
    {
        Image imagePart;
        Image border;
        Image durabilityImage;
        Element ammoPanel;
        Label amountAmmoText;
        var root = RoundFace(
            border = RingFill(NonActiveColor),
            durabilityImage = RingFill(Tints.Good).Fill(Gaps.Small).Hidden(),
            imagePart = Picture().Configured(image => image.Enabled = false),
            Reload = New<UIRoundProgressBar>().Fill(),
            ammoPanel = Pill(amountAmmoText = Outlined(size: FontSizes.Caption))
                .High(26)
                .Padded(10, 0)
                .At(Anchor.BottomRight, -Gaps.Tiny, -Gaps.Tiny)
                .Hidden()
        );
        _parts = new(imagePart, border, durabilityImage, ammoPanel, amountAmmoText);
        return root;
    }
}
