/*
 * Ties the HUD view to the player's movement, camera, belt and editor over two lifetimes.
 * Initialize makes the subscriptions that last until Dispose, while those made in Listen last only
 * until the next change of focus. The touchpads write into the joystick values, and LateTick reads
 * the pitch back to move the third-person camera. Editor state travels by signal: CloseEditor
 * fires a reset, and the handler of that reset changes the flag and the layout.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ui.Hud.Controls;

/// <summary>Hands the HUD's controls to the player's body and hands for as long as no window is above it.</summary>
public sealed partial class PlayerControlController(
    JoysPlayerSettings joysSettings,
    ObserverManager observers,
    MovementController movement,
    [Inject("belt")] IStorage belt,
    ActivityService activities,
    MusicPlayer music,
    ChangeModeBuilder changeMode,
    SignalBus signals,
    IUiAlphaService uiAlpha,
    ThirdPersonSwitcher perspective,
    IGameModeService gameMode,
    INewBuildPreview? building = null,
    INewBuildReplacer? editor = null
) : UiController<PlayerControlView>, IInitializable, ILateTickable, IDisposable
{
    const float MusicDelay = 0.5f;
    /// <summary>
    /// Scales what each tick in focus adds to the camera's vertical axis: a pitch value of 5 moves
    /// it by 5 * -0.02 = -0.1.
    /// </summary>
    const float OrbitPerPitch = -0.02f;

    readonly JoysPlayer _joys = joysSettings.Joys;
    readonly Observable<bool> _observableIsUseActivity = Shared<bool>(observers, "UseActivity");
    readonly IObserverLite<ReplaceCondition> _replaceCondition = observers.GetObserver<ReplaceCondition>(
        "ReplaceCondition"
    );
    readonly CompositeDisposable _whileAlive = [];
    /// <summary>
    /// Emptied at each change of focus and filled again by Listen, so it is cleared there and
    /// disposed only with the controller.
    /// </summary>
    readonly CompositeDisposable _whileListening = [];
    /// <summary>
    /// True for replacing and for crafting alike, since SignalInit and SignalCraft share one
    /// handler.
    /// </summary>
    bool _isReplace;
    bool _isSharkAttacked;
    bool _isSwim;

    public PlayerControlView GetView => View;

    public void Initialize()
    {
        signals.Subscribe<SignalInit>(EnterEditorLayout).AddTo(_whileAlive);
        signals.Subscribe<SignalCraft>(EnterEditorLayout).AddTo(_whileAlive);
        signals.Subscribe<SignalReset>(LeaveEditorLayout).AddTo(_whileAlive);

        // Also heard under a window: a swimmer who climbs aboard meanwhile must not stay locked out of the backpack.
        signals.Subscribe<SignalSwimming>(OnSwimming).AddTo(_whileAlive);
        uiAlpha.Fade(View, EUiType.Controls).AddTo(_whileAlive);
        activities.Init(View.ActionButtons.Count, belt);
        // The event belongs to the type, not to an instance, so it holds on to the view until
        // Dispose removes the handler.
        ArmsDrawer.Reload += View.StartReload;
    }

    public void LateTick()
    {
        if (!InFocus)
            return;
        View.Jump.Set(!movement.IsSwimming);
        RefreshActionButtons();
        // The preview's refusal wins over the replacer's; when neither gives one, null takes the
        // reason off the screen.
        View.ShowAim(activities.Aim, building?.Refusal ?? editor?.Refusal);
        perspective.ThirdPersonCamera.VerticalAxis += _joys.Pitch.Value * OrbitPerPitch;
    }

    public void Dispose()
    {
        _whileAlive.Dispose();
        _whileListening.Dispose();
        ArmsDrawer.Reload -= View.StartReload;
    }

    protected override void OnShow() => View.SetMode(gameMode.IsClassic);

    protected override void OnHasFocus(bool inFocus)
    {
        _whileListening.Clear();
        if (inFocus)
            Listen();
    }

    /// <summary>Whoever asks first makes the value, and all who ask later get that same one.</summary>
    static Observable<T> Shared<T>(ObserverManager observers, string name)
    {
        var observable = new Observable<T>(name, disposeInNewScene: true);
        // Passed by ref because the call may swap in the value already registered, so only the
        // variable as it stands afterwards may be returned.
        observers.RegisterObservable(ref observable);
        return observable;
    }

    void Listen()
    {
        Hear<SignalScreenStateChange>(View.OnScreenStateChange);
        // Fired after the view has subscribed, so the view hears it too and blanks the damage
        // number; None leaves the walking stick alone.
        Announce(ScreenState.None);
        Hear<SignalLockInput>(locked => Later(locked.Item1, BindControls));
        BindControls();
        Hear<SignalSharkAttacked>(OnSharkAttacked);
        Hear<SignalPressButton>(press => Press(press.Button));
        Hear<SignalSwitchToSlot>(slot => SwitchToSlot(slot.Item1));
        Later(MusicDelay, () => music.Play(MusicType.Main, withFade: true));
    }

    void Hear<TSignal>(Action<TSignal> handler) => signals.Subscribe(handler).AddTo(_whileListening);

    /// <summary>
    /// Only disposal holds the action back; a change of focus does not, as the tween is not kept in
    /// _whileListening.
    /// </summary>
    void Later(float seconds, Action action) =>
        Tweens.After(
            seconds,
            () =>
            {
                if (!_whileAlive.IsDisposed)
                    action();
            }
        );

    /// <summary>
    /// Runs on focus and again once the seconds of an input lock have passed. Each action button
    /// reports its place in the list, 0 for the first.
    /// </summary>
    void BindControls()
    {
        View.LookTouchpad.Listen(_joys.Yaw.Set, _joys.Pitch.Set);
        View.MoveTouchpad.Listen(_joys.Sideways.Set, _joys.Straight.Set);
        foreach (var (index, button) in View.ActionButtons.Index())
            button.Listen(index, OnActionButton);
        BindButtons();
        View.Replace.Object.SetActive(!_isReplace);
        View.HideDamage();
    }

    void Announce(ScreenState state) => signals.Fire(new SignalScreenStateChange(state));

    void EnterEditorLayout()
    {
        View.SetEditorLayout(_isReplace = true);
        View.ChangeMode.Set(changeMode.IsAutoModeEnable);
    }

    void LeaveEditorLayout() => View.SetEditorLayout(_isReplace = false);

    void CloseEditor() => signals.Fire(new SignalReset(nameof(PlayerControlController)));

    void OnSwimming(SignalSwimming swimming)
    {
        _isSwim = swimming.IsSwim;
        View.EmptyPower();
    }

    /// <summary>
    /// News of an attack and news of its end both close the editor.
    /// </summary>
    void OnSharkAttacked(SignalSharkAttacked attack)
    {
        _isSharkAttacked = attack.IsAttacked;
        CloseEditor();
    }
}
