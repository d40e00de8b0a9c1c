/*
 * Turns collision and trigger callbacks into one outcome for a flying projectile. Each callback
 * settles a contact point and passes the struck object to Hit, which filters by layer, then fixes
 * the projectile to the object and fires SignalLongrangeHit. The collider is off from OnAttach
 * until Update has counted the arming frames, and Hit turns it off again once the projectile
 * sticks. After Disable the callbacks go straight to Splash, so the projectile neither sticks nor
 * signals.
 */
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Player.Effects;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Player.Shooters;

/// <summary>
/// A projectile: it sticks in what it strikes and says so, and splashes where it meets the water. One that a
/// tween carries to its target is <see cref="Disable">disabled</see> and only splashes.
/// </summary>
public sealed class Ammo(Collider collider, RigidBody body) : Component, ICollisionEnter, ITriggerEnter
{
    public const string Water = "Water";
    public const string Target = "Target";

    /// <summary>Frames before the collider comes on, so that the projectile does not strike the bow.</summary>
    const int ArmingFrames = 2;
    const float ProbeLength = 1;

    [Inject]
    readonly SignalBus _signalBus = null!;

    [Inject]
    readonly FxSpawner _fxSpawner = null!;

    [Inject]
    readonly IToolNotifier _toolNotifier = null!;

    Vector3 _hitPoint;
    bool _isCollideWithWater;
    bool _isDisable;
    int _framesToArming = ArmingFrames;

    public RigidBody Body => body;

    public void Disable() => _isDisable = true;

    public void ShowCollider(bool show) => collider.Enabled = show;

    public void OnCollisionEnter(Contact contact)
    {
        if (_isDisable)
        {
            Splash(contact.Object.Layer);
            return;
        }
        _hitPoint = contact.Point;
        Hit(contact.Object);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_isDisable)
        {
            Splash(other.Owner.Layer);
            return;
        }
        // A trigger reports no contact point, so a short ray forward looks for an enemy's surface.
        // When it meets none within ProbeLength, the projectile's own position serves.
        _hitPoint = ProbeAhead(GameLayers.Enemy) ?? Transform.Position;
        Hit(other.Owner);
    }

    protected override void OnAttach() => collider.Enabled = false;

    protected override void Update()
    {
        // Counts 2, 1, 0: the first Update leaves 1 and returns, the second leaves 0 and goes on
        // to arm. Later ones stop at the first test, so a collider that Hit has turned off is not
        // turned on again.
        if (_framesToArming <= 0 || --_framesToArming > 0)
            return;
        collider.Enabled = true;
        _isCollideWithWater = false;
    }

    void Hit(SceneObject other)
    {
        if (other.Layer is GameLayers.ColliderBarier or GameLayers.IgnoreRaycast)
            return;
        if (other.Layer == GameLayers.Station)
        {
            // Only a target takes an arrow; any other station swallows it.
            if (!other.Name.Contains(Target, StringComparison.Ordinal))
            {
                Object.SetActive(false);
                return;
            }
            _hitPoint = ProbeAhead(GameLayers.Station) ?? _hitPoint;
        }
        Splash(other.Layer);
        body.IsKinematic = true;
        // The position has to be set before the parent: keepWorldPose holds whatever pose the
        // projectile has at that moment, and so the hit point.
        Transform.Position = _hitPoint;
        Transform.SetParent(other.Transform, keepWorldPose: true);
        _signalBus.Fire(new SignalLongrangeHit(other, Object));
        collider.Enabled = false;
    }

    void Splash(int layer)
    {
        if (layer != GameLayers.Water || _isCollideWithWater)
            return;
        _isCollideWithWater = true;
        MakeEffect(Water, Transform.Position, Quaternion.Identity);
    }

    void MakeEffect(string uid, Vector3 position, Quaternion rotation)
    {
        _toolNotifier.Notify(uid, ToolUse.Hit, position, rotation.EulerAngles);
        _fxSpawner.Spawn(uid, position, rotation);
    }

    Vector3? ProbeAhead(int layer) =>
        Physics
            .Raycast(new Ray(Transform.Position, Transform.Forward), ProbeLength, GameLayers.Mask(layer))
            ?.Point;
}
