namespace Tessmoor.Game.Toolkit.Helpers.Animation;

/// <summary>
/// Turns bones towards a point. Its settings are plain members, so that animation or other code can steer it; it
/// solves nothing until its component has initiated it, and then once a frame after the animation.
/// </summary>
public abstract class IKSolver
{
    public bool Initiated { get; private set; }

    /// <summary>The point in the world that the bones turn to.</summary>
    public Vector3 IKPosition { get; set; }

    /// <summary>How far the bones turn, from 0 to 1.</summary>
    public float IKPositionWeight { get; private set; } = 1;

    public void SetIKPositionWeight(float weight) => IKPositionWeight = Math.Clamp(weight, 0, 1);

    public void Initiate() => Initiated = true;

    public abstract void Update();

    /// <summary>A turn of at most <paramref name="weight"/> of the way from one direction to the other.</summary>
    protected static Quaternion Towards(Vector3 from, Vector3 to, float weight)
    {
        if (from == Vector3.Zero || to == Vector3.Zero || weight <= 0)
            return Quaternion.Identity;
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        var cos = Math.Clamp(Vector3.Dot(from, to), -1, 1);
        var axis = Vector3.Cross(from, to);
        if (axis.LengthSquared() < 1e-12f)
            return Quaternion.Identity;
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(cos) * Math.Min(weight, 1));
    }

    /// <summary>What is left of the weight once the turn is held back: clamped more, the further it must turn.</summary>
    protected static float Clamped(float weight, Vector3 from, Vector3 to, float clampWeight, int smoothing)
    {
        if (clampWeight <= 0 || from == Vector3.Zero || to == Vector3.Zero)
            return weight;
        var angle = Vector3.Dot(Vector3.Normalize(from), Vector3.Normalize(to));
        var kept = 1 - Math.Clamp(clampWeight - (angle + 1) / 2 * clampWeight, 0, 1) * 2;
        for (var i = 0; i < smoothing; i++)
            kept = MathF.Sin(kept * MathF.PI / 2);
        return weight * Math.Clamp(kept, 0, 1);
    }
}

/// <summary>Turns one bone so that an axis of it points at the target, and twists it towards a pole.</summary>
public sealed class IKSolverAim : IKSolver
{
    /// <summary>The bone that aims.</summary>
    public Transform? Transform { get; set; }

    /// <summary>In the bone's own space, the axis that points at the target.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitZ;

    /// <summary>In the bone's own space, the axis that turns towards the pole.</summary>
    public Vector3 PoleAxis { get; set; } = Vector3.UnitY;

    public Vector3 PolePosition { get; set; }
    public float PoleWeight { get; set; }

    /// <summary>When set, it gives the pole's position.</summary>
    public Transform? PoleTarget { get; set; }

    /// <summary>0 lets the bone turn all the way; the more, the less it turns to what lies aside or behind it.</summary>
    public float ClampWeight { get; set; } = 0.1f;

    public int ClampSmoothing { get; set; } = 2;

    public override void Update()
    {
        if (!Initiated || Transform is null || IKPositionWeight <= 0)
            return;
        var aiming = Transform.Rotation * Axis;
        var toTarget = IKPosition - Transform.Position;
        var weight = Clamped(IKPositionWeight, aiming, toTarget, ClampWeight, ClampSmoothing);
        Transform.Rotation = Towards(aiming, toTarget, weight) * Transform.Rotation;
        if (PoleWeight <= 0)
            return;
        var pole = (PoleTarget?.Position ?? PolePosition) - Transform.Position;
        var along = Vector3.Normalize(Transform.Rotation * Axis);
        var twisted = Transform.Rotation * PoleAxis;
        Transform.Rotation =
            Towards(
                twisted - along * Vector3.Dot(twisted, along),
                pole - along * Vector3.Dot(pole, along),
                PoleWeight
            ) * Transform.Rotation;
    }
}

/// <summary>Turns the spine, the head and the eyes towards the target, each by its own weight.</summary>
public sealed class IKSolverLookAt : IKSolver
{
    public Transform[] Spine { get; set; } = [];
    public Transform? Head { get; set; }
    public Transform[] Eyes { get; set; } = [];

    /// <summary>When set, it gives the target's position.</summary>
    public Transform? Target { get; set; }

    public float BodyWeight { get; set; } = 0.5f;
    public float HeadWeight { get; set; } = 0.5f;
    public float EyesWeight { get; set; } = 1;
    public float ClampWeight { get; set; } = 0.5f;
    public float ClampWeightHead { get; set; } = 0.5f;
    public float ClampWeightEyes { get; set; } = 0.5f;
    public int ClampSmoothing { get; set; } = 2;

    /// <summary>Where the spine looks, relative to the target.</summary>
    public Vector3 SpineTargetOffset { get; set; }

    public override void Update()
    {
        if (!Initiated || IKPositionWeight <= 0)
            return;
        if (Target is not null)
            IKPosition = Target.Position;
        foreach (var bone in Spine)
            Look(bone, IKPosition + SpineTargetOffset, BodyWeight / Math.Max(Spine.Length, 1), ClampWeight);
        if (Head is not null)
            Look(Head, IKPosition, HeadWeight, ClampWeightHead);
        foreach (var eye in Eyes)
            Look(eye, IKPosition, EyesWeight, ClampWeightEyes);
    }

    void Look(Transform bone, Vector3 at, float weight, float clamp)
    {
        var (forward, toTarget) = (bone.Forward, at - bone.Position);
        var kept = Clamped(weight * IKPositionWeight, forward, toTarget, clamp, ClampSmoothing);
        bone.Rotation = Towards(forward, toTarget, kept) * bone.Rotation;
    }
}

/// <summary>An IK component: it initiates its solver when it starts and solves after every frame's animation.</summary>
public abstract class IK : Component
{
    public abstract IKSolver GetIKSolver();

    protected override void Start() => GetIKSolver().Initiate();

    protected override void LateUpdate() => GetIKSolver().Update();
}

public sealed class AimIK : IK
{
    public IKSolverAim Solver { get; } = new();

    public override IKSolver GetIKSolver() => Solver;
}

public sealed class LookAtIK : IK
{
    public IKSolverLookAt Solver { get; } = new();

    public override IKSolver GetIKSolver() => Solver;
}
