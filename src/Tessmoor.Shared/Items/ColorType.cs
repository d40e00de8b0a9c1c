namespace Tessmoor.Shared.Items;

/// <summary>The tints of skins. Their names are the skin ids of constructions, stored and sent.</summary>
public enum ColorType
{
    Blue,
    Red,
    DarkBlue,
    Green,
    Yellow,
    White,
    Black,
    Invisible,
    OrangeFlame,
}
