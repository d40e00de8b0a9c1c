using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Net;
using Tessmoor.Game.Player.Notifiers;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Building.Replace;

/// <summary>Tells the room when this player enters or leaves build or move mode, and undoes a move left open.</summary>
public sealed class BuildNotifyer
{
    readonly IGameServerClient _client;
    readonly INewBuildReplacer _replacer;
    readonly MultiplayerAnimationNotifier _animation;
    readonly CompositeDisposable _subscriptions = [];

    /// <summary>The lifted construction whose move the room was last told to cancel.</summary>
    NewBuildValue? _cancelled;

    public BuildNotifyer(
        IGameServerClient client,
        INewBuildReplacer replacer,
        SignalBus signalBus,
        MultiplayerAnimationNotifier animation
    )
    {
        (_client, _replacer, _animation) = (client, replacer, animation);
        _subscriptions.Add(signalBus.Subscribe<SignalCraftBuilding>(BuildStart));
        _subscriptions.Add(signalBus.Subscribe<SignalInit>(BuildStart));
        _subscriptions.Add(signalBus.Subscribe<SignalReset>(BuildStop));
        _subscriptions.Add(signalBus.Subscribe<SignalUnloadLevel>(_subscriptions.Dispose));
    }

    void BuildStart()
    {
        _animation.Send(StateAnimation.Building);
        _client.Send(ECommandType.SendBuildingModeStart);
    }

    void BuildStop()
    {
        // One cancel for each lifted construction, whichever hears the reset first: this or the move mode.
        if (_replacer.GetSaveBuilding() is { } kept && kept != _cancelled)
        {
            _cancelled = kept;
            _client.Send(ECommandType.SendBuildCancel, new UidEntity(kept.Unique));
        }
        _client.Send(ECommandType.SendBuildingModeStop);
        _animation.Send(StateAnimation.Base);
    }
}
