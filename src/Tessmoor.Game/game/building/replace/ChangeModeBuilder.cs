using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Building.Replace;

/// <summary>The stored switch that lets the view turn by itself to the next place to build.</summary>
public sealed class ChangeModeBuilder(IDataService store) : IInitializable
{
    const string SAVE_KEY = "auto.building.mode";

    bool _isAutoModeEnable;

    public bool IsAutoModeEnable
    {
        get => _isAutoModeEnable;
        set
        {
            store.SetBool(SAVE_KEY, _isAutoModeEnable = value);
            store.Save();
        }
    }

    public void Initialize() => _isAutoModeEnable = store.GetBool(SAVE_KEY, defaultValue: true);
}
