namespace Tessmoor.Game.Ui.Hud.Controls;

public sealed partial class PlayerControlController
{
    /// <summary>The buttons that can be pressed from code.</summary>
    public enum TypeButtons
    {
        Active,
        First,
        Second,
        Inventory,
        Craft,
    }
}
