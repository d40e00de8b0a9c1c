using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Art.Arms;

/// <summary>The first-person arms, in the space of the camera that draws them over the world.</summary>
public static class ArmsRig
{
    public const string Name = "FirstPersonCamera";

    // The parts that clips move.
    internal const string Shoulders = "Shoulders";
    internal const string RightHand = "RightHand";
    internal const string LeftHand = "LeftHand";
    internal const string RightGrip = "RightGrip";
    internal const string Coil = "Coil";

    public static Template Template { get; } = Template.Of(Name, Build);

    static void Build(SceneObject root)
    {
        root.Layer = GameLayers.Arms;
        var arms = root.AddChild("Arms");
        // The hands' parts are drawn in one go.
        arms.Add(new JointedRenderer());
        root.Add(new ArmsSwitcher(new ArmsSwitcher.State(TypeArms.Ordinary, arms)));

        var shoulders = arms.AddChild(Shoulders);
        var (right, left) = (shoulders.AddChild(RightHand), shoulders.AddChild(LeftHand));
        right.Add(new Hand(1));
        left.Add(new Hand(-1));
        right.AddChild("LineAnchor").Add<HandTag>();
        // The string lies in the crook of the fingers, which close round the hand's y axis.
        left.Add(new StringHand(new Vector3(-0.045f, 0.005f, 0.03f)));

        // Turned inwards, so that the eye sees a tool's side and not its back.
        var grip = right.AddChild(RightGrip).Transform;
        grip.LocalEulerAngles = new Vector3(0, -28, 0);

        var coil = left.AddChild(Coil);
        coil.Show(ToolModels.Coil).CastsShadows = false;
        coil.Add(
            new Slack(
                coil.Add(
                    new LineRenderer
                    {
                        Width = 0.012f,
                        Material = Slack.Hemp,
                        CastsShadows = false,
                    }
                ),
                grip
            )
        );
        coil.SetActive(false);

        var animator = arms.Add(ArmsLayers.CreateAnimator());
        var hands = new HandsAnimator(animator);
        var drawer = arms.Add(new ArmsDrawer(hands, grip, left.AddChild("LeftGrip").Transform));
        animator
            .On(ArmsClips.Switch, hands.Switch)
            .On(ArmsClips.DrawHook, drawer.DrawHook)
            .On(ArmsClips.Lock, () => drawer.CanSwitch(false))
            .On(ArmsClips.Unlock, () => drawer.CanSwitch(true));
    }

    /// <summary>The rope that sags between the coil and the hook's eye.</summary>
    sealed class Slack(LineRenderer line, Transform grip) : Component
    {
        const int Stretches = 14;

        public static readonly Material Hemp = new() { Color = Palette.Rope };

        protected override void LateUpdate()
        {
            var (from, to) = (Transform.Position, grip.TransformPoint(ToolModels.Eye));
            line.Points.Clear();
            for (var i = 0; i <= Stretches; i++)
            {
                var share = (float)i / Stretches;
                line.Points.Add(Vector3.Lerp(from, to, share) - Vector3.Up * 0.3f * share * (1 - share));
            }
        }
    }
}
