/*
 * Checks where the orbit camera stands and looks in relation to the player's eye, the water and a
 * wall. The constructor finds the camera below the body and switches it on; the tests then move
 * the body or add a wall and let time pass.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Tests.Player.Body;

public sealed class OrbitCameraTests : BodyTest
{
    readonly OrbitCamera _orbit;

    public OrbitCameraTests()
    {
        // Inactive objects are searched too, because the camera may be switched off until the next
        // line.
        _orbit = Body.Object.GetAllInChildren<OrbitCamera>(includeInactive: true)[0];
        _orbit.Object.SetActive(true);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-60)]
    [InlineData(70)]
    public void It_takes_over_from_the_eye_looks_where_that_looks_and_stays_above_the_waves(float pitch)
    {
        Body.Yaw(130, 360);
        Body.Pitch(pitch, 85);
        Host.StepSeconds(1);

        // Both cameras should look at the same point, 7 units before the eye. A level Right vector
        // means that the camera does not roll.
        var aim = Body.CameraPosition + 7 * Body.CameraForward;
        Assert.Same(_orbit.Object, Camera.Main?.Object);
        Assert.Equal(0, _orbit.Transform.Forward.AngleTo(aim - _orbit.Transform.Position), 0.1f);
        Assert.Equal(0, _orbit.Transform.Right.Y, 1e-3f);
        Assert.True(_orbit.Transform.Position.Y > 0.5f);
    }

    [Fact]
    public void It_keeps_on_the_players_side_of_a_wall()
    {
        Host.StepSeconds(1);
        Assert.True(_orbit.Transform.Position.Z < -2);

        Block(GameLayers.Wall, new Vector3(0, 1, -1.5f), new Vector3(3, 2, 0.1f));
        // A single step has to be enough: the camera jumps in front of the wall at -1.5 and does
        // not glide there.
        Host.Step();
        Assert.InRange(_orbit.Transform.Position.Z, -1.35f, -1);
    }
}
