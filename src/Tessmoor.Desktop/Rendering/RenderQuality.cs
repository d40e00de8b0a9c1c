namespace Tessmoor.Desktop.Rendering;

/// <param name="ShadowRadius">Half the width of the space in which things have shadows.</param>
/// <param name="DetailReach">See <see cref="Engine.Rendering.DrawList.DetailReach"/>.</param>
/// <param name="HasSimpleSea">
/// The sea works out at its vertices what changes slowly over the water: its broad ripples and the sky that
/// the haze brings.
/// </param>
public sealed record RenderQuality(
    int ShadowTexels,
    float ShadowRadius,
    float DetailReach,
    bool IsMultisampled,
    bool HasSimpleSea = false
)
{
    static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    public static RenderQuality Full { get; } = new(4096, 26, 45, IsMultisampled: true);

    /// <summary>
    /// For a renderer that runs on the processor, which sets up every triangle on the calling thread. Beyond 5 m
    /// a bevel is a pixel or two wide at 720 lines, and the simple forms keep what is bigger, such as a floor's
    /// lashings; a full floor has five times the triangles of a simple one.
    /// </summary>
    public static RenderQuality Software { get; } =
        new(1024, 12, 5, IsMultisampled: false, HasSimpleSea: true);

    /// <summary>What each shader is given to read after its version line.</summary>
    public string ShaderDefines => HasSimpleSea ? "#define SIMPLE_SEA\n" : "";

    public static RenderQuality For(string rendererName) =>
        SoftwareRenderers.Any(rendererName.Contains) ? Software : Full;
}
