namespace Tessmoor.Engine.Rendering;

/// <summary>A picture that a camera draws into and that the interface can show.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}
