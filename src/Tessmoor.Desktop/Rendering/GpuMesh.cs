using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Tessmoor.Engine.Modelling.Mesh;

namespace Tessmoor.Desktop.Rendering;

/// <summary>
/// A mesh on the GPU. Shaders take a face's normal and colour from its last vertex alone, so the other two
/// can be any that stand in the right place. That leaves about one vertex a face instead of three a
/// triangle, and vertices are what a software renderer is slowest at.
/// </summary>
sealed unsafe class GpuMesh : IDisposable
{
    const int SignedByte = 0x1400;

    /// <summary>After the instances' attributes.</summary>
    const uint JointAttribute = 9;

    readonly uint _array = Rlgl.LoadVertexArray();
    readonly uint _vertices;
    readonly uint _indices;
    readonly int _indexCount;

    public GpuMesh(Mesh mesh)
    {
        var (vertices, indices) = Index(mesh);
        _indexCount = indices.Length;
        Rlgl.EnableVertexArray(_array);
        fixed (Vertex* data = vertices)
            _vertices = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
        fixed (ushort* data = indices)
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.SetVertexAttribute(0, 3, Rlgl.FLOAT, false, sizeof(Vertex), 0);
        Rlgl.SetVertexAttribute(1, 4, SignedByte, true, sizeof(Vertex), 12);
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Vertex), 16);
        for (var attribute = 0u; attribute < InstanceBuffer.FirstAttribute; attribute++)
            Rlgl.EnableVertexAttribute(attribute);
        if (mesh.Joints is not null)
        {
            Rlgl.SetVertexAttribute(JointAttribute, 1, Rlgl.UNSIGNED_BYTE, false, sizeof(Vertex), 20);
            Rlgl.EnableVertexAttribute(JointAttribute);
        }
        InstanceBuffer.EnableAttributes();
        Rlgl.DisableVertexArray();
    }

    public int Triangles => _indexCount / 3;

    public void Draw(InstanceBuffer buffer, ReadOnlySpan<Engine.Rendering.Instance> instances)
    {
        Rlgl.EnableVertexArray(_array);
        buffer.Feed(instances);
        Rlgl.DrawVertexArrayElementsInstanced(0, _indexCount, null, instances.Length);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    static (Vertex[], ushort[]) Index(Mesh mesh)
    {
        var vertices = new List<Vertex>();
        var byLook = new Dictionary<Vertex, ushort>();
        // The other two corners of a face must follow its joint as well as stand in its place.
        var byPlace = new Dictionary<(Vector3, int), ushort>();
        var indices = new ushort[mesh.Triangles.Count * 3];
        foreach (var (i, face) in mesh.Triangles.Index())
        {
            var normal = Pack(new Vector4(face.Normal, face.Glows ? 1 : 0) * 127);
            var color = Pack(Vector4.Clamp(face.Color.ToVector(), Vector4.Zero, Vector4.One) * 255);
            indices[3 * i + 2] = IndexOf(new Vertex(face.C, normal, color, JointOf(i)));
        }
        // Our faces run clockwise and OpenGL's the other way.
        foreach (var (i, face) in mesh.Triangles.Index())
            (indices[3 * i], indices[3 * i + 1]) = (AnyAt(face.B, JointOf(i)), AnyAt(face.A, JointOf(i)));
        return ([.. vertices], indices);

        int JointOf(int triangle) => mesh.Joints?[triangle] ?? 0;

        ushort AnyAt(Vector3 position, int joint) =>
            byPlace.TryGetValue((position, joint), out var index)
                ? index
                : IndexOf(new Vertex(position, 127, 0, joint));

        ushort IndexOf(Vertex vertex)
        {
            if (byLook.TryAdd(vertex, (ushort)vertices.Count))
                vertices.Add(vertex);
            byPlace.TryAdd((vertex.Position, vertex.Joint), byLook[vertex]);
            return byLook[vertex];
        }
    }

    static int Pack(Vector4 values)
    {
        var packed = 0;
        for (var i = 0; i < 4; i++)
            packed |= ((int)MathF.Round(values[i]) & 0xFF) << 8 * i;
        return packed;
    }

    [StructLayout(LayoutKind.Sequential)]
    /// <param name="Joint">Its lowest byte, for a mesh with joints.</param>
    readonly record struct Vertex(Vector3 Position, int NormalAndGlow, int Color, int Joint);
}
