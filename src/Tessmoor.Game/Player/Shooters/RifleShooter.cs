/*
 * Resolves a shot entirely in PreShoot, by casting from the middle of the screen, which leaves
 * Shoot nothing to do. Two independent casts follow the same ray: a thin one finds water or a
 * target for the effects, and a wide one finds an enemy and fires SignalLongrangeHit. MakeEffect
 * both tells the tool notifier and spawns the effect, under the same uid.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Player.Effects;
using Tessmoor.Game.World;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Player.Shooters;

/// <summary>A firearm's shooter: the shot is a ray at the press, with its flash, its splash and its hit.</summary>
public sealed class RifleShooter(Transform fxPlace) : Component, IShooter
{
    const float AimRadius = 1;

    [Inject]
    readonly FxSpawner _fxSpawner = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    [Inject]
    readonly IToolNotifier _toolNotifier = null!;

    Camera? _camera;
    Ray _ray;

    public Vector3 GetBarrel() => fxPlace.Position;

    public Transform GetBarrelTransform() => fxPlace;

    /// <summary>Nothing flies: the shot was made at the press.</summary>
    public Vector3 Shoot(string ammoUid, float range) => Vector3.Zero;

    public void PreShoot(string ammoUid, float range, Transform? effectPoint)
    {
        // Looked up once and kept. While there is no main camera the field stays null, so the next
        // press looks again, and the ray runs forward from the muzzle instead.
        _camera ??= Camera.Main;
        _ray = _camera is { } camera
            ? camera.ScreenPointToRay(camera.PixelSize / 2)
            : new Ray(fxPlace.Position, fxPlace.Forward);

        var flash = effectPoint ?? fxPlace;
        Log.Info(effectPoint is null ? "SHOT" : "SHOT = fxPoint");
        _fxSpawner.SpawnShot(flash.Position, flash.Rotation);

        if (Physics.Raycast(_ray, range, GameLayers.Mask(GameLayers.Water, GameLayers.Default)) is { } struck)
        {
            if (struck.Object.Layer == GameLayers.Water)
                MakeEffect(Ammo.Water, struck.Point);
            if (struck.Object.Name.Contains(Ammo.Target, StringComparison.Ordinal))
                MakeEffect(Ammo.Target, struck.Point);
        }

        var enemy = Physics
            .SphereCastAll(_ray, AimRadius, range)
            .FirstOrDefault(hit => hit.Object.Layer == GameLayers.Enemy);
        // Without an enemy, FirstOrDefault gives a default hit, so it is the null Collider that
        // tells a miss.
        if (enemy.Collider is not null)
            _signalBus.Fire(new SignalLongrangeHit(enemy.Object, null));
    }

    void MakeEffect(string uid, Vector3 position)
    {
        _toolNotifier.Notify(uid, ToolUse.Hit, position, Vector3.Zero);
        _fxSpawner.Spawn(uid, position, Quaternion.Identity);
    }
}
