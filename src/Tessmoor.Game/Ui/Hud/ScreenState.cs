namespace Tessmoor.Game.Ui.Hud;

/// <summary>What covers the game. It has one carrier, <c>SignalScreenStateChange</c>, fired whenever it changes.</summary>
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
