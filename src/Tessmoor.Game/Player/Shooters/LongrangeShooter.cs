using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Tweening;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Player.Shooters;

/// <summary>The projectile that flies for one ammunition, and the one that lies nocked before the shot.</summary>
public sealed record AmmoTemplate(string Uid, Template<Ammo> Ammo, Template AmmoForAnimation);

/// <summary>A projectile let fly, and the game time at which it goes.</summary>
public sealed record ShootedAmmo(SceneObject Obj, float TimeForDestroy);

/// <summary>
/// The bow's shooter. The press nocks an arrow; the release lets a projectile fly along the aim, or, when an enemy
/// stands within range and uncovered, carries it there by tween so that the hit does not hang on the physics.
/// </summary>
public sealed class LongrangeShooter(Transform placeForAmmo, IReadOnlyList<AmmoTemplate> myAmmoTemplates)
    : Component,
        IShooter
{
    public const string ArrowPlaceTag = "ArrowPlace";

    /// <summary>A projectile is gone this long after its release, whatever it is doing.</summary>
    public const float TIME_FOR_DESTROY = 0.5f;
    public const float SHOOT_FORCE = 500;

    const float AimRadius = 1;
    const float TweenSpeed = 50;
    const float FarAway = 1000;

    static readonly int CoverMask = ~GameLayers.Mask(
        GameLayers.Enemy,
        GameLayers.ColliderBarier,
        GameLayers.IgnoreRaycast,
        GameLayers.Water
    );

    [Inject]
    readonly Container _di = null!;

    [Inject]
    readonly Movement _movement = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    readonly List<ShootedAmmo> _ammo = [];
    SceneObject? _arrowAnimation;
    Transform? _arrowAnimationPlace;
    Ammo? _currentChargedAmmo;
    bool _isCharge;
    Transform? _parent;

    public Vector3 GetBarrel() => placeForAmmo.Position;

    public Transform GetBarrelTransform() => placeForAmmo;

    public void PreShoot(string ammoUid, float range, Transform? effectPoint)
    {
        _arrowAnimationPlace ??= Object
            .Branch(includeInactive: true)
            .FirstOrDefault(part => part.Tag == ArrowPlaceTag)
            ?.Transform;
        DestroyAnimationArrow();
        if (_arrowAnimationPlace is not null)
            _arrowAnimation = GetAnimationAmmo(ammoUid).AmmoForAnimation.Instantiate(_arrowAnimationPlace);
    }

    public Vector3 Shoot(string ammoUid, float range)
    {
        Charge(ammoUid);
        if (!_isCharge || _currentChargedAmmo is not { } ammo)
        {
            Log.Error("ошибка. не заряжено");
            return Vector3.Zero;
        }

        _parent ??= new SceneObject("Ammo").Transform;
        ammo.Transform.SetParent(_parent, keepWorldPose: true);
        foreach (var part in ammo.Object.Branch(includeInactive: true))
            part.Layer = GameLayers.Default;

        var ray = Aim();
        if (AimedHit(ammo, ray, range))
            ammo.Disable();
        else
        {
            ammo.Transform.LookAt(_movement.Position + ray.Direction * FarAway);
            ammo.Body.IsKinematic = false;
            ammo.Body.AddForce(ray.Direction * SHOOT_FORCE);
        }
        _isCharge = false;
        _currentChargedAmmo = null;
        _ammo.Add(new ShootedAmmo(ammo.Object, Frame.Time + TIME_FOR_DESTROY));
        return ammo.Transform.EulerAngles;
    }

    public void DestroyAnimationArrow()
    {
        _arrowAnimation?.Destroy();
        _arrowAnimation = null;
    }

    public AmmoTemplate GetAmmo(string uid)
    {
        if (myAmmoTemplates.FirstOrDefault(template => template.Uid == uid) is { } known)
            return known;
        Log.Error($"не найден боеприпас {uid} !!!!");
        return myAmmoTemplates[0];
    }

    public AmmoTemplate GetAnimationAmmo(string uid) =>
        myAmmoTemplates.FirstOrDefault(template => template.Uid == uid) ?? myAmmoTemplates[0];

    protected override void Update()
    {
        foreach (var gone in _ammo.Where(shot => shot.TimeForDestroy < Frame.Time))
            if (gone.Obj.Exists)
                gone.Obj.Destroy();
        _ammo.RemoveAll(shot => shot.TimeForDestroy < Frame.Time);
    }

    protected override void OnDestroy()
    {
        foreach (var shot in _ammo.Where(shot => shot.Obj.Exists))
            shot.Obj.Destroy();
    }

    void Charge(string ammoUid)
    {
        if (_isCharge)
        {
            Log.Error("ошибка. уже заряжено, хватит");
            return;
        }
        DestroyAnimationArrow();
        var ammo = GetAmmo(ammoUid).Ammo.Instantiate(placeForAmmo);
        _di.Inject(ammo.Object);
        (_currentChargedAmmo, _isCharge) = (ammo, true);
    }

    /// <summary>Through the middle of the screen, where the cross-hair is.</summary>
    static Ray Aim() =>
        Camera.Main is { } camera
            ? camera.ScreenPointToRay(camera.PixelSize / 2)
            : new Ray(Vector3.Zero, Vector3.Forward);

    /// <summary>Carries the projectile onto the first enemy in the aim, unless something covers the enemy.</summary>
    bool AimedHit(Ammo ammo, Ray ray, float range)
    {
        var enemyHit = Physics
            .SphereCastAll(ray, AimRadius, range)
            .FirstOrDefault(hit => hit.Object.Layer == GameLayers.Enemy);
        if (enemyHit.Collider is null)
            return false;
        var enemy = enemyHit.Object;
        var toEnemy = Vector3.Distance(_movement.Position, enemy.Transform.Position);
        if (Physics.Raycast(ray, toEnemy, CoverMask) is not null)
            return false;

        // The narrow ray may pass beside one that the wide sphere found: then aim at the sphere's own contact.
        var target = Physics.Raycast(ray, range, GameLayers.Mask(GameLayers.Enemy))?.Point ?? enemyHit.Point;
        var seconds = Vector3.Distance(_movement.Position, target) / TweenSpeed;
        ammo.Transform.TweenRotation(Quaternion.Looking(target - ammo.Transform.Position), 0.01f);
        ammo.Transform.TweenPosition(target, seconds)
            .Eased(Ease.In)
            .OnComplete(() =>
            {
                if (!ammo.Object.Exists || !enemy.Exists)
                    return;
                ammo.Transform.SetParent(enemy.Transform, keepWorldPose: true);
                _signalBus.Fire(new SignalLongrangeHit(enemy, null));
            });
        return true;
    }
}
