using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessmoor.Shared.Serialization;

/// <summary>
/// JSON made of an object's fields: the public ones and those marked <see cref="SerializedAttribute"/>,
/// base class first, under their exact names. Properties, read-only fields and dictionaries are left out.
/// Enums are numbers. Null is never written: a missing text, list or object is written as an empty one.
/// </summary>
/// <remarks>Reading throws <see cref="JsonException"/> for text that is not JSON or does not fit the type.</remarks>
public static class FieldJson
{
    /// <summary>The JSON of a value; the empty text for none.</summary>
    public static string ToJson(object? value, bool prettyPrint = false)
    {
        if (value is null)
            return "";

        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = prettyPrint,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        using (var writer = new Utf8JsonWriter(buffer, options))
            FieldWriter.Write(writer, value.GetType(), value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>A new value read from the text; none for a missing or empty text.</summary>
    public static T? FromJson<T>(string? json) => FromJson(json, typeof(T)) is T value ? value : default;

    /// <inheritdoc cref="FromJson{T}"/>
    public static object? FromJson(string? json, Type type) => Read(json, type, null);

    /// <summary>Overwrites the fields that the text names, in nested objects too; the others keep their values.</summary>
    public static void FromJsonOverwrite(string? json, object target) => Read(json, target.GetType(), target);

    static object? Read(string? json, Type type, object? existing)
    {
        if (string.IsNullOrEmpty(json))
            return null;

        using var document = JsonDocument.Parse(json);
        return FieldReader.Read(document.RootElement, type, existing);
    }
}

/// <summary>Makes a field that is not public part of its object's JSON.</summary>
/// <param name="name">The key, where it is not the field's own name.</param>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}

/// <summary>For objects that keep their working state in another shape than their stored one.</summary>
public interface ISerializationHooks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}
