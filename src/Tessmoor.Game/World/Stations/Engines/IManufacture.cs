using Tessmoor.Game.Items.Model;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.World.Stations.Engines;

/// <summary>Turns a station's input into its output. In a room the server produces, and this only holds the recipe.</summary>
public interface IManufacture
{
    StationRecipeVo? Recipe { get; set; }
    Cell[] Input { get; set; }
    Cell[] Output { get; set; }

    /// <summary>The seconds of the running cycle that have passed.</summary>
    LongEntry Progress { get; set; }

    /// <summary>The seconds that are left of it.</summary>
    long Estimaged { get; }
    float Percentage { get; }
    int Duration { get; }

    /// <summary>Runs for that many seconds.</summary>
    int Execute(int delta);

    void Reset();

    bool RecipeIsActual();

    /// <returns>How many cycles the input and the room in the output allow; -1 for none.</returns>
    int CalculateSteps();
}
