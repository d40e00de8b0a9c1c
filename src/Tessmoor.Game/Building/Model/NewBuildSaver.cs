using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Building.Model;

/// <summary>The stored form of a vovu.</summary>
public sealed class NewBuildList
{
    public List<NewBuildValue> Data1 = [];
}

/// <summary>Keeps the construction list on this device, once one has been loaded. In a room none ever is.</summary>
public sealed class NewBuildSaver(IDataService dataService)
{
    const string SAVE_KEY = "save.data.list.new.build.";

    string? _currentSaveKey;

    public bool HasSaveKey => !string.IsNullOrEmpty(_currentSaveKey);

    public static string GetSaveKey(string? key) => SAVE_KEY + key;

    public NewBuildList LoadData(string key)
    {
        _currentSaveKey = key;
        return dataService.GetObject(GetSaveKey(key), new NewBuildList());
    }

    public List<NewBuildValue> Load(string key) => LoadData(key).Data1;

    public void Save(List<NewBuildValue> values) => Save(new NewBuildList { Data1 = values });

    public void Save(NewBuildList list)
    {
        if (!HasSaveKey)
            return;
        dataService.SetObject(GetSaveKey(_currentSaveKey), list);
        dataService.Save();
    }

    /// <summary>Erases the list loaded last, whatever the key.</summary>
    public void Erase(string key) => dataService.Delete(GetSaveKey(_currentSaveKey));
}
