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
            rig.SetActive(false);
            var bone = new SceneObject("Arm").Transform;
            var aim = rig.Add<AimIK>();
            var dynamic = new SceneObject("Steering").Add<AimIKDynamic>();
            dynamic.ik = aim;
            return (rig, bone, aim, dynamic);
        });
    }

    IKSolverAim Solver => _aim.solver;

    void Start()
    {
        Host.Run(() => _rig.SetActive(true));
        Host.Step(2);
    }

    [Fact]
    public void Nothing_is_copied_before_the_solver_starts_nor_what_is_switched_off()
    {
        (_dynamic.axisEnabled, _dynamic.axis) = (true, Vector3.UnitX);
        _dynamic.poleAxis = -Vector3.UnitX;
        Host.Step(2);
        Assert.Equal(Vector3.UnitZ, Solver.axis);

        Start();
        Assert.Equal(Vector3.UnitX, Solver.axis);
        Assert.Equal(Vector3.UnitY, Solver.poleAxis);
        Solver.clampWeight = 0.3f;
        Host.Step();
        Assert.Equal(0.3f, Solver.clampWeight);

        _dynamic.axisEnabled = false;
        _dynamic.axis = Vector3.UnitY;
        Host.Step();
        Assert.Equal(Vector3.UnitX, Solver.axis);
    }

    [Fact]
    public void A_steered_target_and_weight_turn_the_bone_towards_it()
    {
        _dynamic.transformEnabled = _dynamic.clampWeightEnabled = _dynamic.ikPositionEnabled = true;
        (_dynamic.transform, _dynamic.clampWeight, _dynamic.ikPosition) = (_bone, 0, new Vector3(10, 0, 0));
        Start();
        Assert.Equal(1, Vector3.Dot(Host.Run(() => _bone.Forward), Vector3.UnitX), 3);

        (_dynamic.ikPositionWeightEnabled, _dynamic.ikPositionWeight) = (true, 0);
        _dynamic.ikPosition = new Vector3(0, 0, -10);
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
            dynamic.ik = look;
            (dynamic.headWeightEnabled, dynamic.headWeight) = (true, 0.9f);
            dynamic.eyesWeight = 0.2f;
            return look;
        });
        Host.Step(2);
        Assert.Equal((0.9f, 1f), (look.solver.headWeight, look.solver.eyesWeight));
    }
}
