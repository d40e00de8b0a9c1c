/*
 * Gathers level messages and fires one merged signal for each second in which some arrived. On
 * only feeds the subject; the subscription made in Initialize does the rest.
 */
using System.Reactive.Subjects;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Ui.Hud.Levels;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Game.Net.Vovu;

/// <summary>Tells of the vovu's level at most once a second, with the rewards of all levels reached meanwhile.</summary>
public sealed class VovuLevelListener(IGameServerClient client, SignalBus signals)
    : ASfMessageListener<IconLevel>(client, VovuCommands.Level)
{
    readonly Subject<IconLevel> _received = new();

    public override void Initialize()
    {
        base.Initialize();
        // The buffer also yields empty lists in quiet seconds, and Merge needs at least one
        // message.
        _received
            .Buffer(TimeSpan.FromSeconds(1), MainThread.RealTime)
            .Where(messages => messages.Count > 0)
            .Subscribe(messages => signals.Fire(new SignalVovuLevel(Merge(messages))))
            .AddTo(Registrations);
    }

    protected override void On(IconLevel message) => _received.OnNext(message);

    static IconLevel Merge(IList<IconLevel> messages)
    {
        var latest = messages[^1];
        // A repeated level counts once: levels 4, 4 and 5 with 10, 10 and 20 doubloons give 30.
        latest.doubloons = messages.DistinctBy(message => message.Level).Sum(message => message.doubloons);
        return latest;
    }
}
