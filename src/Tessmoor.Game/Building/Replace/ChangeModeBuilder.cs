using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Building.Replace;

/// <summary>The stored switch that lets the view turn by itself to the next place to build. It starts on.</summary>
public sealed class ChangeModeBuilder(IDataService store) : IInitializable
{
    const string SAVE_KEY = "auto.building.mode";

    bool _isAutoModeEnable;

    /// <summary>Stored at once when set.</summary>
    public bool IsAutoModeEnable
    {
        get => _isAutoModeEnable;
        set
        {
            _isAutoModeEnable = value;
            Save();
        }
    }

    public void Initialize() => Load();

    public void Load() => _isAutoModeEnable = store.GetBool(SAVE_KEY, defaultValue: true);

    public void Save()
    {
        store.SetBool(SAVE_KEY, _isAutoModeEnable);
        store.Save();
    }
}
