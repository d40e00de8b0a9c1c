namespace Tessmoor.Game.Ui.Theme;

public static partial class Vocabulary
{
    /// <summary>A bar that only shows its value, from 0 to 1 unless it is given other ends.</summary>
    public static Slider Bar(Color tint)
    {
        var fill = BarFill(tint);
        return Track(fill).Untouchable().With(new Slider { Fill = fill.Rect });
    }

    /// <summary>The groove of a bar. Its children cover it: a <see cref="BarFill"/>, and perhaps a label.</summary>
    public static RectTransform Track(params IEnumerable<Element> children)
    {
        // Letters need the whole height of the groove, and a little more.
        var inside = Area(
            children.Select(child =>
                child.Fill(child.Object.Get<Label>() is null ? 0 : new Insets(0, -Gaps.Tiny))
            )
        );
        return Decoration("track").High(Sizes.Bar).Holding(inside.Fill(new Insets(3, 3, 3, 4))).Rect;
    }

    /// <summary>Shows as much as its fill amount says.</summary>
    public static Image BarFill(Color tint) => Decoration("bar").Tinted(tint);

    /// <summary>A ring around its parent that closes clockwise as its fill amount grows.</summary>
    public static Image RingFill(Color tint) =>
        Decoration("ring")
            .Tinted(tint)
            .Fill()
            .Configured(ring => ring.FillDirection = FillDirection.Clockwise);

    /// <summary>A ship's wheel that turns for as long as it shows.</summary>
    public static StackLayout Spinner(float size = Sizes.LargeIcon, float degreesPerSecond = 140) =>
        Stack(Decoration("spinner").With(new Spin(degreesPerSecond))).Sized(size);
}
