namespace Tessmoor.Engine.Modelling;

public sealed partial class Mesh
{
    /// <summary>
    /// Only the faces whose front some point of the line between the two can see, in this mesh's space. For what
    /// is only ever seen from that line, such as the sky from the eye it follows: the faces left out turn their
    /// backs to every eye on it, so culling would drop them all the same.
    /// </summary>
    public Mesh SeenFrom(Vector3 from, Vector3 to) =>
        new(_triangles.Where(face => Faces(face, from) || Faces(face, to)));

    /// <remarks>
    /// How far an eye stands in front of a face's plane changes evenly along a line, so what no end of the line
    /// sees, no point between them does.
    /// </remarks>
    static bool Faces(Triangle face, Vector3 eye) => Vector3.Dot(face.Normal, eye - face.A) > 0;
}
