/*
 * Writes a value as JSON by its declared type, recursing through lists and objects in the order
 * that FieldLayout gives. Nulls are replaced on the way: text by an empty one, a list by an empty
 * array, an object by a newly created one down to a fixed depth.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Tessmoor.Shared.Serialization;

static class FieldWriter
{
    /// <summary>Missing objects are written as new ones, which would never end for a type that holds itself.</summary>
    const int MaxFilledDepth = 10;

    /// <summary>
    /// The declared type picks the fields, so an object of a derived class held in a base class
    /// field is written with the base fields only. String is tested first because a null has no
    /// runtime type to go by.
    /// </summary>
    public static void Write(Utf8JsonWriter writer, Type type, object? value)
    {
        if (type == typeof(string))
            writer.WriteStringValue((string?)value ?? "");
        else if (value is bool flag)
            writer.WriteBooleanValue(flag);
        else if (value is float or double)
            WriteReal(writer, (IConvertible)value);
        else if (value is char letter)
            writer.WriteNumberValue(letter);
        else if (type.IsPrimitive || type.IsEnum || value is decimal)
            writer.WriteNumberValue(Convert.ToDecimal(value, CultureInfo.InvariantCulture));
        else if (FieldLayout.ElementOf(type) is { } element)
            WriteList(writer, element, (IList?)value);
        else
            WriteObject(writer, type, value);
    }

    /// <summary>Always with a fraction or an exponent, so that a reader without the type still sees a real number.</summary>
    static void WriteReal(Utf8JsonWriter writer, IConvertible value)
    {
        // 5 is written as 5.0, while 1E+20 stays as it is. JSON has no number for NaN or the
        // infinities, so those go out as quoted text.
        var text = value.ToString(CultureInfo.InvariantCulture);
        if (!double.IsFinite(value.ToDouble(null)))
            writer.WriteStringValue(text);
        else
            writer.WriteRawValue(
                text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0",
                skipInputValidation: true
            );
    }

    static void WriteList(Utf8JsonWriter writer, Type element, IList? list)
    {
        writer.WriteStartArray();
        foreach (var item in list ?? Array.Empty<object>())
            Write(writer, element, item);
        writer.WriteEndArray();
    }

    static void WriteObject(Utf8JsonWriter writer, Type type, object? value)
    {
        writer.WriteStartObject();
        // Depth counts the object just opened and every array or object around it. If a root's
        // field of its own type is null, new objects fill depths 2 to 10, and the one at depth 11
        // is written as {}. Objects that exist are written at any depth.
        if (value is not null || writer.CurrentDepth <= MaxFilledDepth)
        {
            // The hook must run before the fields are read, since it may move working state into
            // them. It also runs on an object created here.
            value ??= FieldLayout.Create(type);
            (value as ISerializationHooks)?.OnBeforeSerialize();
            foreach (var (key, field) in FieldLayout.Of(type))
            {
                writer.WritePropertyName(key);
                Write(writer, field.FieldType, field.GetValue(value));
            }
        }
        writer.WriteEndObject();
    }
}
