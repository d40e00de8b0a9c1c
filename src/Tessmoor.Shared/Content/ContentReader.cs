/*
 * Builds the object that a JSON element describes, guided by the type that is to receive it. Read
 * is the centre: it picks a helper by JSON kind and type, and the helpers for tables, lists,
 * dictionaries and records call it again for their parts, extending the place as they go down.
 * Problems go to the loader and reading continues with the next part. Reference checks and values'
 * own rules are queued there as well, since the tables they need may not be read yet.
 */
using System.Collections;
using System.Numerics;
using System.Text.Json;

namespace Tessmoor.Shared.Content;

/// <summary>
/// Turns JSON into objects, strictly: enums by name, vectors as [x, y, z] (a colour as [r, g, b, a]), no nulls and no unknown keys. A value
/// that does not fit is reported and left out.
/// </summary>
sealed class ContentReader(ContentLoader loader)
{
    /// <summary>
    /// Null means that the value was reported, here or further down, and that the caller must leave
    /// it out.
    /// </summary>
    public object? Read(JsonElement json, Type type, ContentPlace place, ReferenceAttribute? reference = null)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The order of the array cases matters: a table must be caught before the general list,
        // and a value type can only be a vector. JSON null matches no case and is reported.
        var value = json.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
            JsonValueKind.Number => ReadNumber(json, type),
            JsonValueKind.String when type == typeof(string) => json.GetString(),
            JsonValueKind.String when type.IsEnum => ReadEnum(json.ToString(), type),
            JsonValueKind.String when IsTypedText(type) => Activator.CreateInstance(type, json.GetString()),
            JsonValueKind.Array when type.IsSubclassOf(typeof(ContentTable)) => ReadTable(json, type, place),
            JsonValueKind.Array when type.IsValueType => ReadVector(json, type),
            JsonValueKind.Array => ReadList(json, type, place, reference),
            JsonValueKind.Object when IsCollection(type, 2) => ReadDictionary(json, type, place, reference),
            JsonValueKind.Object when IsRecord(type) => ReadRecord(json, type, place),
            _ => null,
        };
        if (value is null)
            loader.Report(place, $"expected {Describe(type)}");
        // A list is neither kind of text, so its reference takes effect on the items, to which
        // ReadList passes it. The name is taken out now because the JsonDocument is disposed
        // before the checks run.
        if (
            reference is not null
            && value is string or ITypedText
            && json.GetString() is { Length: > 0 } name
        )
            loader.CheckLater(place, check => reference.Check(check, name));
        // Incomplete is not null above, which avoids a second report for a record whose missing
        // parts are already reported.
        return value is Incomplete ? null : value;
    }

    /// <summary>
    /// An enum has the type code of its underlying integer, hence the IsEnum tests. IsFinite turns
    /// away numbers beyond the type's range, such as 1e39 for a float.
    /// </summary>
    static object? ReadNumber(JsonElement json, Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 when !type.IsEnum && json.TryGetInt32(out var number) => (object)number,
            TypeCode.Int64 when !type.IsEnum && json.TryGetInt64(out var number) => number,
            TypeCode.Single when json.TryGetSingle(out var number) && float.IsFinite(number) => number,
            TypeCode.Double when json.TryGetDouble(out var number) && double.IsFinite(number) => number,
            _ => null,
        };

    /// <summary>
    /// Enum.TryParse also accepts numbers, so "3" would pass without the test for a leading letter.
    /// </summary>
    static object? ReadEnum(string name, Type type) =>
        name.Length > 0 && char.IsLetter(name[0]) && Enum.TryParse(type, name, out var value) ? value : null;

    /// <summary>
    /// A part that is not a number becomes null, which no float pattern matches, and the count must
    /// fit the type: [1, 2] for a Vector3 gives null.
    /// </summary>
    static object? ReadVector(JsonElement json, Type type) =>
        json.EnumerateArray()
            .Select(part => part.ValueKind == JsonValueKind.Number ? ReadNumber(part, typeof(float)) : null)
            .ToArray() switch
        {
            [float x, float y] when type == typeof(Vector2) => new Vector2(x, y),
            [float x, float y, float z] when type == typeof(Vector3) => new Vector3(x, y, z),
            [float x, float y, float z, float w] when type == typeof(Vector4) => new Vector4(x, y, z, w),
            _ => null,
        };

    ContentTable ReadTable(JsonElement json, Type type, ContentPlace place)
    {
        var table = Create<ContentTable>(type);
        // The index counts rows that are left out too, so a reported place is the position in the
        // file. Of two rows with one uid, the first stays.
        foreach (var (index, item) in json.EnumerateArray().Index())
            if (Read(item, table.RowType, place.Item(index)) is IContentRow row && !table.TryAdd(row))
                loader.Report(place.Item(index), $"the uid '{row.Uid}' is a duplicate");
        CheckLater(table, place);
        return table;
    }

    /// <summary>
    /// Builds a List of the item type, so a member must be an array, a List or an interface that
    /// List implements. Items that do not fit are dropped, and an array is sized by what remains.
    /// </summary>
    IList? ReadList(JsonElement json, Type type, ContentPlace place, ReferenceAttribute? reference)
    {
        if (
            (IsCollection(type, 1) ? type.GenericTypeArguments[0] : type.GetElementType()) is not { } itemType
        )
            return null;
        var list = Create<IList>(typeof(List<>).MakeGenericType(itemType));
        foreach (var (index, item) in json.EnumerateArray().Index())
            if (Read(item, itemType, place.Item(index), reference) is { } value)
                list.Add(value);
        if (!type.IsArray)
            return list;
        var array = Array.CreateInstance(itemType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    /// <summary>
    /// Keys must be strings or enums, and a reference applies to the values, not to the keys.
    /// </summary>
    IDictionary ReadDictionary(JsonElement json, Type type, ContentPlace place, ReferenceAttribute? reference)
    {
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        var dictionary = Create<IDictionary>(typeof(Dictionary<,>).MakeGenericType(keyType, valueType));
        foreach (var entry in DistinctEntries(json, place))
        {
            var at = place.Member(entry.Name);
            if ((keyType.IsEnum ? ReadEnum(entry.Name, keyType) : entry.Name) is not { } key)
                loader.Report(at, $"the key is not {Describe(keyType)}");
            else if (Read(entry.Value, valueType, at, reference) is { } value)
                dictionary[key] = value;
        }
        return dictionary;
    }

    /// <summary>
    /// An optional member whose value does not fit keeps its default. A required one makes the
    /// whole record Incomplete, and this spreads upwards through required members.
    /// </summary>
    object ReadRecord(JsonElement json, Type type, ContentPlace place)
    {
        var record = Create<object>(type);
        var members = ContentMember.Of(type);
        var lacking = members.Values.Where(member => member.IsRequired).ToList();
        foreach (var entry in DistinctEntries(json, place))
        {
            var at = place.Member(entry.Name);
            if (!members.TryGetValue(entry.Name, out var member))
                loader.Report(at, "unknown field");
            else if (Read(entry.Value, member.Type, at, member.Reference) is { } value)
            {
                member.Set(record, value);
                lacking.Remove(member);
            }
        }
        // Only absent keys are reported here; a required value that is present but unfit has had
        // its report. With Size misspelt as "Sise", a construction gets two: "unknown field" and
        // "missing field".
        foreach (var member in lacking.Where(member => !json.TryGetProperty(member.Name, out _)))
            loader.Report(place.Member(member.Name), "missing field");
        if (lacking.Count > 0)
            return new Incomplete();
        // Reached only by records with their required members set, so a Check can rely on them.
        CheckLater(record, place);
        return record;
    }

    /// <summary>
    /// JsonDocument lets repeated keys through. The first entry counts, and later ones are reported
    /// as the caller enumerates.
    /// </summary>
    IEnumerable<JsonProperty> DistinctEntries(JsonElement json, ContentPlace place)
    {
        var seen = new HashSet<string>();
        foreach (var entry in json.EnumerateObject())
            if (seen.Add(entry.Name))
                yield return entry;
            else
                loader.Report(place.Member(entry.Name), "the key is a duplicate");
    }

    void CheckLater(object value, ContentPlace place)
    {
        if (value is IChecked rules)
            loader.CheckLater(place, rules.Check);
    }

    static T Create<T>(Type type) => (T)Activator.CreateInstance(type, nonPublic: true)!;

    static bool IsCollection(Type type, int typeArguments) =>
        type.IsAssignableTo(typeof(IEnumerable)) && type.GenericTypeArguments.Length == typeArguments;

    static bool IsTypedText(Type type) => type.IsAssignableTo(typeof(ITypedText));

    /// <summary>
    /// Excluding System types keeps the reader from filling library types member by member.
    /// </summary>
    static bool IsRecord(Type type) =>
        type.Namespace?.StartsWith("System") != true
        && !type.IsEnum
        && !IsTypedText(type)
        && !type.IsAssignableTo(typeof(IEnumerable));

    static string Describe(Type type) =>
        type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type))}"
        : IsRecord(type) || IsCollection(type, 2) ? "an object"
        : type != typeof(string) && type.IsAssignableTo(typeof(IEnumerable)) ? "a list"
        : $"a value of type {type.Name}";

    /// <summary>Stands for a record that lacks something required, which has been reported.</summary>
    sealed class Incomplete;
}
