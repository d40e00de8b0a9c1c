/*
 * Adds a gold outline and two tweened effects to the item slot it extends. Dissolve fades the
 * slot's pictures and count while two of the images drain away, and Restore fades them in again
 * with full images. Their tweens are registered under this widget, and FadeTo kills what runs
 * there before it starts its own. Any other tween of an effect must therefore start after FadeTo.
 */
namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>A prize of a lootbox, which melts away when it was not won.</summary>
public sealed class UIHideSlot : UIUpgradableResultSlot
{
    /// <summary>
    /// The count takes this share of the fade time, so it is gone or back before the pictures: in a
    /// fade of 1 second it needs 0.7.
    /// </summary>
    const float CountShare = 0.7f;

    sealed record Parts(Image Border);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Dissolve(float duration)
    {
        // The effect ends before the given time is over: a duration of 1.5 gives tweens of 1
        // second.
        var seconds = duration / 1.5f;
        FadeTo(0, seconds);
        Melt(Back, seconds);
        Melt(Image, seconds);
    }

    /// <summary>Brings back all but the background, which it fades out.</summary>
    public void Restore(float duration)
    {
        FadeTo(1, duration);
        // FadeTo has just killed any melt still running, which would otherwise go on lowering
        // these amounts after they are set to full.
        Back.FillAmount = Image.FillAmount = 1;
        SetBorderAlpha(duration, 0);
    }

    public void ScaleImage(float duration, float scale) => Image.Transform.TweenScale(scale, duration);

    public void SetBorder(string icon) => Part.Border.Sprite = UIAtlases.GetSprite(icon);

    public void SetBackground(string icon) => Backing.Sprite = UIAtlases.GetSprite(icon);

    /// <summary>Fades the background.</summary>
    public void SetBorderAlpha(float duration, float alpha) => Fade(Backing, alpha, duration);

    protected override Element Compose()
    {
        Image border;
        var root = base.Compose().Holding(border = Decoration("outline").Tinted(Tints.Gold).Fill());
        _parts = new(border);
        return root;
    }

    void FadeTo(float alpha, float seconds)
    {
        Tweens.Kill(this);
        Fade(Back, alpha, seconds);
        Fade(Part.Border, alpha, seconds);
        Fade(Image, alpha, seconds);
        Fade(Count, alpha, seconds * CountShare);
    }

    /// <summary>
    /// Reads and writes alpha alone, starting from its present value, so a fade cut short by
    /// another goes on from where it stood and the tint is kept.
    /// </summary>
    void Fade(Graphic part, float alpha, float seconds) =>
        Tweens.To(
            this,
            () => part.Color.A,
            value => part.Color = part.Color.WithAlpha(value),
            alpha,
            seconds
        );

    /// <summary>
    /// Starts from a full image whatever was left of it before, then empties it slowly at first and
    /// faster towards the end.
    /// </summary>
    void Melt(Image part, float seconds)
    {
        (part.FillDirection, part.FillAmount) = (FillDirection.Upwards, 1);
        Tweens.To(this, () => part.FillAmount, left => part.FillAmount = left, 0, seconds).Eased(Ease.In);
    }
}
