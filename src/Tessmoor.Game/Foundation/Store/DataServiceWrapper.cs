/*
 * Ties one save key to the preferences by way of MockDataService; ADeviceStringStorageOrGenerator
 * asks Has before Load, since an absent key and a stored empty text both read as empty.
 */
namespace Tessmoor.Game.Foundation.Store;

/// <summary>One stored value under a fixed key.</summary>
public interface IDataServiceWrapper<T>
{
    bool Has();

    /// <summary>Writes without flushing.</summary>
    void Save(T data);

    T Load();
}

public sealed class ToPrefsDataServiceWrapper(string saveKey) : IDataServiceWrapper<string>
{
    readonly MockDataService _dataService = new();

    public bool Has() => _dataService.Has(saveKey);

    public void Save(string data) => _dataService.SetString(saveKey, data);

    public string Load() => _dataService.GetString(saveKey);
}
