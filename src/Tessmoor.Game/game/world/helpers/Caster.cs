using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.World.Helpers;

/// <summary>Finds what the player aims at through the centre of the screen.</summary>
public sealed class Caster(Camera camera)
{
    const float SphereRadius = 0.5f;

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

    Ray Aim() => camera.ScreenPointToRay(Screen.Size / 2);
}
