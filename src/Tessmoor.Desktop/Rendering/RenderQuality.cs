namespace Tessmoor.Desktop.Rendering;

/// <param name="ShadowRadius">Half the width of the space in which things have shadows.</param>
/// <param name="DetailReach">See <see cref="Engine.Rendering.DrawList.DetailReach"/>.</param>
/// <param name="HasSimpleSea">
/// The sea works out at its vertices what changes slowly over the water: its broad ripples and the sky that
/// the haze brings.
/// </param>
/// <param name="CopiesFootprints">
/// The sea reads a copy of the footprint map, which nothing draws into. A renderer that runs on the processor
/// shades vertices as they are drawn, and a vertex that reads a texture that has been drawn into makes it finish
/// all that came before: the sea's first draw waited until every solid was rasterized, and nothing was
/// rasterized while the sea was set up.
/// </param>
public sealed record RenderQuality(
    int ShadowTexels,
    float ShadowRadius,
    float DetailReach,
    bool IsMultisampled,
    bool HasSimpleSea = false,
    bool CopiesFootprints = false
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

    /// <summary>How wide a texel of the shadow map is.</summary>
    public float ShadowTexelSize => 2 * ShadowRadius / ShadowTexels;

    public static RenderQuality Full { get; } = new(4096, 26, 45, IsMultisampled: true);

    /// <summary>
    /// For a renderer that runs on the processor, which sets up every triangle on the calling thread. Beyond 5 m
    /// a bevel is a pixel or two wide at 720 lines, and the simple forms keep what is bigger, such as a floor's
    /// lashings; a full floor has five times the triangles of a simple one.
    /// </summary>
    public static RenderQuality Software { get; } =
        new(1024, 12, 5, IsMultisampled: false, HasSimpleSea: true, CopiesFootprints: true);

    /// <summary>What each shader is given to read after its version line.</summary>
    public string ShaderDefines => HasSimpleSea ? "#define SIMPLE_SEA\n" : "";

    public static RenderQuality For(string rendererName) =>
        SoftwareRenderers.Any(rendererName.Contains) ? Software : Full;
}
