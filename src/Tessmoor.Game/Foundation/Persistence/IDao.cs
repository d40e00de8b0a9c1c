namespace Tessmoor.Game.Foundation.Persistence;

/// <summary>One value kept in one file under the persistent data folder.</summary>
public interface IDao<T>
{
    bool Exists();
    void Save(T obj);
    T Load(T defaultValue);
    void Remove();
}

/// <summary>A value saved on a worker thread.</summary>
public interface IAsyncDao<T>
{
    bool Exists();

    /// <summary>Start the next save only once this one has called back.</summary>
    /// <returns>Disposing it before the save has begun cancels it.</returns>
    IDisposable Save(T obj, Action onComplete);

    T? Load();
    void Remove();
}

public interface IBytesStorageDao : IDao<byte[]>;

public interface IBytesStorageAsyncDao : IAsyncDao<byte[]>;

public static class PersistenceFileNames
{
    public const string VERSION = "version";
}
