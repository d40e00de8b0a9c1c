/*
 * Keeps objects in the data store under text paths built from a header and a key. ConfigStorage
 * uses it for the recipe lists and their version, one set for each game mode.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Net.Recipes;

/// <summary>
/// The member names become part of the stored paths, so renaming one loses sight of what was saved
/// under the old name.
/// </summary>
public enum EConfigType
{
    CacheVersion,
    Craft,
    StationRecipe,
}

public readonly record struct KeyStorage(EConfigType ConfigTypeType, EGameModeType GameModeType)
{
    public override string ToString() => $"{GameModeType}.{ConfigTypeType}";
}

public interface ILocalConfirmStorage<in TKey>
{
    void SaveData<T>(TKey key, T data)
        where T : class;

    T? GetData<T>(TKey key)
        where T : class;

    void Delete(TKey key);
}

/// <summary>A corner of the data store, with every key under one header.</summary>
public abstract class ALocalStorage<TKey>(IDataService store, string header) : ILocalConfirmStorage<TKey>
{
    public void SaveData<T>(TKey key, T data)
        where T : class => store.SetObject(PathOf(key), data);

    public T? GetData<T>(TKey key)
        where T : class => store.GetObject<T>(PathOf(key));

    public void Delete(TKey key) => store.Delete(PathOf(key));

    /// <summary>
    /// Uses the key's ToString: the Craft list is kept under "Config.", the game mode's name and
    /// ".Craft". Keys that print alike share one entry.
    /// </summary>
    string PathOf(TKey key) => $"{header}.{key}";
}

public sealed class LocalConfigStorage(IDataService store) : ALocalStorage<KeyStorage>(store, "Config");
