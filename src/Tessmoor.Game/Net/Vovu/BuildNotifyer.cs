using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Net.Listeners;
using Tessmoor.Game.Player.Notifiers;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Net.Vovu;

/// <summary>
/// Tells the server and the room when the player takes up the hammer or puts it down, and gives up, once, a
/// construction lifted for a move that is left unfinished.
/// </summary>
/// <remarks>
/// The move mode puts the lifted construction back and forgets it when the mode is left, and that handler may run
/// before or after this one. So the lift is also noted when it is chosen (by whichever handler comes second there
/// too), and a move that the server has accepted needs no cancel.
/// </remarks>
public sealed class BuildNotifyer : IDisposable
{
    readonly IGameServerClient _client;
    readonly INewBuildReplacer _replacer;
    readonly MultiplayerAnimationNotifier _animation;
    readonly CompositeDisposable _subscriptions = [];

    /// <summary>The construction lifted in this mode, as far as this glue has seen it.</summary>
    NewBuildValue? _lifted;

    /// <summary>The lifted copy that a cancel went out for.</summary>
    NewBuildValue? _cancelled;

    public BuildNotifyer(
        IGameServerClient client,
        INewBuildReplacer replacer,
        SignalBus signals,
        MultiplayerAnimationNotifier animation
    )
    {
        (_client, _replacer, _animation) = (client, replacer, animation);
        signals.Subscribe<SignalCraftBuilding>(BuildStart).AddTo(_subscriptions);
        signals.Subscribe<SignalInit>(OnInit).AddTo(_subscriptions);
        signals.Subscribe<SignalChoose>(OnChoose).AddTo(_subscriptions);
        signals.Subscribe<SignalReset>(BuildStop).AddTo(_subscriptions);
        signals.Subscribe<SignalUnloadLevel>(Unload).AddTo(_subscriptions);
        // Heard before the move mode's own request hears it, which ends the mode at once.
        client.Listen(VovuCommands.Move.Reply, OnModified).AddTo(_subscriptions);
    }

    public void Dispose() => Unload();

    void Unload() => _subscriptions.Dispose();

    void OnInit()
    {
        _lifted = null;
        BuildStart();
    }

    void BuildStart()
    {
        _animation.Send(StateAnimation.Building);
        _client.Send(VovuCommands.StartBuilding, new NetMessage());
    }

    void OnChoose() => _lifted = _replacer.GetSaveBuilding() ?? _lifted;

    void OnModified(UidResult reply)
    {
        if (reply.GetResult() && reply.Uid == _lifted?.Unique)
            _lifted = null;
    }

    /// <summary>On every leaving, whoever leaves and whether a mode was on or not.</summary>
    void BuildStop()
    {
        var lifted = _replacer.GetSaveBuilding() ?? _lifted;
        _lifted = null;
        if (lifted is not null && !ReferenceEquals(lifted, _cancelled))
        {
            _cancelled = lifted;
            _client.Send(VovuCommands.PutBack, new UidEntity(lifted.Unique));
        }
        _client.Send(VovuCommands.StopBuilding, new NetMessage());
        _animation.Send(StateAnimation.Base);
    }
}
