/*
 * Runs the player's hook from the press to the catch. `Act` either hands over to the weapon base
 * or starts a throw, which subscribes `StepThrow` to every frame; that reads the phase of the
 * `HookDrawer` and releases, pulls or hauls it. A throw ends through `Finish`, which claims the
 * catch, or `OnMiss`, which does not, and both go through `DisableHook` to end the subscription.
 * Signals for swimming, reset, crafting and unloading can cut in at other times.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Net;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Net.Combat;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Weapons;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Hooks;

/// <summary>One press throws the hook and hauls it back. While a shark is at the vovu, it swings the hook instead.</summary>
public sealed class HookActivity : WeaponActivity
{
    const float FirstPersonArrival = 0.1f;
    const float ThirdPersonArrival = 0.3f;

    readonly HookDrawer _hook;
    readonly SignalBus _signalBus;
    readonly Observable<bool> _activityObserver = new("UseActivity", disposeInNewScene: true);
    readonly IObserverLite<ReplaceCondition> _conditionObserver;
    /// <summary>
    /// The per-frame subscription of the throw under way. Null means that there is none, and only
    /// then may `Press` start one.
    /// </summary>
    IDisposable? _throw;
    float _distanceForTake = FirstPersonArrival;

    public HookActivity(
        HookDrawer hook,
        ObserverManager observers,
        IDamageSender damageSender,
        ArmsDrawer arms,
        IToolNotifier toolNotifier,
        IToolAudioService toolAudioService,
        SignalBus signalBus,
        ISelectedWeaponHolder selectedWeaponHolder
    )
        : base(damageSender, arms, toolNotifier, toolAudioService, signalBus, selectedWeaponHolder)
    {
        (_hook, _signalBus) = (hook, signalBus);
        // Passed by ref, so the manager may put another observable in the field. The language
        // allows that for a readonly field only in the constructor.
        observers.RegisterObservable(ref _activityObserver);
        _conditionObserver = observers.GetObserver<ReplaceCondition>(nameof(ReplaceCondition));

        hook.Listen(_ => PlayAudio(EToolsAudioState.Action), OnMiss);
        // The throw is tied to the hook here and to this activity below, so that stepping stops
        // whichever of them goes first.
        hook.Own(Disposable.Create(CancelThrow));
        Disposables.Add(Disposable.Create(hook.Unlisten));
        Disposables.Add(Disposable.Create(CancelThrow));
        signalBus.Subscribe<SignalSharkAttacked>(shark => IsWeapon = shark.IsAttacked).AddTo(Disposables);
        signalBus.Subscribe<SignalReset>(Finish).AddTo(Disposables);
        signalBus.Subscribe<SignalScreenStateChange>(RestWhileCrafting).AddTo(Disposables);
        signalBus.Subscribe<SignalUnloadLevel>(Dispose).AddTo(Disposables);
    }

    public event Action? Use;
    public event Action? TakeHook;
    public event Action? Miss;

    public override ThingUse Type => ThingUse.Hook;
    /// <summary>
    /// A throw does not count as use until the hook flies, so a hook still being wound up reads as
    /// false. Use without a throw, as with the weapon, counts throughout.
    /// </summary>
    public override bool IsUse => IsUsingWeaponNow && (_throw is null || _hook.IsFlying);
    public bool IsWeapon { get; private set; }

    /// <summary>Seen from behind, the hook must arrive before it would pass through the figure.</summary>
    public void SetThirdPerson(bool isThirdPerson) =>
        _distanceForTake = isThirdPerson ? ThirdPersonArrival : FirstPersonArrival;

    public override void Act(ItemVo? item)
    {
        if (IsSwim || ArmsDrawer.IsAnimate)
            return;
        if (IsWeapon)
        {
            base.Act(item);
            return;
        }
        ToolNotifier.Notify(ToolType.HookCatch, ToolUse.Start);
        Press();
    }

    public override void Disable()
    {
        base.Disable();
        // Putting the hook away counts as a miss, so what hangs on it is not claimed. Starting to
        // swim goes through `Finish` instead and does claim it.
        OnMiss();
    }

    protected override void OnSwimmingStateChanged(SignalSwimming signal)
    {
        base.OnSwimmingStateChanged(signal);
        if (signal.IsSwim)
            Finish();
    }

    void Press()
    {
        // In use with the hook's object switched off means that the last throw can't go on: this
        // press only clears it, and the next one can throw.
        if (IsUsingWeaponNow && !_hook.Object.IsActiveSelf)
            OnMiss();
        else if (_throw is null && _conditionObserver.Value == ReplaceCondition.None)
        {
            SetInUse(true);
            _hook.PressStart();
            _throw = Every.Frame.Subscribe(_ => StepThrow());
        }
    }

    /// <summary>Once a frame while the throw lasts, it reads where the hook stands and moves it on.</summary>
    void StepThrow()
    {
        // A phase without a case, such as Drop, changes nothing and is looked at again in the next
        // frame. The order of the cases counts: None without a pull is a miss, and the None that
        // reaches the last case is a finished pull.
        switch (_hook.Phase)
        {
            case HookState.Wound:
                Release();
                break;
            case HookState.None when !_hook.IsPulled:
                // The arms have turned to something else.
                OnMiss();
                break;
            case HookState.Landed:
                _hook.StartPull();
                break;
            // The guard itself calls `Press`, and what it returns decides. With an arrival of 0.1,
            // a result of 0.4 hauls on, while 0.08 falls through to the last case and finishes.
            case HookState.Pull or HookState.Haul when _hook.Press() > _distanceForTake:
                _hook.Haul();
                break;
            case HookState.None or HookState.Pull or HookState.Haul:
                Finish();
                PlayAudio(EToolsAudioState.DoneOutAction);
                break;
        }
    }

    void Release()
    {
        _hook.Release();
        PlayAudio(EToolsAudioState.InAction);
        // The hook is already released when the arms are asked; if they refuse, the throw is
        // undone as a miss and `Use` is not raised.
        if (Arms.Use(action: null))
            Use?.Invoke();
        else
            OnMiss();
    }

    /// <summary>Ends the throw and claims whatever hangs on the hook.</summary>
    void Finish()
    {
        // Listeners hear of the take before the catch is claimed. Each id that the hook gives up
        // fires two signals: one that names the floating item as deleted, one that counts a catch.
        TakeHook?.Invoke();
        foreach (var unique in _hook.Take(uniqueIds: true))
        {
            _signalBus.Fire(new SignalFloatingItemIsDelete(unique));
            _signalBus.Fire<SignalResourceCaught>();
        }
        DisableHook();
    }

    /// <summary>The player who crafts has let go of the hook: it is at rest, whatever it was doing.</summary>
    void RestWhileCrafting(SignalScreenStateChange screen)
    {
        if (screen.Item1 is ScreenState.Crafting)
            _hook.HookDefaulState();
    }

    void OnMiss()
    {
        DisableHook();
        Miss?.Invoke();
        // The returned ids are ignored, so no catch is signalled.
        _hook.Take(uniqueIds: false);
    }

    void DisableHook()
    {
        SetInUse(false);
        CancelThrow();
        Arms.Disable(nameof(HookActivity));
        _hook.StopPress();
    }

    /// <summary>
    /// Sets the flag of the base class and tells the observers in one step, so that the two can't
    /// drift apart.
    /// </summary>
    void SetInUse(bool isInUse) => _activityObserver.SetValue(IsUsingWeaponNow = isInUse);

    void CancelThrow()
    {
        // May be called with no throw under way, and from within `StepThrow` itself. Clearing the
        // field is what lets the next press throw again.
        _throw?.Dispose();
        _throw = null;
    }
}
