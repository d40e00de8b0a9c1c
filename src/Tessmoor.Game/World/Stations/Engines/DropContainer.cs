using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Engines;

/// <summary>
/// The engine of a container that only lets things be taken out: it carries a recipe, cells and the figures of a
/// run that someone else works out, and runs nothing itself.
/// </summary>
public sealed class DropContainer : IManufacture
{
    public StationRecipeVo? Recipe { get; set; }
    public Cell[] Input { get; set; } = [];
    public Cell[] Output { get; set; } = [];
    public LongEntry Progress { get; set; } = new();
    public long Estimaged { get; set; }
    public float Percentage { get; set; }
    public int Duration { get; set; }

    public int Execute(int delta) => throw Idle();

    public void Reset() => throw Idle();

    public bool RecipeIsActual() => throw Idle();

    public int CalculateSteps() => throw Idle();

    static NotSupportedException Idle() => new("A drop container makes nothing");
}
