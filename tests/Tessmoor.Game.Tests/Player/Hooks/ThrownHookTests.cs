using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.Arms;
using Tessmoor.Game.Player.Hooks;

namespace Tessmoor.Game.Tests.Player.Hooks;

public sealed class ThrownHookTests : HeadlessTest
{
    /// <summary>
    /// Seen from each side of its flight, the hook's outline covers nearly as much as it does broadside: a post, the
    /// shaft end-on or the bend edge-on, would cover a fraction.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1)]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(-1, 0.2f, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(0.3f, -1, -0.2f)]
    public void A_flying_hook_shows_its_bend_to_the_camera_wherever_that_stands(float x, float y, float z)
    {
        var eye = new SceneObject("Eye") { Tag = Camera.MainTag }.Add<Camera>();
        var hand = new SceneObject("Hand").Transform;
        hand.Position = new Vector3(0, 1.5f, 0);
        var hook = BotHookDrawer.Template.Instantiate();
        hook.Init(hand);
        hook.ChangeHook(ToolModels.Load("Hook").Instantiate(), isChain: false);
        hook.Throw(Vector3.Zero, hand.Position);
        Host.Step(10);

        eye.Transform.Position = hook.Transform.Position + 3 * Vector3.Normalize(new(x, y, z));
        Host.Step();

        var look = hook.Object.GetInChildren<MeshRenderer>()!;
        var size = look.Mesh!.Bounds.Size;
        var along = Vector3.Abs(
            Vector3.Transform(
                Vector3.Normalize(eye.Transform.Position - look.Transform.Position),
                Quaternion.Inverse(look.Transform.Rotation)
            )
        );
        var outline = along.X * size.Y * size.Z + along.Y * size.X * size.Z + along.Z * size.X * size.Y;
        Assert.InRange(outline / (size.Y * size.Z), 0.9f, 1.5f);
    }
}
