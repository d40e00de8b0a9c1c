using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Ui.Menus.Over;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Death;

/// <summary>Asks the server how long the player lived and what killed them. The request says nothing more.</summary>
public sealed class DeathInfoCallback(IGameServerClient client, SignalBus signals)
    : NetworkResolver<string, TimeReason, NetMessage, TimeReason>(client, signals)
{
    protected override Request<NetMessage, TimeReason> Request => VitalsCommands.Obituary;

    protected override NetMessage Ask(string data) => new();

    // An answer that cannot be read leaves the window's own words: it is no failure of the player's.
    protected override (TimeReason, bool) Read(TimeReason? reply) => (reply ?? new TimeReason(), true);
}

/// <summary>Opens the game-over window as soon as its scene stands.</summary>
public sealed class GameOverWindowManager(SignalBus signals) : IInitializable
{
    public void Initialize() => signals.OpenWindow<GameOverWindow>(EWindowLayer.Local);
}
