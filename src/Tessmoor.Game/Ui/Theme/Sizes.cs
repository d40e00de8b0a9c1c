/*
 * Gives the theme's builders their shared lengths, gaps and letter sizes, from which they derive
 * others: the body of a FullWindow starts at Header + Gaps.Large = 72 + 20 = 92.
 */
namespace Tessmoor.Game.Ui.Theme;

/// <summary>Lengths in the units of a 1280×720 screen.</summary>
public static class Sizes
{
    public const float SmallIcon = 20;
    public const float Icon = 28;
    public const float LargeIcon = 48;
    public const float Portrait = 96;

    /// <summary>
    /// Resized takes a face of exactly this width for an icon face and makes it square, so a face
    /// with words must not be this wide.
    /// </summary>
    public const float Control = 52;
    public const float SmallControl = 40;
    public const float LargeControl = 68;
    public const float ButtonWidth = 140;
    public const float RoundButton = 88;
    public const float Bar = 22;
    public const float ListRow = 60;
    public const float Header = 72;

    public const float SmallCell = 56;
    public const float Cell = 76;

    public const float Field = 260;
    public const float Sidebar = 340;
    public const float Popup = 520;
    public const float WidePopup = 800;
}

/// <summary>The room between things, and around them.</summary>
public static class Gaps
{
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 12;
    public const float Large = 20;
    public const float Huge = 32;
}

/// <summary>
/// Small and Large letter a button slightly off these steps: Caption + 1 = 16 and Heading - 2 = 27.
/// </summary>
public static class FontSizes
{
    public const float Caption = 15;
    public const float Body = 19;
    public const float Button = 20;
    public const float Subheading = 22;
    public const float Heading = 29;
    public const float Banner = 52;
}
