/*
 * Holds the shared colours as static read-only values, which model code passes to Painted while it
 * builds a mesh and Cast passes to its looks. Changing a value therefore recolours everything that
 * names it, across props and people alike. Variants are derived where they are used, as with
 * Straw.Shaded(0.9f) in the thatch of a wall. Cast imports these names unqualified beside those of
 * Dyes, so a colour declared under the same name in both would be ambiguous there.
 */
namespace Tessmoor.Game.Art;

/// <summary>Every colour that models are painted in. Shade one rather than add its near twin.</summary>
public static class Palette
{
    public static readonly Color PaleWood = Color.Hex(0xEBC184);
    public static readonly Color Wood = Color.Hex(0xD69F5C);
    public static readonly Color DarkWood = Color.Hex(0x9A6035);
    public static readonly Color Bark = Color.Hex(0x74492E);
    public static readonly Color Rope = Color.Hex(0xF3E2B3);
    public static readonly Color Straw = Color.Hex(0xE6C25A);
    public static readonly Color Canvas = Color.Hex(0xFBF1DA);
    public static readonly Color Leather = Color.Hex(0x8C4F33);
    public static readonly Color Bone = Color.Hex(0xEFE8D2);

    public static readonly Color Iron = Color.Hex(0x55616E);
    public static readonly Color Steel = Color.Hex(0xAEBCC8);
    public static readonly Color Rust = Color.Hex(0xB4572E);
    public static readonly Color Gold = Color.Hex(0xFFC63A);
    public static readonly Color Charcoal = Color.Hex(0x2B2F38);

    public static readonly Color Sand = Color.Hex(0xF6DFA4);
    public static readonly Color Stone = Color.Hex(0x8F9499);
    public static readonly Color Leaf = Color.Hex(0x62BE4A);
    public static readonly Color DarkLeaf = Color.Hex(0x2F8F4C);

    public static readonly Color Coral = Color.Hex(0xF0603F);
    public static readonly Color Teal = Color.Hex(0x1FA6A0);
    public static readonly Color Blue = Color.Hex(0x3477D0);
    public static readonly Color Foam = Color.Hex(0xF6FEFF);
    /// <summary>
    /// Campfire and WallLantern paint this on parts marked Glowing, so a change here alters how
    /// their flames look.
    /// </summary>
    public static readonly Color Flame = Color.Hex(0xFFD877);
    public static readonly Color Firelight = Color.Hex(0xFF9A3C);
}
