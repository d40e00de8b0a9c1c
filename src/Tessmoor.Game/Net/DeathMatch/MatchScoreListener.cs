using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol.DeathMatch;

namespace Tessmoor.Game.Net.DeathMatch;

/// <summary>Hears the fighter's own points and what is left of the match.</summary>
public sealed class MatchScoreListener(IGameServerClient client, SignalBus signals)
    : ASfMessageListener<MatchScore>(client, DeathMatchCommands.Score)
{
    protected override void On(MatchScore score) =>
        signals.Fire(new SignalMatchScore(score.Points, score.SecondsLeft));
}
