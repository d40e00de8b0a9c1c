/*
 * Checks transforms, anchored rectangles and camera projection against poses worked out by hand.
 * _parent and _child both start at the origin without a link; tests that need one make it with
 * SetParent.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Ui;

namespace Tessmoor.Engine.Tests.Scenes;

public sealed class TransformTests : HeadlessTest
{
    readonly Transform _parent;
    readonly Transform _child;

    public TransformTests()
    {
        _parent = new SceneObject("Parent").Transform;
        _child = new SceneObject("Child").Transform;
    }

    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(-45, 180, 0, 0.7071f, -0.7071f)]
    public void Yaw_turns_right_and_pitch_looks_down(float pitch, float yaw, float x, float y, float z)
    {
        _child.EulerAngles = new(pitch, yaw, 0);
        // The parent sits at the origin, so the target point is also the direction. The angles
        // must agree exactly, even straight down, where a direction alone leaves the yaw open.
        _parent.LookAt(new(x, y, z));

        AssertNear(new(x, y, z), _child.Forward);
        Assert.Equal(_child.EulerAngles, _parent.EulerAngles);
    }

    [Theory]
    [InlineData(0, 135, 135)]
    [InlineData(33, 0.123456f, 0.123456f)]
    [InlineData(33, -90, 270)]
    [InlineData(0, 360, 0)]
    public void Angles_read_back_exactly_as_set_also_after_a_change_of_parent(
        float parentYaw,
        float set,
        float read
    )
    {
        _parent.EulerAngles = new(0, parentYaw, 0);
        _child.EulerAngles = new(0, set, 0);

        // The world yaw stays while the local one becomes the difference, such as 0.123456 - 33.
        // The comparison has no tolerance, so digits lost in converting would fail it.
        _child.SetParent(_parent);

        Assert.Equal(new(0, read, 0), _child.EulerAngles);
    }

    [Fact]
    public void A_change_of_parent_keeps_the_world_pose_or_the_local_one()
    {
        (_parent.Position, _parent.EulerAngles, _parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        _child.Position = new(0, 0, 1);

        // The local (0, 0, 1) is doubled, turned to (2, 0, 0) and moved by 10, which gives 12.
        // After the parent's move it is 22, and unlinking turns the world pose, scale 2 included,
        // into the local one.
        _child.SetParent(_parent, keepWorldPose: false);
        AssertNear(new(12, 0, 0), _child.Position);
        _parent.Position = new(20, 0, 0);
        _child.SetParent(null);

        AssertNear(new(22, 0, 0), _child.LocalPosition);
        AssertNear(new(2), _child.LocalScale);
        AssertNear(Vector3.Right, _child.Forward);
    }

    [Fact]
    public void An_anchored_rectangle_follows_its_parent()
    {
        var panel = RectTransform.Create("Panel");
        var bar = RectTransform.Create("Bar", panel);
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
        bar.SizeDelta = new(-20, 30);

        (panel.Pivot, panel.Size) = (Vector2.Zero, new(400, 200));

        // The anchors span the parent's top edge, so the width is 400 - 20 = 380. The pivot, top
        // centre, lies at (200, 200), which puts the corner at 200 - 190 and 200 - 30.
        Assert.Equal(new Rect(10, 170, 380, 30), bar.WorldRect);
    }

    [Fact]
    public void The_screen_begins_at_the_bottom_left_of_what_a_camera_sees()
    {
        var camera = _parent.Object.Add(new Camera { FieldOfView = 90 });
        _parent.EulerAngles = new(0, 90, 0);

        // Facing +X, the camera has -Z on its right, so the point is 5 ahead, 5 up and 5 right. At
        // 90 degrees that is 360 pixels from the centre both ways: 640 + 360 and 360 + 360. The
        // third number is the depth.
        AssertNear(new(1000, 720, 5), camera.WorldToScreenPoint(new(5, 5, -5)));
        AssertNear(new Vector3(1, 1, -1).Normalized, camera.ScreenPointToRay(new(1000, 720)).Direction);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, got {actual}");
}
