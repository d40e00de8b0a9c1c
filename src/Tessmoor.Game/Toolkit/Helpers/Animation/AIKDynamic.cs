namespace Tessmoor.Game.Toolkit.Helpers.Animation;

/// <summary>
/// Drives an IK component from plain fields that animation can change: every frame it copies each value whose
/// flag is on into the solver, and leaves the others to whoever set them.
/// </summary>
public abstract class AIKDynamic<TIK, TIKSolver> : Component
    where TIK : IK
    where TIKSolver : IKSolver
{
    public TIK? Ik;
    public bool IkPositionEnabled;
    public Vector3 IkPosition;
    public bool IkPositionWeightEnabled;
    public float IkPositionWeight = 1;

    TIKSolver? _ikSolver;

    protected override void Start() => _ikSolver = Ik?.GetIKSolver() as TIKSolver;

    protected override void Update()
    {
        if (_ikSolver is not { Initiated: true } solver)
            return;
        if (IkPositionEnabled)
            solver.IKPosition = IkPosition;
        if (IkPositionWeightEnabled)
            solver.SetIKPositionWeight(IkPositionWeight);
        UpdateSolver(solver);
    }

    /// <summary>Copies the concrete kind's own values.</summary>
    protected abstract void UpdateSolver(TIKSolver solver);
}

public sealed class AimIKDynamic : AIKDynamic<AimIK, IKSolverAim>
{
    public bool BoneEnabled;
    public Transform? Bone;
    public bool AxisEnabled;
    public Vector3 Axis = Vector3.UnitZ;
    public bool PoleAxisEnabled;
    public Vector3 PoleAxis = Vector3.UnitY;
    public bool PolePositionEnabled;
    public Vector3 PolePosition;
    public bool PoleWeightEnabled;
    public float PoleWeight;
    public bool PoleTargetEnabled;
    public Transform? PoleTarget;
    public bool ClampWeightEnabled;
    public float ClampWeight = 0.1f;
    public bool ClampSmoothingEnabled;
    public int ClampSmoothing = 2;

    protected override void UpdateSolver(IKSolverAim solver)
    {
        if (BoneEnabled)
            solver.Transform = Bone;
        if (AxisEnabled)
            solver.Axis = Axis;
        if (PoleAxisEnabled)
            solver.PoleAxis = PoleAxis;
        if (PolePositionEnabled)
            solver.PolePosition = PolePosition;
        if (PoleWeightEnabled)
            solver.PoleWeight = PoleWeight;
        if (PoleTargetEnabled)
            solver.PoleTarget = PoleTarget;
        if (ClampWeightEnabled)
            solver.ClampWeight = ClampWeight;
        if (ClampSmoothingEnabled)
            solver.ClampSmoothing = ClampSmoothing;
    }
}

public sealed class LookAtIKDynamic : AIKDynamic<LookAtIK, IKSolverLookAt>
{
    public bool TargetEnabled;
    public Transform? Target;
    public bool BodyWeightEnabled;
    public float BodyWeight = 0.5f;
    public bool HeadWeightEnabled;
    public float HeadWeight = 0.5f;
    public bool EyesWeightEnabled;
    public float EyesWeight = 1;
    public bool ClampWeightEnabled;
    public float ClampWeight = 0.5f;
    public bool ClampWeightHeadEnabled;
    public float ClampWeightHead = 0.5f;
    public bool ClampWeightEyesEnabled;
    public float ClampWeightEyes = 0.5f;
    public bool ClampSmoothingEnabled;
    public int ClampSmoothing = 2;
    public bool SpineTargetOffsetEnabled;
    public Vector3 SpineTargetOffset;

    protected override void UpdateSolver(IKSolverLookAt solver)
    {
        if (TargetEnabled)
            solver.Target = Target;
        if (BodyWeightEnabled)
            solver.BodyWeight = BodyWeight;
        if (HeadWeightEnabled)
            solver.HeadWeight = HeadWeight;
        if (EyesWeightEnabled)
            solver.EyesWeight = EyesWeight;
        if (ClampWeightEnabled)
            solver.ClampWeight = ClampWeight;
        if (ClampWeightHeadEnabled)
            solver.ClampWeightHead = ClampWeightHead;
        if (ClampWeightEyesEnabled)
            solver.ClampWeightEyes = ClampWeightEyes;
        if (ClampSmoothingEnabled)
            solver.ClampSmoothing = ClampSmoothing;
        if (SpineTargetOffsetEnabled)
            solver.SpineTargetOffset = SpineTargetOffset;
    }
}
