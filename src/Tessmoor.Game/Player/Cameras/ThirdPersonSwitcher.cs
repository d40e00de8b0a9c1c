/*
 * Flips between first and third person and keeps the cameras, the arms, the hook and the player's
 * figure in step. `Change` flips `ThirdPersonCameraEnabled` and calls `UpdateState`, which applies
 * it; setting the flag alone switches nothing until `UpdateState` runs. The class also passes the
 * eye's pitch and the hook's stages to the figure's animator, and tilts the orbit camera towards a
 * point when a signal asks for it.
 */
using System.Collections;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Art.People.Moves;
using Tessmoor.Game.Player.Avatars;
using Tessmoor.Game.Player.Avatars.Animation;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Game.Player.Cameras;

/// <summary>Switches between the player's eye, with the arms before it, and the camera behind the player's figure.</summary>
public sealed class ThirdPersonSwitcher(
    Camera firstPersonCamera,
    Camera armsCamera,
    OrbitCamera thirdPersonCamera,
    OrbitCamera thirdUpperPersonCamera
) : Component
{
    [Inject]
    readonly SignalBus _signalBus = null!;

    [Inject]
    readonly MovementController _movement = null!;

    [Inject(Optional = true)]
    readonly HookActivity? _hookActivity = null;

    [Inject(Optional = true)]
    readonly HookDrawer? _hook = null;

    /// <summary>Tools aim from here in either perspective, although it draws only in first person.</summary>
    public Camera FirstPersonCamera => firstPersonCamera;
    /// <summary>
    /// Only a controller that was found is kept: while there is none, each read searches again, so
    /// one added later is still picked up.
    /// </summary>
    public SelfAnimatorController? SelfAnimatorController => field ??= Object.Get<SelfAnimatorController>();
    public Camera ArmsCamera => armsCamera;
    public OrbitCamera ThirdPersonCamera => thirdPersonCamera;
    public bool ThirdPersonCameraEnabled { get; set; }

    /// <summary>Does nothing while the player is in the air or the hook is out.</summary>
    public void Change()
    {
        if (_hookActivity is { IsUse: true } || !_movement.IsGraunded)
            return;
        ThirdPersonCameraEnabled = !ThirdPersonCameraEnabled;
        UpdateState();
        if (ThirdPersonCameraEnabled)
            AnalyticsEvents.ViewCameraTpp();
        else
            AnalyticsEvents.ViewCameraFpp();
    }

    /// <summary>Applies the present perspective anew.</summary>
    public void UpdateState()
    {
        var figure = Object.Get<Player3DModelInstantiator>();
        if (ThirdPersonCameraEnabled)
            figure?.EnableModel(isPhotoMode: false);
        else
            figure?.DisableModel();
        // Through OrbitCamera's OnEnable and OnDisable this also switches its eye's camera off or
        // on, so only the arms' camera is left to set by hand.
        thirdPersonCamera.Object.SetActive(ThirdPersonCameraEnabled);
        armsCamera.Enabled = !ThirdPersonCameraEnabled;
        _hookActivity?.SetThirdPerson(ThirdPersonCameraEnabled);
        _hook?.SetHookAnchor(Object.GetInChildren<ThirdHandTag>()?.Transform);
    }

    public void EnableUpperCamera() => Swap(thirdPersonCamera, thirdUpperPersonCamera);

    public void DisableUpperCamera() => Swap(thirdUpperPersonCamera, thirdPersonCamera);

    public void CameraLook(TransformData look) =>
        thirdPersonCamera.VerticalAxis = 1 - OrbitCamera.AxisAlong(look.EulerAngles);

    protected override void Wake()
    {
        Own(_signalBus.Subscribe<ChangeThirdPerson>(Change));
        Own(_signalBus.Subscribe<SignalPlayerLookAt>(LookAt));
        _hook?.DropHook += () => SelfAnimatorController?.ShowHook(HookStage.Thrown);
        _hookActivity?.TakeHook += ShowHookInHand;
        _hookActivity?.Miss += ShowHookInHand;
    }

    /// <summary>
    /// The pitch is passed on as a signed angle: 350 degrees becomes -10.
    /// </summary>
    protected override void Update() =>
        SelfAnimatorController?.SetLookAt(Scalar.DeltaAngle(0, firstPersonCamera.Transform.EulerAngles.X));

    static void Swap(OrbitCamera from, OrbitCamera to)
    {
        // The order matters when both share an eye: `from` turns the eye's camera on as it goes,
        // and `to` turns it off as it comes. The other way round, the eye would be left drawing as
        // well.
        from.Object.SetActive(false);
        to.Object.SetActive(true);
    }

    void ShowHookInHand() => SelfAnimatorController?.ShowHook(HookStage.InHand);

    void LookAt(SignalPlayerLookAt signal)
    {
        // A new look replaces the one under way; otherwise two routines would write the axis in
        // the same frame.
        StopAllRoutines();
        StartRoutine(PointCameraAt(signal.Item1, signal.Item2));
    }

    IEnumerator PointCameraAt(Vector3 point, float seconds)
    {
        var initial = thirdPersonCamera.VerticalAxis;
        var target = OrbitCamera.AxisAlong(point - firstPersonCamera.Transform.Position);
        for (var elapsed = 0f; elapsed < seconds; elapsed += Frame.Delta)
        {
            thirdPersonCamera.VerticalAxis = Scalar.Lerp(initial, target, elapsed / seconds);
            yield return null;
        }
        // The loop stops short of the target: over 1 second in frames of 0.4 it uses the shares 0,
        // 0.4 and 0.8. This line lands on the target, and does so at once if `seconds` is 0.
        thirdPersonCamera.VerticalAxis = target;
    }
}
