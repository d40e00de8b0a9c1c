namespace Tessmoor.Game.Ui.Hud;

/// <summary>What covers the game. It is published as the observable value "ScreenState".</summary>
public enum ScreenState
{
    None,
    Backpack,
    Crafting,
    Pause,
    Station,
    Map,
    Shop,
}
