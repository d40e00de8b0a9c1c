namespace Tessmoor.Desktop.Rendering;

/// <param name="ShadowRadius">Half the width of the space in which things have shadows.</param>
/// <param name="DetailReach">See <see cref="Engine.Rendering.DrawList.DetailReach"/>.</param>
public sealed record RenderQuality(
    int ShadowTexels,
    float ShadowRadius,
    float DetailReach,
    bool IsMultisampled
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

    /// <summary>For a renderer that runs on the processor.</summary>
    public static RenderQuality Software { get; } = new(1024, 12, 11, IsMultisampled: false);

    public static RenderQuality For(string rendererName) =>
        SoftwareRenderers.Any(rendererName.Contains) ? Software : Full;
}
