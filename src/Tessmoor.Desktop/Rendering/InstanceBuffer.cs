using Raylib_cs;
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Desktop.Rendering;

/// <summary>Carries instances to the GPU. It is filled as a ring, so a write seldom waits for an earlier draw.</summary>
sealed unsafe class InstanceBuffer : IDisposable
{
    public const uint FirstAttribute = 3;

    static readonly int Attributes = sizeof(Instance) / sizeof(Vector4);

    uint _buffer;
    int _capacity;
    int _used;

    /// <summary>For the bound vertex array, once.</summary>
    public static void EnableAttributes()
    {
        for (var i = 0u; i < Attributes; i++)
        {
            Rlgl.EnableVertexAttribute(FirstAttribute + i);
            Rlgl.SetVertexAttributeDivisor(FirstAttribute + i, 1);
        }
    }

    /// <summary>Uploads the instances and points the bound vertex array at them.</summary>
    public void Feed(ReadOnlySpan<Instance> instances)
    {
        var size = instances.Length * sizeof(Instance);
        if (size > _capacity)
        {
            Dispose();
            (_capacity, _used) = (Math.Max(4 * size, 1 << 21), 0);
            _buffer = Rlgl.LoadVertexBuffer(null, _capacity, true);
        }
        if (_used + size > _capacity)
            _used = 0;
        fixed (Instance* data = instances)
            Rlgl.UpdateVertexBuffer(_buffer, data, size, _used);
        for (var i = 0; i < Attributes; i++)
        {
            var offset = _used + i * sizeof(Vector4);
            Rlgl.SetVertexAttribute(FirstAttribute + (uint)i, 4, Rlgl.FLOAT, false, sizeof(Instance), offset);
        }
        _used += size;
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(_buffer);
}
