/*
 * Builds the scene in which the preview is drawn. Build nests a pivot, an arm and a camera: the
 * mover turns the pivot, slides the arm back for a larger vovu, and leaves the camera's own offset
 * alone. Ripples shapes the water once, as a mesh that later stages share.
 */
using Tessmoor.Engine.Modelling;
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.People;

namespace Tessmoor.Game.Ui.Menus.Lobby.Preview;

/// <summary>The patch of calm sea on which a room's vovu is shown, and the camera that circles it.</summary>
public static class PreviewStage
{
    const float WaterLevel = -0.2f;

    /// <summary>Keeps the smallest vovu in the picture too.</summary>
    const float LeastDistance = 3.2f;

    /// <summary>
    /// Both the background and the fog, so the far water fades into the sky without an edge.
    /// </summary>
    static readonly Color Haze = Color.Hex(0xA9DFF3);
    static readonly Mesh Water = Mesh.Build(Ripples);

    public static LobbyVovuCameraMover Build()
    {
        var stage = new SceneObject("Vovu preview stage");
        var water = stage.AddChild("Water");
        water.Layer = LobbyVovuCameraMover.Layer;
        water.Show(Water).CastsShadows = false;

        var pivot = stage.AddChild("Pivot");
        var arm = pivot.AddChild("Arm");
        var camera = arm.AddChild("Camera")
            .Add(
                new Camera
                {
                    FieldOfView = 54,
                    Mask = 1 << LobbyVovuCameraMover.Layer,
                    Clear = ClearMode.Color,
                    Background = Haze,
                    Lighting = new() { FogColor = Haze, FogDistance = 260 },
                }
            );
        // Added to the arm's distance. A vovu 10 long puts the arm at 10 * 58 / 54, about 10.7,
        // and the camera about 13.9 from the pivot.
        camera.Transform.LocalPosition = new Vector3(0, 0, -LeastDistance);

        var mover = arm.Add(
            new LobbyVovuCameraMover(camera, pivot.Transform, distanceMultiplier: 58)
            {
                SpeedRotation = 14,
                RotationX = 22,
            }
        );
        // Off until there is a vovu to show, which BuildVovu decides.
        mover.Enable(false);
        return mover;
    }

    /// <summary>Rings of facets that grow with the distance, from turquoise to the blue of deep water.</summary>
    static void Ripples(MeshBuilder m)
    {
        const int Rings = 32,
            Sides = 28;
        var points = new Vector3[Rings + 1, Sides];
        for (var ring = 0; ring <= Rings; ring++)
        for (var side = 0; side < Sides; side++)
        {
            // Ring 0 has radius 0 and no jitter, so its points meet in the centre. Ring 1 lies
            // near 0.51 and ring 32 near 453, which keeps small facets close to the vovu and large
            // ones far off.
            var radius = 3 * (MathF.Pow(1.17f, ring + (ring > 0 ? m.Within(0.25f) : 0)) - 1);
            // Each ring is turned half a side further than the last, so its points fall between
            // those of its neighbour.
            var (sin, cos) = MathF.SinCos((side + ring / 2f) * MathF.Tau / Sides);
            points[ring, side] = new Vector3(
                radius * sin,
                WaterLevel + m.Within(0.008f * MathF.Min(radius, 10)),
                radius * cos
            );
        }

        for (var ring = 0; ring < Rings; ring++)
        {
            var water = m.Painted(
                    Color.Lerp(Color.Hex(0x23A5B4), Color.Hex(0x10649C), MathF.Min(ring / 13f, 1))
                )
                .Mottled(0.035f);
            for (var side = 0; side < Sides; side++)
            {
                // Joins the last side to the first: after 27 comes 0.
                var next = (side + 1) % Sides;
                water.Face(points[ring, next], points[ring + 1, side], points[ring + 1, next]);
                // In the innermost ring this triangle would have two corners in the centre and no
                // area.
                if (ring > 0)
                    water.Face(points[ring, side], points[ring + 1, side], points[ring, next]);
            }
        }
    }
}
