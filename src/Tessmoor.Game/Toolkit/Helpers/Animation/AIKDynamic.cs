namespace Tessmoor.Game.Toolkit.Helpers.Animation;

/// <summary>
/// Drives an IK component from plain fields that animation can change: every frame it copies each value whose
/// flag is on into the solver, and leaves the others to whoever set them.
/// </summary>
public abstract class AIKDynamic<TIK, TIKSolver> : Component
    where TIK : IK
    where TIKSolver : IKSolver
{
    public TIK? ik;
    public bool ikPositionEnabled;
    public Vector3 ikPosition;
    public bool ikPositionWeightEnabled;
    public float ikPositionWeight = 1;

    TIKSolver? _ikSolver;

    protected override void Start() => _ikSolver = ik?.GetIKSolver() as TIKSolver;

    protected override void Update()
    {
        if (_ikSolver is not { Initiated: true } solver)
            return;
        if (ikPositionEnabled)
            solver.IKPosition = ikPosition;
        if (ikPositionWeightEnabled)
            solver.SetIKPositionWeight(ikPositionWeight);
        UpdateSolver(solver);
    }

    /// <summary>Copies the concrete kind's own values.</summary>
    protected abstract void UpdateSolver(TIKSolver solver);
}

public sealed class AimIKDynamic : AIKDynamic<AimIK, IKSolverAim>
{
    public bool transformEnabled;
    public Transform? transform;
    public bool axisEnabled;
    public Vector3 axis = Vector3.UnitZ;
    public bool poleAxisEnabled;
    public Vector3 poleAxis = Vector3.UnitY;
    public bool polePositionEnabled;
    public Vector3 polePosition;
    public bool poleWeightEnabled;
    public float poleWeight;
    public bool poleTargetEnabled;
    public Transform? poleTarget;
    public bool clampWeightEnabled;
    public float clampWeight = 0.1f;
    public bool clampSmoothingEnabled;
    public int clampSmoothing = 2;

    protected override void UpdateSolver(IKSolverAim solver)
    {
        if (transformEnabled)
            solver.transform = transform;
        if (axisEnabled)
            solver.axis = axis;
        if (poleAxisEnabled)
            solver.poleAxis = poleAxis;
        if (polePositionEnabled)
            solver.polePosition = polePosition;
        if (poleWeightEnabled)
            solver.poleWeight = poleWeight;
        if (poleTargetEnabled)
            solver.poleTarget = poleTarget;
        if (clampWeightEnabled)
            solver.clampWeight = clampWeight;
        if (clampSmoothingEnabled)
            solver.clampSmoothing = clampSmoothing;
    }
}

public sealed class LookAtIKDynamic : AIKDynamic<LookAtIK, IKSolverLookAt>
{
    public bool targetEnabled;
    public Transform? target;
    public bool bodyWeightEnabled;
    public float bodyWeight = 0.5f;
    public bool headWeightEnabled;
    public float headWeight = 0.5f;
    public bool eyesWeightEnabled;
    public float eyesWeight = 1;
    public bool clampWeightEnabled;
    public float clampWeight = 0.5f;
    public bool clampWeightHeadEnabled;
    public float clampWeightHead = 0.5f;
    public bool clampWeightEyesEnabled;
    public float clampWeightEyes = 0.5f;
    public bool clampSmoothingEnabled;
    public int clampSmoothing = 2;
    public bool spineTargetOffsetEnabled;
    public Vector3 spineTargetOffset;

    protected override void UpdateSolver(IKSolverLookAt solver)
    {
        if (targetEnabled)
            solver.target = target;
        if (bodyWeightEnabled)
            solver.bodyWeight = bodyWeight;
        if (headWeightEnabled)
            solver.headWeight = headWeight;
        if (eyesWeightEnabled)
            solver.eyesWeight = eyesWeight;
        if (clampWeightEnabled)
            solver.clampWeight = clampWeight;
        if (clampWeightHeadEnabled)
            solver.clampWeightHead = clampWeightHead;
        if (clampWeightEyesEnabled)
            solver.clampWeightEyes = clampWeightEyes;
        if (clampSmoothingEnabled)
            solver.clampSmoothing = clampSmoothing;
        if (spineTargetOffsetEnabled)
            solver.spineTargetOffset = spineTargetOffset;
    }
}
