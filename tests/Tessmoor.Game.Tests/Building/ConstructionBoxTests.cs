using Tessmoor.Engine.Collision;
using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.World;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Tests.Building;

/// <summary>
/// The colliders of every kind in the table against the boxes of its row, which the server's rules read: a row that
/// changes, or a kind that is added, carries its template along.
/// </summary>
public sealed class ConstructionBoxTests : HeadlessTest
{
    const float Near = 1e-5f;

    static readonly ConstructionTable Table = GameContent.Shipped.Get<ConstructionTable>();
    static readonly BuildRules Rules = GameContent.Shipped.Get<BuildRules>();

    /// <summary>Parts of a model that reach beyond the body of its row, where the rules do not look.</summary>
    static readonly Dictionary<string, Vector3> Overhangs = new() { ["Torchlight"] = new(0, 0, 0.2f) };

    public static TheoryData<string> Kinds => [.. Table.Select(kind => kind.Uid)];

    [Fact]
    public void Each_kind_in_the_table_has_a_template_and_each_template_a_kind()
    {
        Assert.Equal(Table.Select(kind => kind.Uid).Order(), ConstructionTemplates.Kinds.Order());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_construction_is_solid_within_the_body_of_its_row_and_only_the_head_rises_above_it(
        string uid
    )
    {
        var kind = Table[uid];
        var built = Host.Run(() =>
        {
            GameLayers.Define();
            return ConstructionTemplates.Load(ConstructionSourceForVovu.TemplateName(uid)).Instantiate();
        });

        // A wall has a body for each of its two ways round, and the parts of each way lie within its own.
        var ways = built.Get<Collider>() is null
            ? new[]
            {
                (Part: built.Transform.Find("Straight")!.Object, Box: ConstructionBoxes.Body(kind, Rules)),
                (
                    Part: built.Transform.Find("Diagonal")!.Object,
                    Box: ConstructionBoxes.Diagonal(kind, Rules)
                ),
            }
            : [(Part: built, Box: ConstructionBoxes.Body(kind, Rules))];
        foreach (var (part, box) in ways)
        {
            var body = part.Get<Collider>()!;
            var expected = box.Reaching(Overhangs.GetValueOrDefault(uid));
            AssertNear(expected.Min, body.Bounds.Min);
            AssertNear(expected.Max, body.Bounds.Max);
            // A door wall is a wall to every rule, but nobody bumps into its box.
            Assert.Equal(uid == "DoorWall", body.IsTrigger);

            var solids = part.GetAllInChildren<Collider>(includeInactive: true)
                .Where(collider => !collider.IsTrigger && collider.Object.Name != "Head");
            foreach (var solid in solids)
            {
                Assert.True(
                    IsWithin(solid.Bounds.Min, expected) && IsWithin(solid.Bounds.Max, expected),
                    $"{uid}: {solid.Object.Name} reaches out of the body"
                );
            }
        }

        if (built.Transform.Find("Head")?.Object.Get<Collider>() is { } head)
        {
            var expected = ConstructionBoxes.Head(Rules);
            AssertNear(expected.Min, head.Bounds.Min);
            AssertNear(expected.Max, head.Bounds.Max);
            Assert.Equal(ways[0].Box.Max.Y, head.Bounds.Max.Y, Near);
        }
    }

    /// <summary>The rain catcher stands as its icon shows it: a funnel on legs as tall as its body, and no wider.</summary>
    [Fact]
    public void The_rain_catcher_s_look_fills_the_body_of_its_row()
    {
        const string Uid = "RainCatcher";
        var box = ConstructionBoxes.Body(Table[Uid], Rules);
        var look = Host.Run(() =>
        {
            GameLayers.Define();
            return ConstructionTemplates
                .Load(ConstructionSourceForVovu.TemplateName(Uid))
                .Instantiate()
                .GetAllInChildren<Tessmoor.Engine.Rendering.MeshRenderer>()
                .Select(part => part.Bounds)
                .Aggregate((all, part) => all.Including(part));
        });

        Assert.True(
            IsWithin(look.Min, box) && IsWithin(look.Max, box),
            $"{Uid}: {look} reaches out of the body"
        );
        Assert.InRange(look.Size.Y, 0.85f * (box.Max.Y - box.Min.Y), box.Max.Y - box.Min.Y);
    }

    static bool IsWithin(Vector3 point, ConstructionBox box) =>
        Vector3.GreaterThanOrEqualAll(point, box.Min - new Vector3(Near))
        && Vector3.LessThanOrEqualAll(point, box.Max + new Vector3(Near));

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Near, $"{actual} where {expected} was expected");
}
