namespace Tessmoor.Engine.Rendering;

/// <summary>Pixels read back from a camera.</summary>
/// <param name="Rgba">Four bytes a pixel with premultiplied alpha, in rows from the bottom.</param>
public sealed record Photo(int Width, int Height, byte[] Rgba);

/// <summary>Provided by a host that can draw.</summary>
public interface IPhotographer
{
    Photo Take(Camera camera, int width, int height);
}
