using Tessmoor.Game.Foundation.Store;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Player.Death;

/// <summary>
/// Resurrections kept on the device. Nothing in a room spends them: there the server decides what a death costs,
/// so this waits for a flow that offers them.
/// </summary>
public sealed class BlackWaterManager
{
    public const int WATER_FOR_RESURRECTION = 1;
    public const string SAVE_KEY = "what.the.shit";

    readonly IDataService _dataService;

    public BlackWaterManager(IDataService dataService, StartIngridients startIngridients)
    {
        _dataService = dataService;
        BlackWater = dataService.GetInt(SAVE_KEY, startIngridients.StartBlackWater);
    }

    public int BlackWater { get; set; }

    public void Load() => BlackWater = _dataService.GetInt(SAVE_KEY, BlackWater);

    public void Save()
    {
        _dataService.SetInt(SAVE_KEY, BlackWater);
        _dataService.Save();
    }

    public bool IsWaterEnough() => BlackWater > 0;

    /// <summary>Has no floor: ask <see cref="IsWaterEnough"/> first.</summary>
    public void GetWaterForResurrection()
    {
        BlackWater -= WATER_FOR_RESURRECTION;
        Save();
    }

    public void Add(int water)
    {
        BlackWater += water;
        Save();
    }
}
