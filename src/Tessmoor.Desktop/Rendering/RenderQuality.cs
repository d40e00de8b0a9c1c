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
    /// For a renderer that runs on the processor. Beyond 8 m a floor's lashings and bevels are a pixel or
    /// two wide at 720 lines, and the full floors cost a big vovu a third of its frame.
    /// </summary>
    public static RenderQuality Software { get; } =
        new(1024, 12, 8, IsMultisampled: false, HasSimpleSea: true);

    /// <summary>What each shader is given to read after its version line.</summary>
    public string ShaderDefines => HasSimpleSea ? "#define SIMPLE_SEA\n" : "";

    public static RenderQuality For(string rendererName) =>
        SoftwareRenderers.Any(rendererName.Contains) ? Software : Full;
}
