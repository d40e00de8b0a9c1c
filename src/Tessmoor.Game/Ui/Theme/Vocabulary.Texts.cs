using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Theme;

// Each takes a text key, or none for a label that code fills. All shrink a little rather than overflow.
public static partial class Vocabulary
{
    const float SmallestShare = 0.7f;

    /// <summary>A few huge words over the world.</summary>
    public static Label Banner(string? key = null) =>
        Lettering(key, FontSizes.Banner, FontWeight.ExtraBold, Tints.Foam)
            .Aligned(Anchor.Centre)
            .Shadowed(Tints.Ink, outline: 3, drop: 4);

    /// <summary>The centred first line of a popup.</summary>
    public static Label Heading(string? key = null) => Title(key).Aligned(Anchor.Centre).Wrapping();

    /// <summary>The name of a window, in its header.</summary>
    public static Label Title(string? key = null) =>
        Lettering(key, FontSizes.Heading, FontWeight.ExtraBold, Tints.Sand).Shadowed(Tints.Ink, drop: 2);

    public static Label Subheading(string? key = null) =>
        Lettering(key, FontSizes.Subheading, FontWeight.Bold, Tints.Sand);

    /// <summary>Centred lines that wrap.</summary>
    public static Label Paragraph(string? key = null) => Text(key).Aligned(Anchor.Centre).Wrapping();

    public static Label Text(string? key = null) =>
        Lettering(key, FontSizes.Body, FontWeight.SemiBold, Tints.Sand);

    public static Label Caption(string? key = null) =>
        Lettering(key, FontSizes.Caption, FontWeight.SemiBold, Tints.Muted);

    /// <summary>Outlined, so that it reads over the world or over a picture: counts, prices, timers.</summary>
    public static Label Outlined(string? key = null, float size = FontSizes.Body) =>
        Lettering(key, size, FontWeight.ExtraBold, Tints.Foam)
            .Aligned(Anchor.Centre)
            .Shadowed(Tints.Ink, outline: 1.5f, drop: 1);

    public static Label ButtonText(string? key = null) => Outlined(key, FontSizes.Button);

    static Label Lettering(string? key, float size, FontWeight weight, Color color)
    {
        var label = Elements.Text(weight: weight).Tinted(color).Lettered(size);
        return key is null ? label : label.Localized(key);
    }

    extension(Label label)
    {
        /// <summary>For what is the same in every language, such as a number or a sign.</summary>
        public Label Showing(string text) => label.Configured(_ => label.Text = text);

        /// <summary>Gives it another of the <see cref="FontSizes"/>.</summary>
        public Label Lettered(float size) =>
            label.ShrinkingTo(size * SmallestShare).Configured(_ => label.FontSize = size);
    }
}
