/*
 * Turns a look into a sprite without a scene: Framed sets scale and viewing angle, and Pose hangs
 * the pieces on the resting skeleton.
 */
using Tessmoor.Engine.Modelling;

namespace Tessmoor.Game.Art.People;

/// <summary>Pictures of a look, drawn from its model at whatever size they are shown.</summary>
public static class Portraits
{
    const float Side = 96;

    public static Sprite Bust(string name, Look look) => Framed(name, look, bottom: 0.93f, metres: 0.9f);

    public static Sprite FullLength(string name, Look look) =>
        Framed(name, look, bottom: -0.08f, metres: 2.1f);

    /// <summary>
    /// The frame starts at height bottom and spans metres. For Bust the scale is 96 / 0.9, so
    /// height 0.93 lands at 0 and 1.83 at 96.
    /// </summary>
    static Sprite Framed(string name, Look look, float bottom, float metres) =>
        Sprite.FromMesh(
            name,
            new Vector2(Side),
            () =>
                Mesh.Build(m =>
                    Pose(m.At(Side / 2, 0, 0).Scaled(Side / metres).At(0, -bottom, 0).Turned(yaw: 196), look)
                )
        );

    static void Pose(MeshBuilder m, Look look)
    {
        // Relies on Skeleton.Of listing parents first; a child listed earlier would find no entry
        // for its parent.
        var joints = new Dictionary<Joint, MeshBuilder>();
        foreach (var (joint, parent, offset, angles) in Skeleton.Of(look.Build))
            joints[joint] = (parent is null ? m : joints[parent.Value])
                .At(offset)
                .Turned(angles.X, angles.Y, angles.Z);
        foreach (var piece in look.Pieces)
            joints[piece.Joint].Add(piece.Mesh);
    }
}
