using Tessmoor.Engine.Rendering;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Player.Cameras;

/// <summary>
/// Stands in for the eye, from over the player's shoulder. It looks at what the eye looks at, so the crosshair
/// stays true, and it keeps out of constructions and above the waves. A wall close behind pulls it in along its arm;
/// nearer to the eye than the head allows, it hides the parts of the player's own figure it would otherwise look out of.
/// </summary>
public sealed class OrbitCamera(Camera eye) : Component
{
    const float Clearance = 0.2f;
    const float LowestHeight = 0.6f;
    const float AimDistance = 7;
    const float RetreatSpeed = 2.5f;

    /// <summary>From the eye, the nearest it stands with the whole figure in view.</summary>
    const float HeadRoom = 0.55f;

    /// <summary>Around a part, beyond the lens's near plane, where its inside would show.</summary>
    const float PartMargin = 0.05f;
    const int Obstacles =
        1 << GameLayers.Foundation
        | 1 << GameLayers.Wall
        | 1 << GameLayers.HighStructure
        | 1 << GameLayers.Station
        | 1 << GameLayers.Barricade
        | 1 << GameLayers.Island;

    readonly List<SceneObject> _hidden = [];
    float _eyeRise;

    /// <summary>The share of its full distance at which it stands.</summary>
    float _reach;

    /// <summary>The usual <see cref="Offset"/>: behind the right shoulder.</summary>
    public static readonly Vector3 ShoulderOffset = new(0.55f, 0.3f, -2.7f);

    /// <summary>From the eye, while that looks level.</summary>
    public Vector3 Offset { get; init; } = ShoulderOffset;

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

    protected override void OnDisable()
    {
        eye.Enabled = true;
        ShowHidden();
    }

    protected override void LateUpdate()
    {
        var (pivot, gaze) = (eye.Transform.Position, eye.Transform.Forward);
        if (gaze.Y != _eyeRise)
            (_eyeRise, VerticalAxis) = (gaze.Y, AxisAlong(gaze));

        var pitch = float.RadiansToDegrees(MathF.Asin(2 * VerticalAxis - 1));
        var turn = Quaternion.Euler(Math.Clamp(pitch, -85, 85), eye.Transform.EulerAngles.Y, 0);

        // Seen from straight above, a step to the side would twist the view.
        var shoulder =
            Quaternion.Euler(0, eye.Transform.EulerAngles.Y, 0)
            * new Vector3(Offset.X * (turn * Vector3.Up).Y, 0, 0);
        var arm = turn * (Offset with { X = 0 });

        // It steps level out to the shoulder first and only then backs away, so that whatever stands close behind
        // pulls it in to the shoulder, beside the head, rather than into it. It gives way at once and backs out
        // gently.
        var beside = pivot + shoulder * FreeShare(pivot, shoulder);
        _reach = MathF.Min(FreeShare(beside, arm), _reach + RetreatSpeed * Frame.UnscaledDelta);
        var position = beside + arm * _reach;
        Transform.Position = position with { Y = MathF.Max(position.Y, LowestHeight) };
        Transform.Rotation = Quaternion.Looking(
            pivot + turn * Vector3.Forward * AimDistance - Transform.Position
        );
        HideWhatItSitsIn(pivot);
    }

    /// <summary>
    /// Moves the figure's parts around the lens to a layer that no camera draws, and those it has left back. Their
    /// shadows stay, and so does whatever the outfit shows or hides.
    /// </summary>
    void HideWhatItSitsIn(Vector3 pivot)
    {
        ShowHidden();
        if (Vector3.Distance(pivot, Transform.Position) >= HeadRoom || Transform.Parent is not { } body)
            return;
        var around = Vector3.One * 2 * (PartMargin + (Object.Get<Camera>()?.Near ?? 0));
        foreach (var part in body.Object.GetAllInChildren<MeshRenderer>())
            if (
                part.Object.Layer == GameLayers.PlayerModel
                && (part.Bounds with { Size = part.Bounds.Size + around }).Contains(Transform.Position)
            )
            {
                part.Object.Layer = GameLayers.PlayerModelTooNear;
                _hidden.Add(part.Object);
            }
    }

    void ShowHidden()
    {
        foreach (var part in _hidden.Where(part => part.Layer == GameLayers.PlayerModelTooNear))
            part.Layer = GameLayers.PlayerModel;
        _hidden.Clear();
    }

    static float FreeShare(Vector3 pivot, Vector3 boom) =>
        boom.LengthSquared() < 1e-8f ? 1
        : Physics.SphereCast(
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
