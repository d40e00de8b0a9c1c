using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Player.Cameras;

namespace Tessmoor.Game.World.Helpers;

/// <summary>Finds what the player aims at through the centre of the screen.</summary>
public sealed class Caster(ThirdPersonSwitcher cameras)
{
    const float SphereRadius = 0.5f;

    /// <summary>How far ahead of the third-person camera the aim lies when it looks at nothing.</summary>
    const float OpenAim = 10;
    const int AllButThePlayer = Physics.DefaultMask & ~(1 << GameLayers.Player);

    public bool Cast(out Hit hit, float distance, int mask)
    {
        Hit? found = null;
        try
        {
            found = Physics.Raycast(Aim(), distance, mask);
        }
        catch (Exception error)
        {
            Log.Error($"[{nameof(Caster)}] Error {error}");
        }
        hit = found.GetValueOrDefault();
        return found is not null;
    }

    public SceneObject? Cast(float distance, int mask) =>
        Cast(out var hit, distance, mask) ? hit.Collider.Object : null;

    public T? Cast<T>(float distance, int mask)
        where T : class => Cast(distance, mask)?.Get<T>();

    public T? CastParent<T>(float distance, int mask)
        where T : class => Cast(distance, mask)?.GetInParents<T>();

    /// <summary>Forgives a near miss: when the ray hits nothing, a sphere is cast over half the distance.</summary>
    public T? SphereCast<T>(float distance, int mask)
        where T : class
    {
        var ray = Aim();
        var hit =
            Physics.Raycast(ray, distance, mask) ?? Physics.SphereCast(ray, SphereRadius, distance / 2, mask);
        return hit?.Collider.Object.Get<T>();
    }

    /// <summary>Always from the eye, so that reach is the same in third person, and at what the screen shows.</summary>
    Ray Aim()
    {
        var eye = cameras.FirstPersonCamera;
        if (!cameras.ThirdPersonCameraEnabled)
            return eye.ScreenPointToRay(Screen.Size / 2);

        var behind = cameras.ThirdPersonCamera.Object.Require<Camera>();
        var shown = behind.ScreenPointToRay(Screen.Size / 2);
        var target =
            Physics.Raycast(shown, mask: AllButThePlayer)?.Point
            ?? behind.Transform.Position + shown.Direction * OpenAim;
        var from = eye.Transform.Position;
        return new Ray(shown.Origin + from - behind.Transform.Position, (target - from).Normalized);
    }
}
