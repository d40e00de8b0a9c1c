/*
 * Checks the shoulder camera against every construction in the shipped table, one test case for
 * each uid. The constructor hangs a figure on the body and switches the camera on. The test then
 * goes through 144 poses (3 pitches, 24 yaws, 2 turns of the construction), moving the
 * construction up behind the player, stepping the scene so that the camera reacts, and testing the
 * lens against the figure's bounds. Faults are gathered as text and reported together at the end.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.People;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Cameras;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.World;
using Tessmoor.Shared.Building;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Tests.Player.Body;

/// <summary>
/// Every kind of construction close behind the real figure, at every turn and a few tilts of the view: the camera
/// behind the shoulder never sits in the figure's head, nor in any part of the figure that it still shows.
/// </summary>
public sealed class OrbitCameraSweepTests : BodyTest
{
    /// <summary>
    /// Space left between the body's radius and the nearest corner of the construction.
    /// </summary>
    const float Gap = 0.02f;

    /// <summary>
    /// Static because Kinds, which supplies the test cases, is static and reads the table without
    /// an instance.
    /// </summary>
    static readonly ConstructionTable Table = GameContent.Shipped.Get<ConstructionTable>();
    static readonly BuildRules Rules = GameContent.Shipped.Get<BuildRules>();

    readonly OrbitCamera _orbit;
    readonly Person _figure;

    public OrbitCameraSweepTests()
    {
        // The camera object is inactive until this constructor switches it on, so the search has
        // to include inactive objects.
        _orbit = Body.Object.GetAllInChildren<OrbitCamera>(includeInactive: true)[0];
        _figure = Host.Run(() =>
        {
            var figure = Body.Object.AddChild("Figure");
            // The body's origin is at its centre, so the figure is lowered by half the height to
            // bring its feet to the ground.
            figure.Transform.LocalPosition = new Vector3(0, -PlayerBody.Height / 2, 0);
            var person = Person.AddTo(figure, Cast.Looks[ESkinType.Voyager]);
            // The layer marks the parts as shown. The test later skips parts that have left it,
            // because the camera may sit in what it hides.
            figure.SetLayerRecursively(GameLayers.PlayerModel);
            return person;
        });
        _orbit.Object.SetActive(true);
        Host.StepSeconds(1);
    }

    public static TheoryData<string> Kinds => [.. Table.Select(kind => kind.Uid)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_camera_never_sits_in_the_own_head_nor_in_a_part_it_shows(string uid)
    {
        var near = _orbit.Object.Get<Camera>()!.Near;
        var box = ConstructionBoxes.Body(Table[uid], Rules);
        var built = Host.Run(() =>
            ConstructionTemplates.Load(ConstructionSourceForVovu.TemplateName(uid)).Instantiate()
        );
        List<string> faults = [];
        foreach (var pitch in new[] { -60f, 0, 40 })
        foreach (var yaw in Enumerable.Range(0, 24).Select(step => step * 15f))
        foreach (var turn in new[] { 0f, 90 })
        {
            Host.Run(() =>
            {
                // Yaw and Pitch turn by a difference, so the current angle is subtracted to reach
                // the wanted one whatever the last pose was.
                Body.Yaw(yaw - Body.Rotate.Y, 360);
                Body.Pitch(pitch - Pitch(), 85);
                // Flattened to the horizontal, so that a tilted view does not lift or sink the
                // construction.
                var back = -(Body.Transform.Forward with { Y = 0 }).Normalized;
                var rotation = Quaternion.Euler(0, yaw + turn, 0);
                // The smallest projection of the turned corners on the backward direction is the
                // side nearest the player. Subtracting it puts that side at Radius + Gap: with a
                // reach of -0.75 the origin goes 0.75 further back.
                var reach = Corners(box).Min(corner => Vector3.Dot(rotation * corner, back));
                var foot = Body.Transform.Position with { Y = 0 };
                built.Transform.Position = foot + back * (PlayerBody.Radius + Gap - reach);
                built.Transform.Rotation = rotation;
            });
            Host.Step(3);
            Host.Run(() =>
            {
                var lens = _orbit.Transform.Position;
                var head = _figure[Joint.Head];
                var where = $"{uid} at yaw {yaw}, pitch {pitch}, turned {turn}";
                // The head is tested as a whole, with the meshes below its joint and without
                // regard to layer: even a hidden head must not hold the lens.
                if (
                    BoundsIn(head, head.Object.GetAllInChildren<MeshRenderer>())
                        .Contains(head.InverseTransformPoint(lens))
                )
                    faults.Add($"{where}: in the head");
                foreach (var part in _figure.Object.GetAllInChildren<MeshRenderer>())
                    if (
                        part.Object.Layer == GameLayers.PlayerModel
                        && Grown(BoundsIn(part.Transform, [part]), near)
                            .Contains(part.Transform.InverseTransformPoint(lens))
                    )
                        faults.Add($"{where}: in {part.Object.Name} of {part.Transform.Parent?.Object.Name}");
            });
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Turns the Euler angle into the signed pitch that Body.Pitch works with, where up is
    /// positive: 300 is -60 from 0 and gives 60.
    /// </summary>
    float Pitch() => -Scalar.DeltaAngle(0, Body.Rotate.X);

    /// <summary>Where the parts' meshes lie, in the frame of a joint that they follow.</summary>
    static Bounds BoundsIn(Transform joint, IEnumerable<MeshRenderer> parts)
    {
        // A mesh's bounds go from its own frame to the world and then through this inverse into
        // the joint's, so the box turns with the joint.
        Matrix4x4.Invert(joint.LocalToWorld, out var toJoint);
        // Aggregate has no seed, so an empty set of parts throws.
        return parts
            .Select(part => part.Mesh!.Bounds.Transformed(part.Transform.LocalToWorld * toJoint))
            .Aggregate((all, part) => all.Including(part));
    }

    /// <summary>
    /// Size is the full extent, so twice the amount moves each face out by it: growing by 0.1 adds
    /// 0.2 to the size.
    /// </summary>
    static Bounds Grown(Bounds bounds, float by) => bounds with { Size = bounds.Size + Vector3.One * 2 * by };

    static IEnumerable<Vector3> Corners(ConstructionBox box) =>
        from x in new[] { box.Min.X, box.Max.X }
        from y in new[] { box.Min.Y, box.Max.Y }
        from z in new[] { box.Min.Z, box.Max.Z }
        select new Vector3(x, y, z);
}
