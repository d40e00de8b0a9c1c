/*
 * Builds the figure of each skin except the lowest enum value and checks its regions, its height,
 * its triangle count and its texts.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.People;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Tests.Art.People;

public sealed class CastTests : HeadlessTest
{
    [Fact]
    public void Every_skin_is_a_whole_person_with_a_name_who_stands_on_the_ground() =>
        Assert.All(
            Enum.GetValues<ESkinType>().Skip(1),
            skin =>
            {
                // A skin without a look throws here, so a new enum value needs a look and both
                // texts before this passes.
                var look = Cast.Looks[skin];
                var pieces = Person
                    .AddTo(new SceneObject($"{skin}"), look)
                    .Object.GetAllInChildren<MeshRenderer>();

                // The first set is the least that is required; a look may have pieces in further
                // regions.
                Assert.Superset(
                    new HashSet<Region>
                    {
                        Region.Head,
                        Region.Body,
                        Region.Arms,
                        Region.Hands,
                        Region.Legs,
                        Region.Feet,
                    },
                    look.Pieces.Select(piece => piece.Region).ToHashSet()
                );
                // The lowest point of all the pieces lies within a centimetre of the ground, and
                // the highest may rise up to 0.4 above the skeleton.
                Assert.InRange(pieces.Min(piece => piece.Bounds.Min.Y), -0.01f, 0.01f);
                Assert.InRange(
                    pieces.Max(piece => piece.Bounds.Max.Y),
                    Skeleton.Height,
                    Skeleton.Height + 0.4f
                );
                Assert.InRange(look.Pieces.Sum(piece => piece.Mesh.Triangles.Count), 1, 4000);
                Assert.Contains($"Skin.{skin}.Header", GameContent.Shipped.Texts.Keys);
                Assert.Contains($"Skin.{skin}.Description", GameContent.Shipped.Texts.Keys);
            }
        );
}
