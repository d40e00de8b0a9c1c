using Tessmoor.Game.Art.Arms;
using Tessmoor.Shared.Arms;

namespace Tessmoor.Game.Player.Arms;

/// <summary>Steers the animator of the first-person arms.</summary>
public sealed class HandsAnimator(Animator animator)
{
    TypeTools _last = TypeTools.Idle;
    string? _lastUid;
    Action? _onSwitch;

    /// <param name="onSwitch">Called when the hands are out of sight.</param>
    /// <returns>False if they hold that already, and do not switch.</returns>
    public bool PlayIdle(TypeTools pose, Action? onSwitch, string uid)
    {
        animator.Speed = 1;
        StopHauling();
        animator.SetInteger(ArmsLayers.Tool, (int)pose);
        if (pose == _last && uid == _lastUid)
            return false;
        animator.SetTrigger(ArmsLayers.Switching);
        (_onSwitch, _lastUid, _last) = (onSwitch, uid, pose);
        return true;
    }

    public void PlayUse(TypeArmsAnimation animation, float speed)
    {
        animator.Speed = speed;
        if (animation == TypeArmsAnimation.HookDrop)
            animator.SetBool(ArmsLayers.Hook, true);
        else
            animator.SetTrigger($"{animation}");
    }

    public void StopHauling() => animator.SetBool(ArmsLayers.Hook, false);

    /// <summary>Whether the hook arm is throwing or hauling.</summary>
    public bool GetHookState() => animator.Current(layer: 1).Name != ArmsLayers.HookIdle;

    public void Switch()
    {
        var onSwitch = _onSwitch;
        _onSwitch = null;
        onSwitch?.Invoke();
    }
}
