using System.Collections;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Game.Toolkit.Helpers.Web;

/// <summary><see cref="FieldJson"/>, with lists and arrays travelling as bare JSON arrays.</summary>
public static class Json
{
    const string Head = "{\"array\":";

    public static string Serialize(object? obj) => FieldJson.ToJson(obj);

    /// <summary>The value as it would stand in a field.</summary>
    public static string Serialize<T>(T obj) => FieldJson.ToJson(new ArrayJson<T>(obj))[Head.Length..^1];

    public static T? Deserialize<T>(string json)
    {
        if (!typeof(T).IsAssignableTo(typeof(IList)))
            return FieldJson.FromJson<T>(json);
        return FieldJson.FromJson<ArrayJson<T>>($"{Head}{json}}}") is { } holder ? holder.array : default;
    }

    public sealed class ArrayJson<T>(T? value)
    {
#pragma warning disable IDE1006 // the key that wraps a bare array
        public T? array = value;
#pragma warning restore IDE1006

        public ArrayJson()
            : this(default) { }
    }
}
