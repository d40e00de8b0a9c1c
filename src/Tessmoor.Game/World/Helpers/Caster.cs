using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Building.Helpers;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Cameras;

namespace Tessmoor.Game.World.Helpers;

/// <summary>
/// Finds what the player aims at through the centre of the screen. Another player stops the aim as a wall would,
/// though an avatar has no collider outside a match: what stands behind one is not aimed at.
/// </summary>
/// <param name="players">The others, whose bodies stop the aim; none in a scene alone.</param>
public sealed class Caster(ThirdPersonSwitcher cameras, IPlayersOnBoard? players = null)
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
            var aim = Aim();
            found = Physics.Raycast(aim, distance, mask);
            if (found is { } met && NearestBody(aim) < met.Distance)
                found = null;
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
        if (Physics.Raycast(ray, distance, mask) is { } direct)
            return NearestBody(ray) >= direct.Distance ? direct.Collider.Object.Get<T>() : null;
        // The sphere is stopped by a body that it would brush, not only by one that the ray goes through.
        return
            Physics.SphereCast(ray, SphereRadius, distance / 2, mask) is { } near
            && NearestBody(ray, SphereRadius) >= near.Distance
            ? near.Collider.Object.Get<T>()
            : null;
    }

    /// <summary>Always from the eye, so that reach is the same in third person, and at what the screen shows.</summary>
    Ray Aim()
    {
        var eye = cameras.FirstPersonCamera;
        if (!cameras.ThirdPersonCameraEnabled)
            return eye.ScreenPointToRay(Screen.Size / 2);

        var behind = cameras.ThirdPersonCamera.Object.Require<Camera>();
        var shown = behind.ScreenPointToRay(Screen.Size / 2);
        var solid = Physics.Raycast(shown, mask: AllButThePlayer) is { } hit ? hit.Distance : float.MaxValue;
        var body = NearestBody(shown);
        var target =
            MathF.Min(solid, body) is var nearest && nearest < float.MaxValue
                ? shown.Origin + shown.Direction * nearest
                : behind.Transform.Position + shown.Direction * OpenAim;
        var from = eye.Transform.Position;
        return new Ray(shown.Origin + from - behind.Transform.Position, (target - from).Normalized);
    }

    /// <summary>How far along the ray it first meets another player's body; the largest float when it meets none.</summary>
    float NearestBody(Ray ray, float margin = 0)
    {
        var nearest = float.MaxValue;
        foreach (var feet in players?.Others ?? [])
            if (Bodies.Along(ray, feet, margin) is { } distance && distance < nearest)
                nearest = distance;
        return nearest;
    }
}

/// <summary>
/// A body as an upright cylinder from the feet, as wide as a player's and as tall as the figure with its hair and hat,
/// which stand above the rig's height.
/// </summary>
public static class Bodies
{
    /// <summary>Above the rig's height: the tallest hair or hat.</summary>
    public const float Top = PlayerBody.Height + 0.3f;

    /// <summary>The distance along the ray at which it enters the body; none when it passes by or starts inside.</summary>
    /// <param name="margin">How much wider and taller than the body, all round, it is taken to be.</param>
    public static float? Along(Ray ray, Vector3 feet, float margin = 0)
    {
        var (origin, direction) = (ray.Origin - feet + new Vector3(0, margin, 0), ray.Direction);
        var (radius, top) = (PlayerBody.Radius + margin, Top + 2 * margin);
        var (enter, leave) = (0f, float.MaxValue);
        // Across: where the ray is within the radius of the body's axis.
        var (a, b) = (
            direction.X * direction.X + direction.Z * direction.Z,
            origin.X * direction.X + origin.Z * direction.Z
        );
        var c = origin.X * origin.X + origin.Z * origin.Z - radius * radius;
        if (a < 1e-9f)
        {
            if (c > 0)
                return null;
        }
        else
        {
            var discriminant = b * b - a * c;
            if (discriminant < 0)
                return null;
            var root = MathF.Sqrt(discriminant);
            (enter, leave) = (MathF.Max(enter, (-b - root) / a), MathF.Min(leave, (-b + root) / a));
        }
        // Up: where it is between the feet and the top of the hair.
        if (MathF.Abs(direction.Y) < 1e-9f)
        {
            if (origin.Y < 0 || origin.Y > top)
                return null;
        }
        else
        {
            var (low, high) = ((0 - origin.Y) / direction.Y, (top - origin.Y) / direction.Y);
            if (low > high)
                (low, high) = (high, low);
            (enter, leave) = (MathF.Max(enter, low), MathF.Min(leave, high));
        }
        return enter <= leave && enter > 0 ? enter : null;
    }
}
