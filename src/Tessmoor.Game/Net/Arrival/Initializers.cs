using Tessmoor.Game.App.Session;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Clock;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Protocol.World;

namespace Tessmoor.Game.Net.Arrival;

/// <summary>A step of entering a room that waits for the snapshot of its constructions, not for the scene's start.</summary>
public interface IInitialize
{
    void Initialize();
}

/// <summary>Starts every step in the order of binding. None waits for another, so their answers may come in any order.</summary>
public sealed class MinorSystemsInitializer(IInitialize[] steps)
{
    public void Initialize()
    {
        foreach (var step in steps)
            step.Initialize();
    }
}

/// <summary>A step that asks the server one question. Without an answer it ends in a logged error, and nothing retries.</summary>
public abstract class ARequestInitializer<TReply>(RxResolver resolver, Request<NetMessage, TReply> request)
    : IInitialize,
        IDisposable
    where TReply : class, new()
{
    protected CompositeDisposable Pending { get; } = [];

    // The resolver has logged the time-out.
    public void Initialize() =>
        resolver
            .Resolve(request, new NetMessage())
            .Catch((TimeoutException _) => Observable.Empty<TReply>())
            .Subscribe(OnReply)
            .AddTo(Pending);

    public void Dispose() => Pending.Dispose();

    protected abstract void OnReply(TReply answer);
}

/// <summary>
/// Shows those who are aboard already, and then asks for a place among them once the vovu has been built, since the
/// free floors are read from it, and each of them has had a move reported, since only that tells which way they face:
/// the list gives where they stand, and the server follows it with what each last sent.
/// </summary>
public sealed class PlayersInitializer(
    RxResolver resolver,
    NetworkPlayerInitializer players,
    IOtherPlayerManager avatars,
    InitialVovuBuilder vovu,
    IInitPlaceSender place
) : ARequestInitializer<PlayerPlacesEntity>(resolver, ArrivalCommands.Others)
{
    protected override void OnReply(PlayerPlacesEntity answer)
    {
        foreach (var player in answer.List)
            players.CreatePlayer(player);
        answer
            .List.Select(player => avatars.Reported(player.Id))
            .Append(vovu.Built)
            .Merge()
            .LastOrDefaultAsync()
            .Subscribe(_ => place.Send())
            .AddTo(Pending);
    }
}

/// <summary>Hands the game to the player.</summary>
public sealed class MultiGameInitializer(OnlinePlayerManager player, SignalBus signals) : IInitialize
{
    public void Initialize()
    {
        player.Initialize();
        signals.OpenWindow<HudWindow>();
    }
}

public sealed class DayTimeInitializer(
    RxResolver resolver,
    WorldTimeManagerMultiplayer clock,
    NetworkDaySource days
) : ARequestInitializer<DateTimeEntity>(resolver, ArrivalCommands.DayTime)
{
    protected override void OnReply(DateTimeEntity answer)
    {
        clock.SetTime(answer.Time);
        days.SetInitDay(answer);
    }
}

public sealed class CurrentTimeInitializer(RxResolver resolver, IServerTimeHolder clock, SignalBus signals)
    : ARequestInitializer<InitializeEntity>(resolver, ArrivalCommands.ServerTime)
{
    protected override void OnReply(InitializeEntity answer)
    {
        clock.ServerNowTimeTick = answer.CurrentTime;
        signals.Fire<SignalNetworkInitializeEnd>();
    }
}
