using Tessmoor.Engine.Rendering;
using Tessmoor.Shared.Building;

namespace Tessmoor.Game.Building.Model;

/// <summary>The rules of building, with what only a client needs: layers and looks.</summary>
public sealed record NewBuildSettings : BuildRules
{
    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public NewBuildSettings(BuildRules rules)
        : base(rules) { }

    public static NewBuildSettings Shipped => new(GameContent.Shipped.Get<BuildRules>());

    public string LayerForFloor { get; init; } = "Foundation";
    public string LayerForWall { get; init; } = "Wall";
    public string LayerForHigh { get; init; } = "HighStructure";
    public string LayerForStation { get; init; } = "Station";
    public string LayerForWater { get; init; } = "Water";

    /// <summary>The coat of a preview that may be built where it is.</summary>
    public Material RightMaterial { get; init; } = new() { Color = Tints.Good.WithAlpha(0.55f) };
    public Material WrongMaterial { get; init; } = new() { Color = Tints.Danger.WithAlpha(0.55f) };
    public List<StartVovuValue> StartVovus { get; init; } = [];
}

public sealed record StartVovuValue(TypeGame Game, List<NewBuildValue> Buildings);

public enum TypeGame
{
    Ordinary,
    Sandbox,
    Online,
}
