using Tessmoor.Game.Ui.Menus.Over;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Player.Death;

/// <summary>Opens the game-over window as soon as its scene stands.</summary>
public sealed class GameOverWindowManager(SignalBus signals) : IInitializable
{
    public void Initialize() => signals.OpenWindow<GameOverWindow>(EWindowLayer.Local);
}
