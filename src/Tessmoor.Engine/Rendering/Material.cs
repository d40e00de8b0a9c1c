namespace Tessmoor.Engine.Rendering;

/// <summary>When a surface is drawn, and how it meets what is there already.</summary>
public enum DrawStage
{
    Solid,

    /// <summary>Sea and sky: after the solids, blended over them, and hiding what comes later.</summary>
    Backdrop,

    /// <summary>Last, from far to near, hiding nothing and casting no shadow.</summary>
    Transparent,
}

/// <summary>How a mesh is shaded. Things that share a mesh and a material are drawn in one go.</summary>
public sealed class Material
{
    public static Material Lit { get; } = new();
    public static Material Unlit { get; } = new() { IsUnlit = true };

    /// <summary>Multiplies the mesh's colours. An alpha below 1 makes the material transparent.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Keeps its colours in the dark and takes no shadow.</summary>
    public bool IsUnlit { get; init; }

    public bool ReceivesShadows { get; init; } = true;

    public DrawStage Stage
    {
        get => Color.A < 1 ? DrawStage.Transparent : field;
        init;
    }

    /// <summary>The name of a pair of files in content/shaders.</summary>
    public string Shader { get; init; } = "lit";

    /// <summary>What its shader reads. A material whose values change belongs to one client, not in a static.</summary>
    public ShaderValues Values { get; } = new();
}
