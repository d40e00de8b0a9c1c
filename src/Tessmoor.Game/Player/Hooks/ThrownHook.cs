using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.Player.Hooks;

/// <summary>Where a throw stands. Another player's hook only flies and is pulled; the player's own passes all.</summary>
public enum HookState
{
    None = 0,

    /// <summary>The press has been taken, and the arm has yet to swing.</summary>
    Wound = 3,

    /// <summary>The arm swings, and the hook flies.</summary>
    Drop = 1,

    /// <summary>It has struck water or a resource, and waits to be pulled.</summary>
    Landed = 4,

    /// <summary>The line is taken up from where it lay.</summary>
    Pull = 2,

    /// <summary>The line is taut, and the hook comes in.</summary>
    Haul = 5,
}

/// <summary>
/// What anybody's hook does: it looks like the tool in the hand, flies, and is hauled back. It turns its bend to
/// whichever camera draws it, so that from behind, from the side or from above it reads as a hook, never as a post.
/// </summary>
public abstract class ThrownHook : ThrownLine
{
    const float HookBackSpeed = 3;
    const float Lift = 0.25f;
    const float ShortestPull = 0.2f;

    /// <summary>At its true size it would be lost to sight within metres.</summary>
    const float Magnified = 2.2f;

    /// <summary>Turns the tool's shaft, along its y, upright, and the plane of its bend, y and z, broadside.</summary>
    static readonly Quaternion Broadside = Quaternion.Euler(0, 90, 0);

    readonly MeshRenderer _look = new();
    Quaternion _finalLook = Quaternion.Identity;

    /// <summary>How much farther than usual the next throw goes.</summary>
    public float DropSpeed { get; set; } = 1;

    protected HookState State { get; set; }
    protected float HookStartPullDist { get; set; }

    protected override void OnAttach()
    {
        var model = Object.AddChild("Model");
        (model.Transform.LocalEulerAngles, model.Transform.LocalScale) = (new(90, 0, 180), new(Magnified));
        model.Add(_look);
        base.OnAttach();
    }

    protected sealed override void LateUpdate()
    {
        Follow();
        if (Object.IsActiveSelf && Camera.Main is { } viewer)
            FaceTo(viewer.Transform.Position);
    }

    /// <summary>Each frame's flight or haul.</summary>
    protected abstract void Follow();

    void FaceTo(Vector3 viewer)
    {
        var toViewer = (viewer - Transform.Position).Normalized;
        var up = MathF.Abs(toViewer.Y) > 0.95f ? Transform.Forward : Vector3.Up;
        _look.Transform.Rotation = Quaternion.Looking(toViewer, up) * Broadside;
    }

    protected void CopyLook(SceneObject? tool)
    {
        if (tool?.GetInChildren<MeshRenderer>(includeInactive: true) is { } held)
            (_look.Mesh, _look.Material) = (held.Mesh, held.Material);
    }

    protected void Throw(Vector3 from, Quaternion aim, float headStart) =>
        Launch(from, aim, new Vector3(0, Lift, DropSpeed), headStart);

    /// <inheritdoc cref="ThrownLine.Fly"/>
    protected SceneObject? FlyUntil(int mask)
    {
        if (Fly(mask) is not { } struck)
            return null;
        DropSpeed = 1;
        _finalLook = Quaternion.Euler(Transform.EulerAngles with { X = 0 });
        return struck;
    }

    protected void HaulTowards(Vector3 point)
    {
        Transform.Rotation = Quaternion.Slerp(
            Transform.Rotation,
            _finalLook,
            Scalar.Clamp01(60 * Frame.Delta)
        );
        Transform.Position = Transform.Position.MovedTowards(point, Speed / HookBackSpeed * Frame.Delta);
    }

    protected float ShareOfPull(float distance) =>
        HookStartPullDist < ShortestPull ? 0 : distance / HookStartPullDist;
}
