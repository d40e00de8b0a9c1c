namespace Tessmoor.Game.Foundation.Persistence;

/// <summary>Keeps the value in memory only. Before any save it loads none, whatever default it is given.</summary>
public sealed class DaoEmpty<T>(string filename) : IDao<T?>
    where T : class
{
    readonly string _filename = filename;
    T? _data;

    public bool Exists() => _data is not null;

    public void Save(T? obj) => _data = obj;

    public T? Load(T? defaultValue) => _data;

    public void Remove() => _data = null;

    /// <summary>No file: the value never reaches one.</summary>
    public string GetPath() => "";

    public override string ToString() => $"{nameof(DaoEmpty<>)} for '{_filename}'";
}
