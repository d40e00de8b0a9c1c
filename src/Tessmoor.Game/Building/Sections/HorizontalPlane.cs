using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Building.Effects;

namespace Tessmoor.Game.Building.Sections;

/// <summary>Where the ray through the middle of the screen meets the storey that the player looks at.</summary>
/// <param name="camera">The main camera, found when the plane is first cast rather than when it is made.</param>
public sealed class HorizontalPlane(Coordinates coordinates, Lazy<Camera> camera)
{
    /// <summary>Looking down, the floor of the storey the point is on; looking up, the floor of the one above.</summary>
    public bool Cast(Vector3 position, Quaternion rotation, out Vector3 hit)
    {
        var plane = rotation.EulerAngles.X < 180 ? coordinates.Floor(position) : coordinates.Ceil(position);
        var normal = Vector3.Up;
        var ray = camera.Value.ScreenPointToRay(Screen.Centre);
        if (Raycast(normal, -Vector3.Dot(normal, plane), ray, out var enter))
        {
            hit = ray.Origin + ray.Direction * enter;
            return true;
        }
        hit = Vector3.Zero;
        return false;
    }

    /// <summary>The plane is the points p with dot(normal, p) + distance = 0; a ray along it never meets it.</summary>
    public static bool Raycast(Vector3 normal, float distance, Ray ray, out float enter)
    {
        var along = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(along) < 8 * float.Epsilon)
        {
            enter = 0;
            return false;
        }
        enter = (-Vector3.Dot(ray.Origin, normal) - distance) / along;
        return enter > 0;
    }

    public void DrawGizmos(Vector3 point) => new SceneObject("aa").Add<TestDrawGizmos>().ShowPoint(point);
}
