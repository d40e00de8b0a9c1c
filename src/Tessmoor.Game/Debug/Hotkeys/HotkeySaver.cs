using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Debug.Hotkeys;

/// <summary>Keeps the chosen keys in the data store, for the next run.</summary>
public interface IHotkeySaver
{
    /// <summary>Stores the rows and writes them through.</summary>
    void Save(List<HotkeyVariableVo> rows);

    /// <returns>What is stored; none when nothing is, or when it cannot be read.</returns>
    List<HotkeyVariableVo> Load();
}

public sealed class HotkeySaver(IDataService data) : IHotkeySaver, IInitializable
{
    public const string HOTKEY_DATA_KEY = "Hotkey.Save";

    HotkeysList _data = new();

    public void Initialize() => Load();

    public void Save(List<HotkeyVariableVo> rows)
    {
        _data.List = rows;
        data.SetObject(HOTKEY_DATA_KEY, _data);
        data.Save();
    }

    public List<HotkeyVariableVo> Load()
    {
        _data = data.GetObject(HOTKEY_DATA_KEY, new HotkeysList());
        _data.List ??= [];
        return _data.List;
    }
}
