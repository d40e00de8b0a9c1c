namespace Tessmoor.Game.Toolkit.Helpers.Randomness;

public interface IUniqGenerator
{
    /// <summary>A number not given before; 0, with an error logged, when none is left.</summary>
    int Generate();
}

/// <summary>Deals out the numbers from 0 to one below <paramref name="max"/> in random order.</summary>
public sealed class UniqRandomGenerator(int max) : IUniqGenerator
{
    readonly HashSet<int> _saveUsages = [];

    public int Generate()
    {
        if (_saveUsages.Count >= max)
        {
            Log.Error("[UniqRandomGenerator] too much generations");
            return 0;
        }
        int drawn;
        do drawn = Chance.Range(0, max);
        while (!_saveUsages.Add(drawn));
        return drawn;
    }
}
