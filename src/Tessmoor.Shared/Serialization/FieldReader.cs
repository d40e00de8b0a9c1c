/*
 * Builds values from parsed JSON, guided by the wanted type. Read sends lists, objects and scalars
 * to their own methods, and the first two call it again for what they contain. Keys without a
 * matching field are ignored, and fields without a key keep their value.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Tessmoor.Shared.Serialization;

static class FieldReader
{
    /// <summary>
    /// Only objects are filled in place; lists and scalars are replaced whole. A JSON null returns
    /// existing, so it leaves a field unchanged.
    /// </summary>
    public static object? Read(JsonElement json, Type type, object? existing)
    {
        if (json.ValueKind == JsonValueKind.Null)
            return existing;
        if (FieldLayout.ElementOf(type) is { } element)
            return ReadList(json, type, element);
        if (!type.IsPrimitive && !type.IsEnum && type != typeof(string) && type != typeof(decimal))
            return ReadObject(json, type, existing);

        // Turns parse and range errors, such as 300 for a byte, into the JsonException that
        // callers of FieldJson expect.
        try
        {
            return ReadScalar(json, type);
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidOperationException)
        {
            throw Misfit(json, type, e);
        }
    }

    /// <summary>Works on the value's text, so a long keeps every digit and a quoted number still reads.</summary>
    static object ReadScalar(JsonElement json, Type type)
    {
        var text = json.ValueKind switch
        {
            JsonValueKind.String => json.GetString() ?? "",
            JsonValueKind.Object or JsonValueKind.Array => throw Misfit(json, type),
            _ => json.GetRawText(),
        };
        var culture = CultureInfo.InvariantCulture;
        // Any number but zero is true. Without this case the text "1" would reach the Boolean
        // parser, which accepts only true and false.
        if (type == typeof(bool) && json.ValueKind == JsonValueKind.Number)
            return json.GetDouble() != 0;
        // Real numbers are parsed from text too, so the quoted "NaN" and "Infinity" that
        // FieldWriter produces read back.
        if (type == typeof(string) || type == typeof(bool) || type == typeof(float) || type == typeof(double))
            return Convert.ChangeType(text, type, culture);

        // Decimal holds every long exactly, where a double would round beyond 2^53. The Float
        // style also admits exponents, so 1e3 reads as 1000.
        var number = decimal.Parse(text, NumberStyles.Float, culture);
        return type == typeof(decimal) ? number
            : type == typeof(char) ? (char)number
            : type.IsEnum ? Enum.ToObject(type, Whole(number, type.GetEnumUnderlyingType()))
            : Whole(number, type);
    }

    /// <summary>
    /// Cuts the fraction first because ChangeType would round: 2.7 becomes 2, not 3, and -2.7
    /// becomes -2. A value outside the type's range throws OverflowException.
    /// </summary>
    static object Whole(decimal number, Type type) =>
        Convert.ChangeType(decimal.Truncate(number), type, CultureInfo.InvariantCulture);

    static IList ReadList(JsonElement json, Type type, Type element)
    {
        if (json.ValueKind != JsonValueKind.Array)
            throw Misfit(json, type);

        var items = Array.CreateInstance(element, json.GetArrayLength());
        var index = 0;
        // A null element becomes an empty value, so ["a", null] reads as "a" and "".
        foreach (var item in json.EnumerateArray())
            items.SetValue(Read(item, element, null) ?? Empty(element), index++);
        if (type.IsArray)
            return items;

        var list = (IList)FieldLayout.Create(type);
        foreach (var item in items)
            list.Add(item);
        return list;
    }

    /// <summary>
    /// Arrays need their own case, having no parameterless constructor; a list goes to Create and
    /// comes out empty. Numbers come out as zero.
    /// </summary>
    static object Empty(Type type) =>
        type == typeof(string) ? ""
        : type.GetElementType() is { } element ? Array.CreateInstance(element, 0)
        : FieldLayout.Create(type);

    static object ReadObject(JsonElement json, Type type, object? existing)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Misfit(json, type);

        // Reusing the existing object is what lets FromJsonOverwrite keep nested fields that the
        // text does not name.
        var target = existing ?? FieldLayout.Create(type);
        foreach (var (key, field) in FieldLayout.Of(type))
        {
            // The result is stored back even when an object was filled in place, because GetValue
            // returns a boxed copy of a struct. The hook below runs once all fields are set.
            if (json.TryGetProperty(key, out var value))
                field.SetValue(target, Read(value, field.FieldType, field.GetValue(target)));
        }
        (target as ISerializationHooks)?.OnAfterDeserialize();
        return target;
    }

    static JsonException Misfit(JsonElement json, Type type, Exception? cause = null) =>
        new($"A JSON {json.ValueKind.ToString().ToLowerInvariant()} does not fit {type.Name}.", cause);
}
