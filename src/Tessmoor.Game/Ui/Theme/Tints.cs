namespace Tessmoor.Game.Ui.Theme;

/// <summary>The colours of the interface, named for what they mean.</summary>
public static class Tints
{
    /// <summary>Text and glyphs.</summary>
    public static readonly Color Sand = Color.Hex(0xF6E7C1);

    /// <summary>Text on a button, or over the world.</summary>
    public static readonly Color Foam = Color.Hex(0xFFFBEF);

    /// <summary>Text of second rank.</summary>
    public static readonly Color Muted = Color.Hex(0x9CCBCB);

    /// <summary>Outlines and shadows.</summary>
    public static readonly Color Ink = Color.Hex(0x05232C);
    public static readonly Color Deep = Color.Hex(0x092F3A);
    public static readonly Color Teal = Color.Hex(0x2A7783);
    public static readonly Color Lagoon = Color.Hex(0x3FD0CB);

    /// <summary>The main action and what is chosen. Use it sparingly.</summary>
    public static readonly Color Accent = Color.Hex(0xFFA630);
    public static readonly Color Gold = Color.Hex(0xFFD75E);

    /// <summary>The second place, after <see cref="Gold"/>.</summary>
    public static readonly Color Silver = Color.Hex(0xD5E2E6);

    public static readonly Color Bronze = Color.Hex(0xE0945A);
    public static readonly Color Good = Color.Hex(0x7FDB6A);
    public static readonly Color Danger = Color.Hex(0xFF6F5C);
    public static readonly Color Water = Color.Hex(0x55B9FF);
    public static readonly Color Inactive = Color.Hex(0x71898F);

    /// <summary>Laid over whatever a popup covers.</summary>
    public static readonly Color Scrim = Color.Hex(0x042334, 0.58f);
}
