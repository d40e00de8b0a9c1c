namespace Tessmoor.Game.Foundation.Store;

public interface IValueStorage<out T>
{
    void Init(string saveKey);

    T GetValue();
}

/// <summary>A text that is generated the first time it is asked for and read back ever after.</summary>
public abstract class ADeviceStringStorageOrGenerator : IValueStorage<string>
{
    IDataServiceWrapper<string>? _dataServiceWrapper;
    string _value = "";
    bool _isLoaded;

    public virtual void Init(string saveKey)
    {
        _isLoaded = false;
        _dataServiceWrapper = new ToPrefsDataServiceWrapper(saveKey);
    }

    public virtual string GetValue()
    {
        if (_isLoaded)
            return _value;
        var store =
            _dataServiceWrapper ?? throw new InvalidOperationException($"{GetType().Name} needs Init first.");
        if (store.Has())
            _value = store.Load();
        else
            store.Save(_value = Generate());
        _isLoaded = true;
        return _value;
    }

    /// <summary>Replaces the value, kept from now on in place of the one generated.</summary>
    public virtual void SetValue(string value)
    {
        var store =
            _dataServiceWrapper ?? throw new InvalidOperationException($"{GetType().Name} needs Init first.");
        store.Save(_value = value);
        _isLoaded = true;
    }

    protected abstract string Generate();
}
