using Raylib_cs;

namespace Tessmoor.Desktop.Rendering;

/// <summary>Where the engine's conventions meet Raylib's.</summary>
static class Gl
{
    /// <summary>
    /// Raylib's matrices multiply from the other side. Nothing else needs converting: we never use Raylib's
    /// right-handed cameras, and a viewpoint takes our left-handed world straight to OpenGL's clip space.
    /// </summary>
    public static Matrix4x4 Convert(Matrix4x4 matrix) => Matrix4x4.Transpose(matrix);

    public static void Clear(Engine.Color color)
    {
        var bytes = Vector4.Round(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255);
        bytes = new Vector4(bytes.AsVector3() * color.A, bytes.W);
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        Rlgl.ClearScreenBuffers();
    }

    public static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    public static void Cull(bool frontFaces) => Rlgl.SetCullFace(frontFaces ? 0 : 1);

    public static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }
}
