/*
 * Draws a rope as copies of one shared tube, each stretched and turned to span two neighbouring
 * points.
 */
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Engine.Rendering;

/// <summary>A rope through points of the world, in its material's colour.</summary>
public sealed class LineRenderer : Renderer
{
    static readonly Mesh Stretch = Mesh.Build(m => m.Tube(0.5f, 5, Vector3.Zero, Vector3.Forward));

    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.02f;

    protected internal override void Draw(DrawList list)
    {
        // Fewer than two points draw nothing; four make three tubes.
        for (var i = 1; i < Points.Count; i++)
        {
            var step = Points[i] - Points[i - 1];
            // The scale comes first, while the tube still lies along z.
            var placement =
                Matrix4x4.CreateScale(Width, Width, step.Length())
                * Matrix4x4.CreateFromQuaternion(Quaternion.Looking(step));
            // The tube begins at its origin, hence the earlier point and not the middle.
            placement.Translation = Points[i - 1];
            list.Add(Stretch, Material, placement, Color.White);
        }
    }
}
