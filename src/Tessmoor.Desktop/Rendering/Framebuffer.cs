/*
 * Pairs a framebuffer with the one texture it draws into, made by a factory for each use: colour
 * with depth, a single grey channel, or depth alone. Bind directs drawing to it and BindWindow
 * directs it back.
 */
using Raylib_cs;

namespace Tessmoor.Desktop.Rendering;

/// <summary>A texture that can be drawn into.</summary>
sealed unsafe class Framebuffer : IDisposable
{
    /// <summary>
    /// Initialised before the constructor's body runs, which attaches the texture to it.
    /// </summary>
    readonly uint _id = Rlgl.LoadFramebuffer();

    Framebuffer(uint texture, int width, int height, PixelFormat format, FramebufferAttachType role)
    {
        Texture = new Texture2D
        {
            Id = texture,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = format,
        };
        Rlgl.FramebufferAttach(_id, texture, role, FramebufferAttachTextureType.Texture2D, 0);
    }

    public Texture2D Texture { get; }

    /// <summary>
    /// The depth is a renderbuffer, which no shader can sample: it serves only the depth test while
    /// the picture is drawn.
    /// </summary>
    public static Framebuffer Picture(int width, int height)
    {
        var picture = Colored(width, height, PixelFormat.UncompressedR8G8B8A8);
        Rlgl.FramebufferAttach(
            picture._id,
            Rlgl.LoadTextureDepth(width, height, true),
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Renderbuffer,
            0
        );
        return picture;
    }

    public static Framebuffer Grey(int size) => Colored(size, size, PixelFormat.UncompressedR16);

    /// <summary>For shadows: see <see cref="Gl.CompareDepths"/>.</summary>
    public static Framebuffer Depth(int size)
    {
        // The default format marks a framebuffer whose texture is its depth, and Dispose relies on
        // that to avoid freeing it twice.
        var depths = new Framebuffer(
            Rlgl.LoadTextureDepth(size, size, false),
            size,
            size,
            default,
            FramebufferAttachType.Depth
        );
        Gl.CompareDepths(depths.Texture.Id);
        return depths;
    }

    /// <summary>Sends what is drawn from now on to the window.</summary>
    public static void BindWindow()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>
    /// The viewport is not part of a framebuffer, so it must be set at each change of target.
    /// </summary>
    public void Bind()
    {
        Rlgl.EnableFramebuffer(_id);
        Rlgl.Viewport(0, 0, Texture.Width, Texture.Height);
    }

    public void Dispose()
    {
        // Raylib frees whatever holds the depth together with the framebuffer.
        if (Texture.Format != default)
            Rlgl.UnloadTexture(Texture.Id);
        Rlgl.UnloadFramebuffer(_id);
    }

    /// <summary>
    /// A texture loaded from no pixels has undefined contents, so it is cleared here. That leaves
    /// the window bound, whatever was bound before: do not call it in the middle of a pass.
    /// </summary>
    static Framebuffer Colored(int width, int height, PixelFormat format)
    {
        var texture = Rlgl.LoadTexture(null, width, height, format, 1);
        var buffer = new Framebuffer(texture, width, height, format, FramebufferAttachType.ColorChannel0);
        Raylib.SetTextureFilter(buffer.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(buffer.Texture, TextureWrap.Clamp);
        buffer.Bind();
        Gl.Clear(Engine.Color.Clear);
        BindWindow();
        return buffer;
    }
}
