namespace Tessmoor.Game.Ui.Theme;

/// <summary>The sprite of a button's face, and the colour that outlines the letters on it.</summary>
public sealed record ButtonStyle(string Sprite, Color Ink)
{
    public static readonly ButtonStyle Plain = new("button", Color.Hex(0x0F5866));

    /// <summary>At most one in a window.</summary>
    public static readonly ButtonStyle Main = new("button-main", Color.Hex(0x96440A));
    public static readonly ButtonStyle Danger = new("button-danger", Color.Hex(0x85242A));
    public static readonly ButtonStyle Quiet = new("button-quiet", Color.Hex(0x0A3641));
    public static readonly ButtonStyle Inactive = new("GrayInactive2", Color.Hex(0x3E545B));
}
