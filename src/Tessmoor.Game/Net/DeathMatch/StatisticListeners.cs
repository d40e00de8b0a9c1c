using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Shared.Protocol.DeathMatch;

namespace Tessmoor.Game.Net.DeathMatch;

/// <summary>
/// Hears the end of the match while the player is dead. The server does not close the connection, which the client
/// would take for a lost one, so the client lets go of it itself before it shows the standings.
/// </summary>
public sealed class NotifyDeathMatchStatisticGameOverListener(IGameServerClient client, SignalBus signals)
    : ASfMessageListener<DeathMatchStatistic>(client, DeathMatchCommands.Statistic)
{
    protected override void On(DeathMatchStatistic statistic)
    {
        Client.Disconnect(EDisconnectReason.Manual);
        signals.Fire(new SignalOpenDeathMatchResultsDeathWindow(statistic.List));
    }
}

/// <summary>Hears the end of the match in the game scene, and lets go of the server before the standings show.</summary>
public sealed class NotifyDeathMatchStatisticListener(
    IGameServerClient client,
    IDeathMatchResultService results
) : ASfMessageListener<DeathMatchStatistic>(client, DeathMatchCommands.Statistic)
{
    protected override void On(DeathMatchStatistic statistic)
    {
        Client.Disconnect(EDisconnectReason.Manual);
        results.ShowStatisticWindow(statistic);
    }
}
