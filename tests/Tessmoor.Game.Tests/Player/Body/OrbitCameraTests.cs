/*
 * Checks where the shoulder camera stands, what it looks at and what it hides. The constructor
 * finds the inactive camera under the body and switches it on. Each test then poses the player or
 * puts walls nearby, steps the scene and reads the camera's transform or the main camera's mask.
 */
using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.World;

namespace Tessmoor.Game.Tests.Player.Body;

public sealed class OrbitCameraTests : BodyTest
{
    readonly OrbitCamera _orbit;

    public OrbitCameraTests()
    {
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

        // The camera stands beside the eye, so the two directions differ. What must agree is the
        // point 7 ahead of the eye, at which the camera has to aim.
        var aim = Body.CameraPosition + 7 * Body.CameraForward;
        Assert.Same(_orbit.Object, Camera.Main?.Object);
        Assert.Equal(0, _orbit.Transform.Forward.AngleTo(aim - _orbit.Transform.Position), 0.1f);
        // A level right vector means that the view has no roll.
        Assert.Equal(0, _orbit.Transform.Right.Y, 1e-3f);
        Assert.True(_orbit.Transform.Position.Y > 0.5f);
    }

    [Fact]
    public void It_keeps_on_the_players_side_of_a_wall()
    {
        Host.StepSeconds(1);
        // With nothing behind, the camera stands more than 2 back, so the wall added next is
        // between it and the player.
        Assert.True(_orbit.Transform.Position.Z < -2);

        Block(GameLayers.Wall, new Vector3(0, 1, -1.5f), new Vector3(3, 2, 0.1f));
        Host.Step();
        // The wall's near face is at z -1.45, so the camera must be at least 0.1 in front of it
        // after a single step.
        Assert.InRange(_orbit.Transform.Position.Z, -1.35f, -1);
    }

    /// <summary>
    /// The wall is 0.1 thick, so at -0.35 its face is 0.3 behind the player. The head is hidden
    /// only when a second wall, with its face 0.3 to the right, closes the shoulder side too.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, false, false)]
    [InlineData(-0.6f, false, false)]
    [InlineData(-0.35f, false, false)]
    [InlineData(-0.35f, true, true)]
    public void Too_near_the_eye_it_hides_the_parts_of_the_own_figure_it_sits_in_and_only_while_it_must(
        float wallBehind,
        bool wallAtTheRight,
        bool headHidden
    )
    {
        var head = Part("Head", Body.CameraPosition, 0.25f);
        var chest = Part("Chest", Body.CameraPosition - new Vector3(0, 0.5f, 0), 0.4f);
        Host.StepSeconds(1);

        // Close behind, it is pulled in to the shoulder, beside the head; only a corner leaves it no room there.
        var walls = new List<SceneObject>
        {
            Block(GameLayers.Wall, new Vector3(0, 1, wallBehind), new Vector3(3, 2, 0.1f)),
        };
        if (wallAtTheRight)
            walls.Add(Block(GameLayers.Wall, new Vector3(0.35f, 1, 0), new Vector3(0.1f, 2, 3)));
        Host.Step();
        Assert.Equal(headHidden, !Seen(head));
        Assert.True(Seen(chest));

        // Once the walls are gone the head must be seen again, so hiding it may not outlast its
        // cause.
        walls.ForEach(wall => wall.Destroy());
        Host.StepSeconds(1);
        Assert.True(Seen(head) && Seen(chest));
    }

    /// <summary>
    /// Hiding shows as a mismatch between the part's layer and the main camera's mask, whichever of
    /// the two was changed.
    /// </summary>
    bool Seen(SceneObject part) => Layers.IsInMask(part.Layer, Camera.Main!.Mask);

    SceneObject Part(string name, Vector3 at, float size)
    {
        var part = Body.Object.AddChild(name);
        part.Layer = GameLayers.PlayerModel;
        part.Transform.Position = at;
        part.Show(Mesh.Build(model => model.Box(size, size, size)));
        return part;
    }
}
