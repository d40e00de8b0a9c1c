using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Floating;
using Tessmoor.Game.World.Helpers;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Spawning;

namespace Tessmoor.Game.Player.Activities;

/// <summary>
/// Picks up by hand what floats or lies in reach. It is done once the server has granted the thing and the hand
/// has closed on it, and only then is the thing taken out of the world.
/// </summary>
public sealed class PickupActivity : IActivityNonThing, IDisposable
{
    public const string HandIcon = "function_icon_06";

    /// <summary>A tap nearer than this picks up at once; a farther one walks there first.</summary>
    const float ReachByTap = 2;
    const float Arrival = 1.2f;
    const float Turning = 0.2f;

    /// <summary>The cast is dear, so only one check in so many casts.</summary>
    const int ChecksPerCast = 20;

    readonly Settings _settings;
    readonly Caster _caster;
    readonly Movement _movement;
    readonly PickupCatch _pickupCatch;
    readonly IToolNotifier _toolNotifier;
    readonly SignalBus _signalBus;
    readonly CompositeDisposable _subscriptions = [];

    PickableComponent? _current;
    PickableComponent? _autoPickup;

    /// <summary>What the hand is reaching for, by the id that was asked for.</summary>
    (string Unique, PickableComponent Pickable)? _reaching;
    bool _isBuildNow;
    bool _isSwim;
    int _pauseForActual;
    bool _previousActual;

    public PickupActivity(
        Settings settings,
        Caster caster,
        Movement movement,
        PickupCatch pickupCatch,
        IToolNotifier toolNotifier,
        SignalBus signalBus
    )
    {
        (_settings, _caster, _movement, _pickupCatch, _toolNotifier, _signalBus) = (
            settings,
            caster,
            movement,
            pickupCatch,
            toolNotifier,
            signalBus
        );
        pickupCatch.Init(FirePickUp);
        _subscriptions.Add(signalBus.Subscribe<SignalDoPickup>(ActPickup));
        _subscriptions.Add(signalBus.Subscribe<SignalInit>(_ => _isBuildNow = true));
        _subscriptions.Add(signalBus.Subscribe<SignalCraftBuilding>(_ => _isBuildNow = true));
        _subscriptions.Add(signalBus.Subscribe<SignalReset>(_ => _isBuildNow = false));
        _subscriptions.Add(signalBus.Subscribe<SignalSwimming>(swimming => _isSwim = swimming.IsSwim));
    }

    /// <param name="Distance">In metres, from the eye.</param>
    public sealed record Settings(float Distance = 2, int RayCastLayer = 1 << GameLayers.Item);

    public ThingUse Type => ThingUse.NonThing;
    public string? Icon => HandIcon;
    public int Priority => 1000;

    public string? Aim => _current?.Uid;
    public bool IsUse => false;

    public bool Check()
    {
        if (_isBuildNow)
            return false;
        if (++_pauseForActual < ChecksPerCast)
            return _previousActual;
        _pauseForActual = 0;
        _current = _caster.SphereCast<PickableComponent>(_settings.Distance, _settings.RayCastLayer);
        return _previousActual = _current is { IsPickable: true } found && Offered(found);
    }

    public void Act(ItemVo? item)
    {
        _toolNotifier.Notify(ToolType.Pickup, ToolUse.Start);
        if (_current is not { Object.Exists: true } pickable || !pickable.IsPickable)
            return;
        // A hand that is still reaching for something else goes on with that, and completes that when it is granted.
        var (reaching, unique) = (_reaching, pickable.Unique);
        _reaching = (unique, pickable);
        if (!_pickupCatch.Act(unique))
            _reaching = reaching;
    }

    /// <summary>A tap on a pickable: near enough, it is picked up at once; else the player walks there first.</summary>
    public void ActPickup(SignalDoPickup tap)
    {
        var pickable = tap.Item1;
        if (!pickable.Object.Exists)
            return;
        if (
            Vector3.DistanceSquared(pickable.Transform.Position, _movement.Position)
            <= ReachByTap * ReachByTap
        )
        {
            Act(pickable);
            return;
        }
        _autoPickup = pickable;
        _signalBus.Fire(new SignalAutoMove(pickable.Transform.Position, Arrival, Turning, AutoPickup));
    }

    public void AutoPickup()
    {
        if (_autoPickup is { } pickable)
            Act(pickable);
        _autoPickup = null;
    }

    public void Act(PickableComponent pickable)
    {
        if (_isBuildNow)
            return;
        _current = pickable;
        Act(item: null);
    }

    public bool IsMyTool(ItemVo item) => false;

    public void Step() { }

    public void Disable() { }

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>Completes the pickable that was granted, whatever the aim has found since.</summary>
    void FirePickUp(string granted)
    {
        if (_reaching is ({ } unique, var pickable) && unique == granted && pickable.Unique == granted)
            pickable.Destroy();
        _reaching = null;
        _signalBus.Fire(new SignalFloatingItemIsDelete(granted));
    }

    /// <summary>Swimmers cannot take what is special; on the vovu anything goes.</summary>
    bool Offered(PickableComponent pickable) => !_isSwim || pickable.Type is not TypeGeneratedItems.Special;
}
