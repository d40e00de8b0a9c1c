/*
 * Checks that the dynamic components copy their values into an IK solver frame by frame, and just
 * those values whose Enabled flag is set. The constructor builds an inactive rig with its solver
 * and puts the steering component on a separate, active object. A test can therefore set values
 * first and then call Start, which activates the rig and steps two frames.
 */
using Tessmoor.Game.Toolkit.Helpers.Animation;
using Tessmoor.Testing;

namespace Tessmoor.Game.Tests.Toolkit.Helpers;

public sealed class IkTargetTests : HeadlessTest
{
    readonly SceneObject _rig;
    readonly Transform _bone;
    readonly AimIK _aim;
    readonly AimIKDynamic _dynamic;

    public IkTargetTests()
    {
        Host.StartScene(_ => { });
        (_rig, _bone, _aim, _dynamic) = Host.Run(() =>
        {
            var rig = new SceneObject("Rig");
            // The rig is switched off before AimIK is added, so the solver cannot start until
            // Start activates the object.
            rig.SetActive(false);
            var bone = new SceneObject("Arm").Transform;
            var aim = rig.Add<AimIK>();
            var dynamic = new SceneObject("Steering").Add<AimIKDynamic>();
            dynamic.Ik = aim;
            return (rig, bone, aim, dynamic);
        });
    }

    IKSolverAim Solver => _aim.Solver;

    void Start()
    {
        Host.Run(() => _rig.SetActive(true));
        Host.Step(2);
    }

    [Fact]
    public void Nothing_is_copied_before_the_solver_starts_nor_what_is_switched_off()
    {
        (_dynamic.AxisEnabled, _dynamic.Axis) = (true, Vector3.UnitX);
        _dynamic.PoleAxis = -Vector3.UnitX;
        Host.Step(2);
        Assert.Equal(Vector3.UnitZ, Solver.Axis);

        Start();
        Assert.Equal(Vector3.UnitX, Solver.Axis);
        // PoleAxis was given a value but its flag was not set, so the solver keeps its own.
        Assert.Equal(Vector3.UnitY, Solver.PoleAxis);
        Solver.ClampWeight = 0.3f;
        Host.Step();
        Assert.Equal(0.3f, Solver.ClampWeight);

        _dynamic.AxisEnabled = false;
        _dynamic.Axis = Vector3.UnitY;
        Host.Step();
        // Switching the flag off stops the copying but does not restore the earlier value: the
        // last copied axis stays.
        Assert.Equal(Vector3.UnitX, Solver.Axis);
    }

    [Fact]
    public void A_steered_target_and_weight_turn_the_bone_towards_it()
    {
        _dynamic.BoneEnabled = _dynamic.ClampWeightEnabled = _dynamic.IkPositionEnabled = true;
        (_dynamic.Bone, _dynamic.ClampWeight, _dynamic.IkPosition) = (_bone, 0, new Vector3(10, 0, 0));
        Start();
        Assert.Equal(1, Vector3.Dot(Host.Run(() => _bone.Forward), Vector3.UnitX), 3);

        (_dynamic.IkPositionWeightEnabled, _dynamic.IkPositionWeight) = (true, 0);
        // With the weight at 0 the new target behind the bone has no effect, and the bone keeps
        // facing along X.
        _dynamic.IkPosition = new Vector3(0, 0, -10);
        Host.Step(2);
        Assert.Equal(0, Solver.IKPositionWeight);
        Assert.Equal(1, Vector3.Dot(Host.Run(() => _bone.Forward), Vector3.UnitX), 3);
    }

    [Fact]
    public void The_look_at_kind_copies_its_own_values()
    {
        var look = Host.Run(() =>
        {
            var look = new SceneObject("Head").Add<LookAtIK>();
            var dynamic = look.Object.Add<LookAtIKDynamic>();
            dynamic.Ik = look;
            (dynamic.HeadWeightEnabled, dynamic.HeadWeight) = (true, 0.9f);
            dynamic.EyesWeight = 0.2f;
            return look;
        });
        Host.Step(2);
        // EyesWeight was set to 0.2 without its flag, so the solver still holds 1.
        Assert.Equal((0.9f, 1f), (look.Solver.HeadWeight, look.Solver.EyesWeight));
    }
}
