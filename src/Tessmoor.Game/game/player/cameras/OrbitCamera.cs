using Tessmoor.Engine.Rendering;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Player.Cameras;

/// <summary>
/// Stands in for the eye, from over the player's shoulder. It looks at what the eye looks at, so the crosshair
/// stays true, and it keeps out of constructions and above the waves.
/// </summary>
public sealed class OrbitCamera(Camera eye) : Component
{
    const float Clearance = 0.2f;
    const float LowestHeight = 0.6f;
    const float AimDistance = 7;
    const float RetreatSpeed = 2.5f;
    const int Obstacles =
        1 << GameLayers.Foundation
        | 1 << GameLayers.Wall
        | 1 << GameLayers.HighStructure
        | 1 << GameLayers.Island;

    float _eyeRise;

    /// <summary>The share of its full distance at which it stands.</summary>
    float _reach;

    /// <summary>From the eye, while that looks level.</summary>
    public Vector3 Offset { get; init; } = new(0.55f, 0.3f, -2.7f);

    /// <summary>From 0, the lowest orbit, which looks up, to 1, the highest. It follows the eye whenever that tilts.</summary>
    public float VerticalAxis
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 0.5f;

    /// <summary>The axis value at which it looks along a direction.</summary>
    public static float AxisAlong(Vector3 direction) => 0.5f - direction.Normalized.Y / 2;

    protected override void OnEnable()
    {
        (eye.Enabled, _eyeRise, _reach) = (false, float.NaN, 0.4f);
        LateUpdate();
    }

    protected override void OnDisable() => eye.Enabled = true;

    protected override void LateUpdate()
    {
        var (pivot, gaze) = (eye.Transform.Position, eye.Transform.Forward);
        if (gaze.Y != _eyeRise)
            (_eyeRise, VerticalAxis) = (gaze.Y, AxisAlong(gaze));

        var pitch = float.RadiansToDegrees(MathF.Asin(2 * VerticalAxis - 1));
        var turn = Quaternion.Euler(Math.Clamp(pitch, -85, 85), eye.Transform.EulerAngles.Y, 0);

        // Seen from straight above, a step to the side would twist the view.
        var boom = turn * (Offset with { X = Offset.X * (turn * Vector3.Up).Y });

        // It gives way at once and backs out again gently.
        _reach = MathF.Min(FreeShare(pivot, boom), _reach + RetreatSpeed * Frame.UnscaledDelta);
        var position = pivot + boom * _reach;
        Transform.Position = position with { Y = MathF.Max(position.Y, LowestHeight) };
        Transform.Rotation = Quaternion.Looking(
            pivot + turn * Vector3.Forward * AimDistance - Transform.Position
        );
    }

    static float FreeShare(Vector3 pivot, Vector3 boom) =>
        Physics.SphereCast(
            new Ray(pivot, boom.Normalized),
            Clearance,
            boom.Length(),
            Obstacles,
            triggers: false
        )
            is { } hit
            ? hit.Distance / boom.Length()
            : 1;
}
