/*
 * Most methods here write a parameter of the animator and are done. Two things take longer: a
 * velocity from the movement component is kept as a target and blended in over the next updates,
 * and an equip action waits until an AnimationEnableEvent of the animator fires. Both depend on
 * events that are subscribed in OnEnable and dropped in OnDisable. SelfAnimatorController passes
 * by the blend and calls SetVelocity itself.
 */
using Tessmoor.Game.Art.People.Moves;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Ui.Widgets.Small;
using Tessmoor.Shared.Arms;

namespace Tessmoor.Game.Player.Avatars.Animation;

/// <summary>Turns what a player does into the parameters of their model's animator.</summary>
public sealed class OtherPlayerAnimatorComponent(Animator animator, OtherPlayerMovementComponent movement)
    : Component
{
    const float BlendTime = 0.1f;

    List<AnimationEnableEvent> _eventPoints = [];
    Action? _equip;
    Vector3 _velocity;
    Vector3 _targetVelocity;
    float _blendStart;

    public Animator Animator => animator;

    public void Pickup() => animator.SetTrigger(Cue.Pickup);

    public void SwitchTool() => animator.SetTrigger(Cue.SwitchTool);

    public void Attack() => animator.SetTrigger(Cue.Attack);

    public void Jump() => animator.SetTrigger(Cue.Jump);

    public void Damage() => animator.SetTrigger(Cue.GetHit);

    public void Swimming(bool isOn) => animator.SetBool(Cue.Swim, isOn);

    public void SetBuildMode(bool isOn) => animator.SetBool(Cue.BuildMode, isOn);

    public void Fall(bool isOn) => animator.SetBool(Cue.Falling, isOn);

    public void OpenInventory(bool isOn) => animator.SetBool(Cue.OpenInventory, isOn);

    public void ClimbingLadder(bool isOn) => animator.SetBool(Cue.ClimbingLadder, isOn);

    public void Death() => animator.SetBool(Cue.Death, true);

    /// <param name="pitch">In degrees; down is positive.</param>
    public void SetLookAt(float pitch) => animator.SetFloat(Cue.LookAtX, pitch);

    public void SetHook(HookStage stage) => animator.SetInteger(Cue.Hook, (int)stage);

    public void SetIdleVar(float variant) => animator.SetFloat(Cue.IdleVar, variant);

    public void SetVictoryVar(float variant) => animator.SetFloat(Cue.VictoryVar, variant);

    public void StartVictory() => animator.SetTrigger(Cue.Victory);

    /// <summary>Puts the figure on the podium's moves: it cheers at <see cref="StartVictory"/>, and stands proud after.</summary>
    public void SetPodium(bool isOn) => animator.SetBool(Cue.OnPodium, isOn);

    public void SetTool(OtherPlayerArmsSetting tool)
    {
        animator.SetInteger(Cue.ToolId, tool.ToolId);
        animator.SetBool(Cue.Combat, tool.IsCombat);
    }

    /// <param name="velocity">In the world.</param>
    public void SetVelocity(Vector3 velocity)
    {
        // The animator needs the direction as the figure sees it: moving along its own Z at 3
        // gives VelY 3 and VelX 0, whichever way it faces in the world. The vertical part is
        // dropped.
        var own = Transform.InverseTransformDirection(velocity);
        animator.SetFloat(Cue.VelY, own.Z);
        animator.SetFloat(Cue.VelX, own.X);
    }

    /// <summary>Runs the action once, when the hand is ready for another item. A later call replaces it.</summary>
    public void SubscribeEquipFromEvent(Action equip)
    {
        // Stored before the trigger is set, so the action is in place whenever the animation
        // reaches its event.
        _equip = equip;
        animator.SetTrigger(Cue.Equip);
    }

    protected override void OnEnable()
    {
        animator.SetInteger(Cue.ToolId, (int)TypeTools.Idle);
        // Fetched at each enabling and kept, so that OnDisable unsubscribes from the same
        // behaviours.
        _eventPoints = animator.Behaviours<AnimationEnableEvent>();
        _eventPoints.ForEach(point => point.Event += Equip);
        movement.ChangeVelocity += OnChangeVelocity;
    }

    protected override void OnDisable()
    {
        _eventPoints.ForEach(point => point.Event -= Equip);
        movement.ChangeVelocity -= OnChangeVelocity;
        // An action still waiting is dropped, or it would run at the first event after the next
        // enabling.
        _equip = null;
    }

    protected override void Update()
    {
        if (Vector3.DistanceSquared(_velocity, _targetVelocity) < 1e-10f)
            return;
        // The blend starts from the velocity reached so far, not from the one at the start, so it
        // closes in faster than a straight line. With updates 0.025 s apart the fractions are
        // 0.25, 0.5, 0.75 and 1, which leave 75%, 37.5%, about 9% and 0% of the gap. From 0.1 s on
        // the fraction is 1, the target is met exactly, and the check above ends the work.
        _velocity = Vector3.Lerp(
            _velocity,
            _targetVelocity,
            Scalar.Clamp01((Frame.Time - _blendStart) / BlendTime)
        );
        SetVelocity(_velocity);
    }

    void OnChangeVelocity(Vector3 velocity) => (_targetVelocity, _blendStart) = (velocity, Frame.Time);

    /// <summary>
    /// The field is emptied before the call, so a second event finds nothing to run, and an action
    /// that subscribes a successor does not have it wiped.
    /// </summary>
    void Equip()
    {
        (var equip, _equip) = (_equip, null);
        equip?.Invoke();
    }
}
