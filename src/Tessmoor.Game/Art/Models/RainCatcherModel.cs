using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.Models;

/// <summary>
/// A rain catcher that stands on its origin: a wide funnel of leaves holding a pool of rain, on four splayed legs
/// braced at the foot, and the jug of blue glass that its spout drips into.
/// </summary>
public static class RainCatcherModel
{
    public const float Height = 1.2f;

    const float Rim = 0.34f;
    const float RimHeight = 1.08f;
    const float Spout = 0.05f;
    const float SpoutHeight = 0.74f;
    const float Splay = 0.36f;
    const int Leaves = 10;

    static readonly Color Glass = Color.Lerp(Palette.Blue, Palette.Foam, 0.25f);

    public static readonly Mesh Mesh = Mesh.Build(
        m =>
        {
            Legs(m);
            // The funnel, a bowl of leaves: up the outside, down the inside.
            m.Painted(Palette.DarkLeaf)
                .Mottled(0.06f)
                .Lathe(
                    Leaves,
                    (Spout, SpoutHeight - 0.04f),
                    (Spout, SpoutHeight),
                    (Rim * 0.55f, RimHeight - 0.2f),
                    (Rim, RimHeight),
                    (Rim - 0.03f, RimHeight),
                    (Rim * 0.55f - 0.03f, RimHeight - 0.19f),
                    (0, SpoutHeight + 0.02f)
                );
            // The leaves' tips curl over the rim.
            foreach (var leaf in m.Around(Leaves))
                leaf.Painted(Color.Lerp(Palette.Leaf, Palette.DarkLeaf, m.Between(0, 0.35f)))
                    .Sheet(
                        new(-0.1f, RimHeight - 0.01f, Rim - 0.02f),
                        new(0.1f, RimHeight - 0.01f, Rim - 0.02f),
                        new(m.Within(0.02f), Height - 0.04f + m.Within(0.02f), Rim + 0.06f)
                    );
            // The rain it has caught.
            m.Painted(Palette.Blue).At(0, RimHeight - 0.06f, 0).Cylinder(Rim * 0.92f, 0.01f, Leaves);
            m.Painted(Palette.Foam).At(-0.08f, RimHeight - 0.045f, -0.1f).Box(0.12f, 0.005f, 0.02f);
            // The jug under the spout.
            m.Painted(Glass)
                .Lathe(
                    10,
                    (0, 0.3f),
                    (0.1f, 0.31f),
                    (0.15f, 0.4f),
                    (0.13f, 0.5f),
                    (0.06f, 0.6f),
                    (0.045f, 0.66f),
                    (0, 0.66f)
                );
            m.Painted(Palette.Foam).At(-0.09f, 0.38f, -0.09f).Turned(roll: 20).Box(0.02f, 0.09f, 0.02f);
            // The drip between them.
            m.Painted(Palette.Blue).At(0, SpoutHeight - 0.06f, 0).Sphere(0.018f, detail: 0);
        },
        simple: m =>
        {
            Legs(m);
            m.Painted(Palette.DarkLeaf)
                .Lathe(8, (Spout, SpoutHeight), (Rim, RimHeight), (Rim, Height - 0.04f), (0, Height - 0.04f));
            m.Painted(Glass).Lathe(8, (0, 0.3f), (0.15f, 0.4f), (0.06f, 0.6f), (0, 0.66f));
        }
    );

    /// <summary>Four legs from under the rim to the deck, and the frame that braces them a hand above it.</summary>
    static void Legs(MeshBuilder m)
    {
        var wood = m.Painted(Palette.PaleWood).Mottled(0.05f);
        foreach (var corner in wood.Turned(yaw: 45).Around(4))
            corner.Beam(new(0, RimHeight - 0.12f, Rim - 0.1f), new(0, 0.01f, Splay), 0.05f, 0.05f, 0.008f);
        var brace = Splay * 0.95f * MathF.Sqrt(0.5f);
        foreach (var side in m.Painted(Palette.Wood).Around(4))
            side.Beam(new(-brace, 0.1f, brace), new(brace, 0.1f, brace), 0.04f, 0.04f, 0.006f);
    }
}
