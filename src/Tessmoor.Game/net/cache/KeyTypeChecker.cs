/*
 * Remembers the type first registered for each key and compares later registrations and uses with
 * it. Outside a debug build both methods do nothing and the dictionary stays empty.
 */
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.Net.Cache;

public interface IChecker<in TKey>
{
    void RegisterType(TKey key, Type type);

    void CheckType(TKey key, Type type);
}

/// <summary>In a debug build, logs a key that is used with two types. It never stops anything.</summary>
public sealed class KeyTypeChecker<TKey>(IBuildSetting build) : IChecker<TKey>
    where TKey : notnull
{
    readonly Dictionary<TKey, Type> _types = [];

    public void RegisterType(TKey key, Type type)
    {
        // TryAdd keeps the first type, so a repeat with the same type is silent and a different
        // one is logged without replacing it.
        if (build.BuildType is EBuildType.Debug && !_types.TryAdd(key, type) && _types[key] != type)
            Log.Error(
                $"По одному ключу регистрируем разные типы! key = {key}, have type = {_types[key]}, new type = {type}"
            );
    }

    public void CheckType(TKey key, Type type)
    {
        if (build.BuildType is not EBuildType.Debug)
            return;
        // A key that was never registered is logged too, not only a wrong type.
        if (!_types.TryGetValue(key, out var registered))
            Log.Error($"Не зарегестрирован ключ {key}");
        else if (registered != type)
            Log.Error($"По ключу {key} зарегистрирован тип {registered}, а запрашивается {type}");
    }

    public void Clear() => _types.Clear();
}
