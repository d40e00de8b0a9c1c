/*
 * Builds chest meshes in two sizes from one recipe, which scales planks, lid and bands with the
 * given measures but keeps gaps and overhangs fixed.
 */
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.Models;

/// <summary>A plank chest with iron bands and a clasp, standing on its origin, long in x.</summary>
public static class ChestModel
{
    public static readonly Vector3 NormalSize = new(0.9f, 0.6f, 0.6f);
    public static readonly Vector3 BigSize = new(1.2f, 0.75f, 0.75f);

    /// <summary>
    /// Static fields are set in text order, so the sizes must stay above the meshes that read them.
    /// </summary>
    public static readonly Mesh Normal = Of(NormalSize.X, NormalSize.Y, NormalSize.Z);
    public static readonly Mesh Big = Of(BigSize.X, BigSize.Y, BigSize.Z);

    public static Mesh Of(float width, float height, float depth) =>
        Mesh.Build(m =>
        {
            // The planks share the lowest 68 percent and the lid takes the rest: at height 0.6 the
            // body ends at 0.408 and the lid is 0.192 high.
            var body = height * 0.68f;
            for (var plank = 0; plank < 3; plank++)
                m.Painted(plank % 2 == 0 ? Palette.Wood : Palette.Wood.Shaded(0.9f))
                    .At(0, body * (plank + 0.5f) / 3, 0)
                    .Box(width, body / 3 - 0.01f, depth, 0.015f);
            m.Painted(Palette.DarkWood)
                .At(0, body + (height - body) / 2, 0)
                .Box(width + 0.04f, height - body, depth + 0.04f, 0.04f);
            foreach (var x in new[] { -width * 0.32f, width * 0.32f })
                m.Painted(Palette.Iron).At(x, height / 2, 0).Box(0.06f, height + 0.01f, depth + 0.05f);
            m.Painted(Palette.Gold).At(0, body, depth / 2 + 0.03f).Box(0.1f, 0.12f, 0.03f, 0.01f);
        });
}
