using System.Collections;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Shared.Arms;

namespace Tessmoor.Game.Player.Arms;

// Timed uses: the animation starts, and the action is called at the moment the tool lands.
public sealed partial class ArmsDrawer
{
    const double PickUpLockSeconds = 1;

    Routine? _routine;
    string _currentObj = "";
    string _lastCurrentBeforeTempDisable = "";
    bool _alwaysAction;

    /// <summary>The hands turn to something else: a line that is out must come back at once.</summary>
    public event Action? CutShort;

    /// <summary>The throw lets go of the hook of this name.</summary>
    public event Action<string>? HookReleased;

    public bool Use(string uid, Action? action, Action? onStart = null)
    {
        Current = _tools.GetValueOrDefault(uid);
        return Use(action, onStart);
    }

    /// <param name="action">Left out if the tool has changed by then.</param>
    /// <param name="time">0 for the tool's own delay.</param>
    public bool Use(Action? action, Action? onStart = null, float time = 0)
    {
        if (Current is not { } tool || (tool.Use == TypeArmsAnimation.HookDrop && animator.GetHookState()))
            return false;
        Begin(tool, tool.Use, 1, time == 0 ? tool.DelayDamage : time, action, onStart);
        return true;
    }

    /// <summary>The action is called even if the tool has changed by then.</summary>
    public bool UseWithAlwaysAction(Action? action, Action? onStart = null, float time = 0)
    {
        _alwaysAction = true;
        return Use(action, onStart, time);
    }

    /// <inheritdoc cref="UseWithAlwaysAction(Action?, Action?, float)"/>
    public bool UseWithAlwaysAction(string uid, Action? action, Action? onStart = null)
    {
        _alwaysAction = true;
        return Use(uid, action, onStart);
    }

    /// <param name="attackTime">The seconds that the whole swing is to last.</param>
    public bool UseWeapon(string uid, Action? action, float attackTime, Action? onStart = null)
    {
        if (Current?.Name != uid)
            Draw(uid);
        if (Current is not { } tool)
            return false;
        Begin(
            tool,
            TypeArmsAnimation.Attack,
            GetWeaponSpeed(attackTime),
            tool.DelayDamage * attackTime,
            action,
            onStart
        );
        return true;
    }

    public float GetWeaponSpeed(float time) =>
        time == 0 || Current is null ? 1 : Current.AnimationTime / time;

    /// <summary>Sets the tool aside until the next use has landed.</summary>
    /// <returns>False while one is set aside already.</returns>
    public bool TemporarilyDisable()
    {
        if (_lastCurrentBeforeTempDisable != "")
            return false;
        CutUseShort();
        ActivateObject("");
        (IsDrawing, _lastCurrentBeforeTempDisable, _alwaysAction) = (true, Item, true);
        return true;
    }

    /// <summary>Reaches out with a bare hand.</summary>
    public bool ShowPickUpAction(Action? action, Action? onStart = null)
    {
        if (!TemporarilyDisable())
            return false;
        Use(Hands, action, onStart);
        var shared = Shared;
        shared.IsPickUpAction = true;
        After.RealSeconds(PickUpLockSeconds).Subscribe(_ => shared.IsPickUpAction = false);
        return true;
    }

    /// <summary>The throw's clip calls this at its release.</summary>
    public void DrawHook()
    {
        DisableHook();
        HookReleased?.Invoke(CurrentUse);
    }

    /// <summary>Hides what the hand holds. A hook is back in a moment.</summary>
    public void DisableHook()
    {
        Current?.ObjectMesh?.SetActive(false);
        StartRoutine(ShowHookAgain());
    }

    /// <summary>For a clip during which the slot must not change.</summary>
    public void CanSwitch(bool canSwitch) => IsCanSwitch = canSwitch;

    /// <summary>For a clip that uses up what the hand holds.</summary>
    public IEnumerator DisableObject(float time)
    {
        yield return Wait.Seconds(time + 0.375f);
        Current?.ObjectMesh?.SetActive(false);
    }

    IEnumerator ShowHookAgain()
    {
        yield return Wait.Seconds(0.25f);
        if (Current is { Use: TypeArmsAnimation.HookDrop })
            Current.ObjectMesh?.SetActive(true);
    }

    void Begin(
        ToolsSettings tool,
        TypeArmsAnimation animation,
        float speed,
        float delay,
        Action? action,
        Action? onStart
    )
    {
        animator.PlayUse(animation, speed);
        _signalBus.Fire(new PlayUse(animation, speed));
        (_currentObj, Shared.Delay) = (tool.Name, delay);
        _routine = _engineHelper.StartRoutine(Complete(action, delay, onStart));
    }

    IEnumerator Complete(Action? action, float delay, Action? onStart)
    {
        if (IsDrawing)
        {
            Shared.IsAnimate = true;
            onStart?.Invoke();
            AnnounceReload(delay);
            yield return Wait.Seconds(delay);

            // The helper outlives the scene.
            if (!Object.Exists)
                yield break;
            if (Current?.Name == _currentObj || _alwaysAction)
            {
                _alwaysAction = false;
                action?.Invoke();
            }
        }
        Shared.IsAnimate = false;
        TakeBackToolSetAside();
    }

    void CutUseShort()
    {
        animator.StopHauling();
        CutShort?.Invoke();
        _engineHelper.StopRoutine(_routine);
        _routine = null;
    }

    void TakeBackToolSetAside()
    {
        if (_lastCurrentBeforeTempDisable != "")
            ActivateObject(_lastCurrentBeforeTempDisable);
        _lastCurrentBeforeTempDisable = "";
    }
}
