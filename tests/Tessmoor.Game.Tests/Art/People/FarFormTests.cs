using Tessmoor.Engine.Modelling;
using Tessmoor.Game.Art.Arms;
using Tessmoor.Game.Art.People;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Tests.Art.People;

/// <summary>What stands in for a person or the rope coil far off: the same figure, of far fewer triangles.</summary>
public sealed class FarFormTests
{
    public static TheoryData<ESkinType> Skins => [.. Enum.GetValues<ESkinType>().Skip(1)];

    [Theory]
    [MemberData(nameof(Skins))]
    public void A_person_far_off_keeps_every_piece_and_its_size_in_four_fifths_of_the_triangles(
        ESkinType skin
    )
    {
        var pieces = Cast.Looks[skin].Pieces;
        foreach (var piece in pieces)
            AssertSameSize(piece.Mesh, piece.Mesh.Simple ?? piece.Mesh, $"{piece.Region}");
        Assert.InRange(
            pieces.Sum(piece => (piece.Mesh.Simple ?? piece.Mesh).Triangles.Count),
            1,
            pieces.Sum(piece => piece.Mesh.Triangles.Count) * 4 / 5
        );
    }

    [Fact]
    public void The_rope_coil_far_off_is_as_big_in_half_the_triangles()
    {
        var coil = ToolModels.Coil;
        AssertSameSize(coil, coil.Simple!, "coil");
        Assert.InRange(coil.Simple!.Triangles.Count, 1, coil.Triangles.Count / 2);
    }

    /// <summary>
    /// Within two centimetres each way: a tuft of hair whose place is drawn at random after mottled faces may fall a
    /// little elsewhere, since a plain brush has fewer of them, but no piece grows, shrinks or goes.
    /// </summary>
    static void AssertSameSize(Mesh full, Mesh simple, string what)
    {
        var (a, b) = (full.Bounds, simple.Bounds);
        var gap = Vector3.Max(Vector3.Abs(a.Min - b.Min), Vector3.Abs(a.Max - b.Max));
        Assert.True(MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z)) < 0.02f, $"The {what} changes size by {gap}.");
    }
}
