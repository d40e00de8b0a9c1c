/*
 * Listens on the signal bus to what the first-person arms do and repeats it on the player's
 * third-person figure. Calls and signals reach the figure through Shown or Figure, which are null
 * while it is not running or is in photo mode, and are then dropped, not queued. Velocity and
 * state are not signalled but copied over at every update.
 */
using Tessmoor.Game.Art.People.Moves;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Player.Avatars.Outfit;
using Tessmoor.Game.Player.Avatars.Tools;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Player.Notifiers;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Arms;

namespace Tessmoor.Game.Player.Avatars.Animation;

/// <summary>Animates the player's own figure from local events, for as long as the third-person camera shows it.</summary>
public sealed class SelfAnimatorController(Player3DModelInstantiator model, CapsuleMover mover)
    : Component,
        IDisposable
{
    [Inject]
    readonly SignalBus _signalBus = null!;

    [Inject]
    readonly IAnimationNotifier _notifier = null!;

    readonly CompositeDisposable _subscriptions = [];
    bool _isPhotoMode;
    int _toolId;

    /// <summary>
    /// Looked up afresh at each use, because the model can be replaced and its view can start or
    /// stop between two events. Callers must allow for null.
    /// </summary>
    IManController? Shown =>
        !_isPhotoMode && model.ManController is { View.IsRunning: true } man ? man : null;
    OtherPlayerAnimatorComponent? Figure => Shown?.View.Animator;

    /// <summary>What the figure holds, while it is shown.</summary>
    public BotWeaponEquipment? WeaponEquipment => Shown?.View.WeaponEquipment;

    public void SetLookAt(float pitch) => Figure?.SetLookAt(pitch);

    public void Pickup() => Figure?.Pickup();

    /// <summary>The hook is out of the hand for as long as it is thrown.</summary>
    public void ShowHook(HookStage stage)
    {
        Figure?.SetHook(stage);
        Shown?.View.WeaponEquipment.ShowCurrentWeapon(stage != HookStage.Thrown);
    }

    /// <summary>
    /// Clear ends the subscriptions but, unlike disposing of the container, leaves it able to take
    /// new ones.
    /// </summary>
    public void Dispose() => _subscriptions.Clear();

    protected override void Wake()
    {
        Own(_subscriptions);
        model.PlayerCreated += isPhotoMode => _isPhotoMode = isPhotoMode;
        _signalBus.Subscribe<SetTool>(OnSetTool).AddTo(_subscriptions);
        _signalBus.Subscribe<SignalSwimming>(signal => Figure?.Swimming(signal.IsSwim)).AddTo(_subscriptions);
        _signalBus.Subscribe<PlayUse>(OnPlayUse).AddTo(_subscriptions);
        _signalBus.Subscribe<PlayIdle>(OnPlayIdle).AddTo(_subscriptions);
    }

    /// <summary>The figure follows the state that the room is told, so the player sees what the others see.</summary>
    protected override void Update()
    {
        Figure?.SetVelocity(mover.Velocity);
        // The time is 0 at each call from here, so none counts as older than the one before it and
        // is ignored for that.
        Shown?.AnimationView((byte)_notifier.LastSendState, 0);
    }

    void OnSetTool(SetTool tool)
    {
        Log.Info($"[EQUIP WEAPON] = setTool {tool.Uid}");
        Shown?.Item = tool.Uid;
    }

    void OnPlayUse(PlayUse use)
    {
        if (Figure is not { } figure)
            return;
        // Speed goes into a parameter of its own here, whereas HandsAnimator changes the speed of
        // its whole animator. The next new pose sets it back to 1.
        figure.Animator.SetFloat(Cue.UseSpeed, use.Speed);
        if (use.Current == TypeArmsAnimation.HookDrop)
            figure.SetHook(HookStage.WindingUp);
        else
            figure.Animator.SetTrigger($"{use.Current}");
    }

    void OnPlayIdle(PlayIdle idle)
    {
        Log.Info($"[PLAYIDLE] = {idle.Current}");
        // A pose that is already applied is not started again. While the figure is hidden _toolId
        // stays as it was, so the first pose after that is compared with the last one the figure
        // really took.
        if (Figure is not { } figure || (int)idle.Current == _toolId)
            return;
        Log.Info($"[PLAYIDLE] = {idle.Uid}");
        _toolId = (int)idle.Current;
        figure.Animator.SetFloat(Cue.UseSpeed, 1);
        // Bare hands stand in the idle pose whatever pose was announced, while _toolId keeps the
        // announced one for the next comparison.
        figure.Animator.SetInteger(
            Cue.ToolId,
            idle.Uid == ItemSwitcher.Hands ? (int)TypeTools.Idle : _toolId
        );
        // For signals from ArmsDrawer this is its ActivateObject, which shows the tool and can
        // fire SetTool, and that brings the item to the figure through OnSetTool. It runs at once
        // here, while HandsAnimator holds it back until Switch.
        idle.ONSwitch?.Invoke();
    }
}
