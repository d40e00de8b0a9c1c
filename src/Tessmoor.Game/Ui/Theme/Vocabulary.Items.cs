namespace Tessmoor.Game.Ui.Theme;

// The parts that every cell and slot shows an item with.
public static partial class Vocabulary
{
    /// <summary>A picture that covers its cell but for a margin, and is off until it is given a sprite.</summary>
    public static Image ItemPicture(float margin = Gaps.Small) =>
        Decoration(null)
            .Fill(margin)
            .Configured(picture => (picture.KeepsAspect, picture.Enabled) = (true, false));

    /// <summary>What lies behind an item, inside the rim of its cell.</summary>
    public static Image ItemBacking() => ItemPicture(Gaps.Tiny);

    /// <summary>The number in the lower right corner of a cell.</summary>
    public static Label ItemCount() => Outlined(size: FontSizes.Subheading).At(Anchor.BottomRight, 7, 1);

    /// <summary>Says that the number beside it is damage, not a count.</summary>
    public static Image WeaponMark() => Picture("weapon-mark", 16);

    /// <summary>A golden rim for <see cref="Cues.Blink"/>.</summary>
    public static Image Beacon(string name) =>
        Decoration("outline")
            .Tinted(Tints.Gold)
            .Fill(-2)
            .Holding(Decoration("plate").Tinted(Tints.Gold.WithAlpha(0.2f)).Fill())
            .Cued(name);
}
