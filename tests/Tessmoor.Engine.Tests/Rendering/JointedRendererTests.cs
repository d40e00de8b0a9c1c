/*
 * Checks how parts joined to a JointedRenderer are collected for drawing, on a figure whose hand
 * hangs from its arm and its arm from its body. The constructor builds the figure through Part,
 * which shows a mesh and joins it to the rig. The tests then alter parts, collect into the shared
 * _list and read its batches back. AssertFollows does its own Collect, so a pose has to be set
 * before it is called.
 */
using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Engine.Tests.Rendering;

public sealed class JointedRendererTests : HeadlessTest
{
    static readonly Mesh Block = Mesh.Build(m => m.Box(0.2f, 0.4f, 0.2f, 0.02f));
    static readonly Mesh Wedge = Mesh.Build(m =>
        m.Face(new(0, 0, 0), new(0, 0.3f, 0), new(0.2f, 0, 0.1f))
            .Face(new(0, 0, 0), new(0.2f, 0, 0.1f), new(0, 0, 0.2f))
    );

    readonly Camera _camera = new();
    readonly DrawList _list = new();
    readonly SceneObject _figure;
    readonly JointedRenderer _rig;
    readonly MeshRenderer _body;
    readonly MeshRenderer _arm;
    readonly MeshRenderer _hand;

    public JointedRendererTests()
    {
        new SceneObject("Camera").Add(_camera);
        _figure = new SceneObject("Figure");
        _figure.Transform.Position = new Vector3(0.5f, -0.5f, 4);
        _rig = _figure.Add(new JointedRenderer());
        _body = Part(_figure, "Body", Block, new(0, 0.2f, 0));
        _arm = Part(_body.Object, "Arm", Block, new(0.2f, 0.3f, 0));
        // Mirrored, as a left side made from a right one is.
        _hand = Part(_arm.Object, "Hand", Wedge, new(0, -0.4f, 0));
        _hand.Transform.LocalScale = new Vector3(-1, 1, 1);
    }

    [Fact]
    public void The_parts_draw_in_one_go_and_each_face_follows_its_part_as_it_moves()
    {
        AssertFollows();

        // The pose changes after the parts were joined: the mesh stays, its joints move.
        var joined = Assert.Single(_list.Batches.ToArray()).Mesh;
        _figure.Transform.EulerAngles = new Vector3(0, 40, 0);
        _arm.Transform.LocalEulerAngles = new Vector3(-70, 0, 20);
        _hand.Transform.LocalPosition = new Vector3(0.05f, -0.45f, 0.1f);
        AssertFollows();
        // Same compares references, so a rebuilt mesh would fail here even with equal faces.
        Assert.Same(joined, _list.Batches[0].Mesh);
    }

    [Fact]
    public void Parts_that_stand_alike_share_a_joint_until_one_moves_apart()
    {
        // The sleeve has the arm's parent and local position, so the two share a world matrix:
        // four parts need three joints. Turning the arm leaves the sleeve behind and carries the
        // hand along, which makes four poses.
        var sleeve = Part(_body.Object, "Sleeve", Wedge, new(0.2f, 0.3f, 0));

        // Faces are compared in the order of joining, so the sleeve, joined last, goes last.
        AssertFollows(_body, _arm, _hand, sleeve);
        Assert.Equal(3, _list.Batches[0].Joints!.Length);

        _arm.Transform.LocalEulerAngles = new Vector3(-70, 0, 20);
        AssertFollows(_body, _arm, _hand, sleeve);
        Assert.Equal(4, _list.Batches[0].Joints!.Length);
    }

    [Fact]
    public void A_part_that_is_not_like_the_others_draws_alone_and_one_that_is_not_seen_not_at_all()
    {
        // The tint takes the arm out of the shared batch and the mask drops the hand's layer,
        // which leaves the body's faces in the jointed batch. That batch keeps its joints even for
        // one part, and this tells the two Block batches apart.
        _arm.Tint = Color.Black;
        _hand.Object.Layer = 5;
        _camera.Mask = Layers.Everything & ~(1 << 5);

        _list.Collect(View);

        var batches = _list.Batches.ToArray();
        Assert.Equal(2, batches.Length);
        Assert.Equal(Block, Assert.Single(batches, batch => batch.Joints is null).Mesh);
        Assert.Equal(Color.Black, _list.InstancesOf(batches.Single(batch => batch.Joints is null))[0].Tint);
        Assert.Equal(
            Block.Triangles.Count,
            batches.Single(batch => batch.Joints is not null).Mesh.Triangles.Count
        );
    }

    [Fact]
    public void Without_their_rig_the_parts_draw_alone_and_casters_leave_out_what_casts_no_shadow()
    {
        _hand.CastsShadows = false;
        _list.Collect(
            Viewpoint.OfSun(Vector3.Up, _figure.Transform.Position, 12, 1024, Layers.Everything),
            castersOnly: true
        );
        var casters = Assert.Single(_list.Batches.ToArray());
        Assert.Equal(2 * Block.Caster.Triangles.Count, casters.Mesh.Triangles.Count);

        _rig.Enabled = false;
        // This Collect is not for casters, so the hand counts again. The blocks become two
        // instances of one batch, and sorting by count makes the check independent of batch order.
        _list.Collect(View);
        Assert.Equal(
            [(Block, 2), (Wedge, 1)],
            _list
                .Batches.ToArray()
                .Select(batch => (batch.Mesh, batch.Count))
                .OrderByDescending(drawn => drawn.Count)
        );
        Assert.All(_list.Batches.ToArray(), batch => Assert.Null(batch.Joints));
    }

    /// <summary>One jointed batch, whose every face stands in the world where its part's own does.</summary>
    void AssertFollows(params MeshRenderer[] parts)
    {
        _list.Collect(View);
        var batch = Assert.Single(_list.Batches.ToArray());
        var placement = _list.InstancesOf(batch)[0].Placement;
        var joints = Assert.IsType<Matrix4x4[]>(batch.Joints);
        // Vectors multiply from the left, so a face passes through its joint first and the batch's
        // placement second. Mesh.Joints holds one joint index per triangle, in the order of
        // Triangles.
        var drawn = batch.Mesh.Triangles.Select(
            (face, i) => Placed(face, joints[batch.Mesh.Joints![i]] * placement)
        );
        var own = (parts.Length > 0 ? parts : [_body, _arm, _hand]).SelectMany(part =>
            part.Mesh!.Triangles.Select(face => Placed(face, part.Transform.LocalToWorld))
        );
        // Zip stops at the shorter sequence, so without this count missing or surplus faces would
        // go unnoticed.
        Assert.Equal(own.Count(), drawn.Count());
        foreach (var (expected, actual) in own.Zip(drawn))
        {
            // C is the corner Placed leaves in its slot when it swaps the other two, so it can be
            // compared for mirrored parts as well.
            Assert.True(Vector3.Distance(expected.C, actual.C) < 1e-4f, $"{expected.C} and {actual.C}");
            Assert.True(Vector3.Dot(expected.Normal, actual.Normal) > 0.9999f, $"{expected} and {actual}");
        }
    }

    /// <summary>The face in the world, its corners still running clockwise seen from the front.</summary>
    static Triangle Placed(Triangle face, Matrix4x4 placement)
    {
        var (a, b, c) = (
            Vector3.Transform(face.A, placement),
            Vector3.Transform(face.B, placement),
            Vector3.Transform(face.C, placement)
        );
        // A mirroring matrix has a negative determinant and reverses the winding, as the hand's
        // scale of (-1, 1, 1) does. Swapping A and B turns the face back to the front.
        return placement.GetDeterminant() < 0
            ? face with
            {
                A = b,
                B = a,
                C = c,
            }
            : face with
            {
                A = a,
                B = b,
                C = c,
            };
    }

    MeshRenderer Part(SceneObject parent, string name, Mesh mesh, Vector3 at)
    {
        var part = parent.AddChild(name).Show(mesh);
        part.Transform.LocalPosition = at;
        _rig.Join(part);
        return part;
    }

    Viewpoint View => Viewpoint.Of(_camera, Screen.Size.X / Screen.Size.Y);
}
