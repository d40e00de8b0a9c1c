using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tessmoor.Desktop.Rendering;

/// <summary>Where the engine's conventions meet Raylib's.</summary>
static unsafe class Gl
{
    const int Texture2D = 0x0DE1;
    const int TextureCompareMode = 0x884C;
    const int TextureCompareFunc = 0x884D;
    const int CompareRefToTexture = 0x884E;
    const int LessOrEqual = 0x0203;
    const int Linear = 0x2601;
    const int ClampToEdge = 0x812F;

    static readonly nint Driver = NativeLibrary.Load(OpenGlLibrary());

    // Raylib sets no comparison on a texture and no range of depths, so these calls go to the driver itself.
    static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<
        int,
        int,
        int,
        void>)
        NativeLibrary.GetExport(Driver, "glTexParameteri");
    static readonly delegate* unmanaged<double, double, void> GlDepthRange = (delegate* unmanaged<
        double,
        double,
        void>)
        NativeLibrary.GetExport(Driver, "glDepthRange");

    static readonly delegate* unmanaged<double, void> GlClearDepth = (delegate* unmanaged<double, void>)
        NativeLibrary.GetExport(Driver, "glClearDepth");

    static readonly delegate* unmanaged<void> GlFlush = (delegate* unmanaged<void>)
        NativeLibrary.GetExport(Driver, "glFlush");

    // Newer than the calls above, so not every system's library exports it: where it does not, nothing is copied.
    static readonly nint GlCopyImageSubData = NativeLibrary.TryGetExport(
        Driver,
        "glCopyImageSubData",
        out var copy
    )
        ? copy
        : 0;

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

    /// <summary>
    /// Sets the depths in rectangles of the bound target, in its pixels from the bottom left, to the nearest
    /// there is: whatever is drawn there later under the depth test shades no pixel.
    /// </summary>
    public static void ClearDepthsToNearest(ReadOnlySpan<Engine.Rect> rectangles)
    {
        if (rectangles.IsEmpty)
            return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.ColorMask(false, false, false, false);
        GlClearDepth(0);
        foreach (var rectangle in rectangles)
        {
            Rlgl.Scissor((int)rectangle.X, (int)rectangle.Y, (int)rectangle.Width, (int)rectangle.Height);
            Rlgl.ClearScreenBuffers();
        }
        GlClearDepth(1);
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableScissorTest();
    }

    /// <summary>
    /// The share of the depth buffer that what is drawn from now on takes, from 0 (nearest) to 1, whatever
    /// its camera's near and far planes. Two ranges that do not overlap let one pass draw the things of two
    /// cameras, the nearer range hiding the other as though the depths had been cleared between them.
    /// </summary>
    public static void DepthRange(float near, float far)
    {
        Rlgl.DrawRenderBatchActive();
        GlDepthRange(near, far);
    }

    /// <summary>Hands what has been drawn so far to the renderer, without waiting for it.</summary>
    public static void Flush() => GlFlush();

    /// <summary>Whether <see cref="Copy"/> can be called.</summary>
    public static bool CanCopy => GlCopyImageSubData != 0;

    /// <summary>Copies all of a texture into another of the same size and format, on the renderer's side.</summary>
    public static void Copy(Texture2D from, uint to)
    {
        if (!CanCopy)
            throw new InvalidOperationException("The driver cannot copy between textures.");
        var copy = (delegate* unmanaged<
            uint,
            int,
            int,
            int,
            int,
            int,
            uint,
            int,
            int,
            int,
            int,
            int,
            int,
            int,
            int,
            void>)GlCopyImageSubData;
        copy(from.Id, Texture2D, 0, 0, 0, 0, to, Texture2D, 0, 0, 0, 0, from.Width, from.Height, 1);
    }

    public static void Cull(bool frontFaces) => Rlgl.SetCullFace(frontFaces ? 0 : 1);

    /// <summary>
    /// Lets a shader's <c>sampler2DShadow</c> read a depth texture: each lookup compares a depth with the four
    /// nearest texels and blends what it finds, in one step of the hardware instead of four fetches.
    /// </summary>
    public static void CompareDepths(uint texture)
    {
        Rlgl.EnableTexture(texture);
        TexParameteri(Texture2D, Rlgl.TEXTURE_MIN_FILTER, Linear);
        TexParameteri(Texture2D, Rlgl.TEXTURE_MAG_FILTER, Linear);
        TexParameteri(Texture2D, Rlgl.TEXTURE_WRAP_S, ClampToEdge);
        TexParameteri(Texture2D, Rlgl.TEXTURE_WRAP_T, ClampToEdge);
        TexParameteri(Texture2D, TextureCompareMode, CompareRefToTexture);
        TexParameteri(Texture2D, TextureCompareFunc, LessOrEqual);
        Rlgl.DisableTexture();
    }

    public static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Where the system keeps OpenGL's first functions, which every driver exports by name.</summary>
    static string OpenGlLibrary() =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";
}
