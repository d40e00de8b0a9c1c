/*
 * Checks that the mover selects the piece whose visible model is under the crosshair, not one
 * whose box merely lies in the way. The kind under test stands between two neighbours, and the eye
 * is put before points on its mesh from three directions. ModelSight says what is really seen
 * along each ray, and after a Tick the mover's selection must agree.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Tests.Building;

/// <summary>
/// Every kind between two rain catchers, pointed at from the front and from either side: the editor takes what the
/// crosshair rests on, however far each box stands off its model.
/// </summary>
public sealed class PointingTests : BuildModeTest
{
    const string Neighbour = "RainCatcher";

    static readonly ConstructionTable Table = GameContent.Shipped.Get<ConstructionTable>();
    static readonly BuildRules Rules = GameContent.Shipped.Get<BuildRules>();

    readonly NewBuildData _data;

    public PointingTests() => _data = Game.Resolve<NewBuildData>();

    protected override bool IsMoving => true;

    public static TheoryData<string> Kinds => [.. Table.Select(kind => kind.Uid)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_editor_takes_the_piece_whose_model_the_crosshair_rests_on(string uid)
    {
        var target = Put(uid, Vector3.Zero);
        var half = ConstructionBoxes.Body(Table[uid], Rules).Size.X / 2;
        // Half the neighbour's width plus 0.05: added to the target's half width, it leaves a gap
        // of 0.05 between the boxes.
        var reach = ConstructionBoxes.Body(Table[Neighbour], Rules).Size.X / 2 + 0.05f;
        SceneObject[] pieces =
        [
            target,
            Put(Neighbour, new Vector3(half + reach, 0, 0)),
            Put(Neighbour, new Vector3(-half - reach, 0, 0)),
        ];
        Host.Step();
        Game.Signals.Fire<SignalInit>();
        var eye = Camera.Main!.Transform;
        var mover = Game.Resolve<INewBuildReplacer>();

        List<string> faults = [];
        // The aims are the centres of the mesh triangles in world space, taken from renderers that
        // are running.
        var aims = target
            .GetAllInChildren<MeshRenderer>()
            .Where(part => part.IsRunning && part.Mesh is not null)
            .SelectMany(part =>
                part.Mesh!.Triangles.Select(face => part.Transform.TransformPoint(face.Centre))
            )
            .ToList();
        // Takes an even sample of the aims: 1000 triangles give every 25th, so 40. Below 40 the
        // division yields 0, and Max keeps the remainder from dividing by zero, so all are used.
        foreach (var aim in aims.Where((_, index) => index % Math.Max(1, aims.Count / 40) == 0))
        foreach (
            var from in new[]
            {
                new Vector3(0, 0.8f, -2.5f),
                new Vector3(1.6f, 0.8f, -2),
                new Vector3(-1.6f, 0.8f, -2),
            }
        )
        {
            eye.Position = aim + from;
            eye.Rotation = Quaternion.Looking(aim - eye.Position);
            var ray = new Ray(eye.Position, aim - eye.Position);
            var sights = pieces
                .Select(piece => ModelSight.Distance(piece, ray, 10) ?? float.MaxValue)
                .ToList();
            // An aim is left out when the ray misses the target's model within 10 units or meets a
            // neighbour's first.
            if (sights[0] == float.MaxValue || sights.Min() < sights[0])
                continue;
            // Tick renews the selection for the eye's new pose, so it runs before Selected is
            // read.
            mover.Tick();
            if (mover.Selected() != target)
                faults.Add($"at {aim} from {from}: {mover.Selected()?.Name ?? "nothing"}");
        }
        Assert.True(faults.Count == 0, $"{uid}:\n{string.Join('\n', faults)}");
    }

    SceneObject Put(string uid, Vector3 at)
    {
        var piece = Game.Instantiate(ConstructionTemplates.Load(ConstructionSourceForVovu.TemplateName(uid)));
        piece.Transform.Position = at;
        // The record carries the scene object's InstanceId, which ties the two together. The x in
        // Unique tells the pieces apart even when the target is a rain catcher too.
        _data.AddAndSave(
            new NewBuildValue
            {
                Uid = uid,
                InstanceId = piece.InstanceId,
                Position = at,
                Unique = $"{uid}-{at.X}",
            }
        );
        return piece;
    }
}
