using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Cameras;

namespace Tessmoor.Game.Building.Preview;

/// <summary>
/// Where the centre of the screen meets the storey that the eye looks at: its own when it looks level or down, the
/// one above when it looks up.
/// </summary>
public sealed class PreviewRayCaster(NewBuildSettings settings, ThirdPersonSwitcher? switcher = null)
{
    const float ShortestNormal = 1e-5f;

    Camera? _camera;
    Movement? _player;

    /// <returns>False, with the origin as the point, when the ray runs level or away from the plane.</returns>
    public bool Cast(Vector3 size, out Vector3 hit)
    {
        hit = Vector3.Zero;
        try
        {
            // In third person the screen shows the camera behind the figure, but the storey is the eye's.
            var thirdPerson = switcher is { ThirdPersonCameraEnabled: true };
            var camera =
                (thirdPerson ? switcher!.ThirdPersonCamera.Object.Get<Camera>() : GetCamera())
                ?? throw new InvalidOperationException("There is no camera to aim with.");
            var eye = thirdPerson ? switcher!.FirstPersonCamera.Transform : camera.Transform;
            var ray = camera.ScreenPointToRay(Screen.Size / 2);
            if (thirdPerson)
                ray = new Ray(ray.Origin + eye.Position - camera.Transform.Position, ray.Direction);
            return CastFrom(eye.Position, eye.EulerAngles.X, ray, size, out hit);
        }
        catch (Exception error)
        {
            Log.Error($"[{nameof(PreviewRayCaster)}] {error}");
            return false;
        }
    }

    /// <summary>The plane's geometry, for an eye at that place and pitch (above 180 looks up).</summary>
    public bool CastFrom(Vector3 eye, float pitch, Ray ray, Vector3 size, out Vector3 hit)
    {
        hit = Vector3.Zero;
        var bottom = Floor(eye, new Vector3(size.X, settings.Height, size.Z));
        if (Scalar.Repeat(pitch, 360) >= 180)
            bottom.Y += settings.Height;
        var normal = Vector3.Cross(Vector3.UnitZ, Vector3.UnitX);
        normal = normal.Length() < ShortestNormal ? Vector3.Zero : Vector3.Normalize(normal);
        if (normal.Y < 0)
            normal = -normal;
        if (!RayCast(normal, -Vector3.Dot(normal, bottom), ray, out var enter))
            return false;
        hit = ray.Origin + enter * ray.Direction;
        return true;
    }

    /// <summary>The cell's centre in x and z, halves to even; the bottom of the storey in y.</summary>
    public Vector3 Floor(Vector3 position, Vector3 size) =>
        new(
            size.X * MathF.Round(position.X / size.X, MidpointRounding.ToEven),
            settings.Height * MathF.Floor(position.Y / settings.Height),
            size.Z * MathF.Round(position.Z / size.Z, MidpointRounding.ToEven)
        );

    public Vector3 Ceil(Vector3 position, Vector3 size) => Floor(position, size) + new Vector3(0, size.Y, 0);

    public static bool RayCast(Vector3 normal, float distance, Ray ray, out float enter)
    {
        var along = Vector3.Dot(normal, ray.Direction);
        if (Scalar.Approximately(along, 0))
        {
            enter = 0;
            return false;
        }
        enter = (-Vector3.Dot(normal, ray.Origin) - distance) / along;
        return enter > 0;
    }

    /// <summary>Of the player's figure; the origin while there is none.</summary>
    public Vector3 GetPlayerPosition()
    {
        if (!_player.Exists)
            _player = Scene.Find<Movement>();
        return _player.Exists ? _player!.Transform.LocalPosition : Vector3.Zero;
    }

    public Camera? GetCamera()
    {
        if (!_camera.Exists)
            _camera = Camera.Main;
        return _camera.Exists ? _camera : null;
    }
}
