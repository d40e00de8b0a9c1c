/*
 * Pairs a shader value's name with a gradient or curve over the day. SetThing checks the material,
 * then the subclass evaluates its source and writes the result to the global shader values. Sun
 * calls it for its curves, but paints its gradients straight into their materials.
 */
using Tessmoor.Engine.Rendering;

namespace Tessmoor.Game.World.Clock;

/// <summary>A shader value that changes over the day.</summary>
public abstract class ForMaterial
{
    public Material? Material { get; init; }
    public required string GlobalVarName { get; init; }

    public abstract string GetName();

    /// <summary>Sets the value for every shader.</summary>
    /// <param name="state">The share of the day since midnight.</param>
    public void SetThing(float state)
    {
        // The material is only required to be present; the value does not go into it. Without one
        // the global keeps its earlier value.
        if (Material is null)
            ReportMissing(nameof(Material));
        else
            Set(Lighting.World.Globals, state);
    }

    protected abstract void Set(ShaderValues globals, float state);

    protected void ReportMissing(string what) =>
        Log.Error($"[{GetType().Name}] can't find {what} in {GlobalVarName} {GetName()}s!");
}

public sealed class GradientForMaterial : ForMaterial
{
    public Gradient? Gradient { get; init; }

    public override string GetName() => nameof(Gradient);

    protected override void Set(ShaderValues globals, float state)
    {
        if (Gradient is null)
            ReportMissing(GetName());
        // A missing gradient is reported and black is still written.
        globals.Set(GlobalVarName, Gradient?.Evaluate(state) ?? Color.Black);
    }
}

public sealed class CurveForMaterial : ForMaterial
{
    public Curve? Curve { get; init; }

    public override string GetName() => nameof(Curve);

    protected override void Set(ShaderValues globals, float state)
    {
        if (Curve is null)
            ReportMissing(GetName());
        // A missing curve likewise writes 0 after the error.
        globals.Set(GlobalVarName, Curve?.Evaluate(state) ?? 0);
    }
}
