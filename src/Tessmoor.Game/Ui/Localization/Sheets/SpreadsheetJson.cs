using Tessmoor.Game.Toolkit.Helpers.Web;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Game.Ui.Localization.Sheets;

/// <summary>Bare JSON arrays.</summary>
public static class JsonArraySerializer
{
    /// <param name="objectType">The type of the elements.</param>
    public static string ToJson(Type objectType, System.Collections.IEnumerable array, bool prettyPrint)
    {
        var elements = array.Cast<object?>().ToArray();
        var typed = Array.CreateInstance(objectType, elements.Length);
        for (var i = 0; i < elements.Length; i++)
            typed.SetValue(elements[i], i);
        return FieldJson.ToJson(typed, prettyPrint);
    }

    public static T[] FromJson<T>(string json) => Json.Deserialize<T[]>(json) ?? [];
}

public sealed class JsonItems<T>
{
    public List<T> List = [];
}

public static class StringExtensions
{
    /// <summary>The zero value for a text of fewer than two characters.</summary>
    /// <exception cref="ArgumentException">T has no value of that name (the case counts).</exception>
    public static T ToEnum<T>(this string? s)
        where T : struct, Enum => s is not { Length: >= 2 } ? default : Enum.Parse<T>(s, ignoreCase: false);
}
