/*
 * Holds fixed colours for painting people, each made once from a hex value when the class is
 * initialised. Code shares them by name, so a changed value recolours everything that uses that
 * name. They are static readonly because Color.Hex has to run, which also means that they cannot
 * stand where the language wants a constant, such as a default argument or a case label.
 */
namespace Tessmoor.Game.Art.People;

/// <summary>The colours that only people need, beside the <see cref="Palette"/>.</summary>
static class Dyes
{
    public static readonly Color Fair = Color.Hex(0xEFBF9F);
    public static readonly Color Honey = Color.Hex(0xE2A978);
    public static readonly Color Tan = Color.Hex(0xC88858);
    public static readonly Color Umber = Color.Hex(0x96603E);

    public static readonly Color Raven = Color.Hex(0x2A2530);
    public static readonly Color Chestnut = Color.Hex(0x63391F);
    public static readonly Color Ginger = Color.Hex(0xD9622B);
    public static readonly Color Blond = Color.Hex(0xF2C655);
    public static readonly Color Silver = Color.Hex(0xDFE3E8);

    public static readonly Color Navy = Color.Hex(0x27427A);
    public static readonly Color Azure = Color.Hex(0x7CC8EE);
    public static readonly Color Crimson = Color.Hex(0xC42F3E);
    public static readonly Color Plum = Color.Hex(0x6D3F96);
    public static readonly Color Rose = Color.Hex(0xF2789F);
    public static readonly Color Olive = Color.Hex(0x6F7F3E);
    public static readonly Color Khaki = Color.Hex(0xCBB074);
    public static readonly Color Bamboo = Color.Hex(0xA9CB4F);
    public static readonly Color Midnight = Color.Hex(0x33365A);
}
