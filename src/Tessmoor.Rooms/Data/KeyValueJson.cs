/*
 * Reads UTF-8 JSON into a tree of values and writes such a tree back, each by one recursive
 * method. JSON has a single number type, so the kind is carried by the spelling: a number written
 * with a fraction or exponent is read as a double, a whole one as an int or long. Writing reuses a
 * buffer and a writer kept per thread, so a result must be used or copied before the same thread
 * writes again.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessmoor.Rooms.Data;

/// <summary>Converts between values and JSON so that every finite value keeps its kind on the way there and back.</summary>
static class KeyValueJson
{
    static readonly JsonWriterOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// One per thread, so that threads can write at once without a lock; _writer is bound to this
    /// same buffer.
    /// </summary>
    [ThreadStatic]
    static ArrayBufferWriter<byte>? _buffer;

    [ThreadStatic]
    static Utf8JsonWriter? _writer;

    public static KeyValueObject Parse(ReadOnlySpan<byte> json)
    {
        try
        {
            var reader = new Utf8JsonReader(json);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new ArgumentException("The JSON text is not an object.", nameof(json));
            var result = Read(ref reader).AsObject;
            reader.Read(); // Throws if anything follows the object.
            return result;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Gives callers one exception type for bad input: JsonException comes from broken
            // syntax or a null, InvalidOperationException from a string that cannot be decoded.
            throw new ArgumentException(error.Message, nameof(json), error);
        }
    }

    /// <summary>
    /// Copies the bytes into a string, so the result outlives the next call.
    /// </summary>
    public static string ToText(KeyValue value) => Encoding.UTF8.GetString(ToUtf8(value));

    /// <summary>The result is valid until this thread's next call.</summary>
    public static ReadOnlySpan<byte> ToUtf8(KeyValue value)
    {
        var buffer = _buffer ??= new();
        var writer = _writer ??= new(buffer, Readable);
        // Both are reset before writing, not after, so a write that threw halfway leaves nothing
        // in the next result.
        buffer.ResetWrittenCount();
        writer.Reset();
        Write(writer, value);
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>
    /// Expects the reader on the first token of a value and leaves it on the last. The reader's own
    /// depth limit bounds the recursion.
    /// </summary>
    static KeyValue Read(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.True or JsonTokenType.False:
                return reader.GetBoolean();
            case JsonTokenType.String:
                return reader.GetString() ?? "";
            // Tried before double. The conversion from long picks the kind: 5 becomes an Int,
            // 5000000000 a Long, while 5.0 is refused here and falls to the next case.
            case JsonTokenType.Number when reader.TryGetInt64(out var whole):
                return whole;
            case JsonTokenType.Number when reader.TryGetDouble(out var real):
                return real;
            case JsonTokenType.StartArray:
                var array = new KeyValueArray();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                    array.Add(Read(ref reader));
                return array;
            case JsonTokenType.StartObject:
                var values = new KeyValueObject();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
                {
                    var key = reader.GetString() ?? "";
                    // Steps from the property name to its value, where Read expects to start.
                    reader.Read();
                    values[key] = Read(ref reader);
                }
                return values;
            default:
                // A null ends here, as no kind can hold it.
                throw new JsonException($"No kind of value holds this JSON {reader.TokenType}.");
        }
    }

    static void Write(Utf8JsonWriter writer, KeyValue value)
    {
        switch (value.Kind)
        {
            case ValueKind.Bool:
                writer.WriteBooleanValue(value.AsBool);
                break;
            case ValueKind.Int or ValueKind.Long:
                // Int and Long need no distinction, since reading tells them apart again by size.
                writer.WriteNumberValue(value.AsLong);
                break;
            case ValueKind.Double:
                WriteDouble(writer, value.AsDouble);
                break;
            case ValueKind.Text:
                writer.WriteStringValue(value.AsText);
                break;
            case ValueKind.Array:
                writer.WriteStartArray();
                foreach (var element in value.AsArray)
                    Write(writer, element);
                writer.WriteEndArray();
                break;
            case ValueKind.Object:
                writer.WriteStartObject();
                foreach (var (key, member) in value.AsObject)
                {
                    writer.WritePropertyName(key);
                    Write(writer, member);
                }
                writer.WriteEndObject();
                break;
        }
    }

    static void WriteDouble(Utf8JsonWriter writer, double number)
    {
        // Enough for the longest shortest-form double, 24 characters, and the two added below.
        Span<byte> text = stackalloc byte[32];
        number.TryFormat(text, out var length, default, CultureInfo.InvariantCulture);
        // JSON has no number for NaN or an infinity, so they go out as strings and would be read
        // back as Text.
        if (!double.IsFinite(number))
        {
            writer.WriteStringValue(text[..length]);
            return;
        }
        // Keeps a round double from being read back as an int: 3 is formatted as "3" and becomes
        // "3.0", while 0.5 and 1E+20 are already unmistakable.
        if (!text[..length].ContainsAny(".E"u8))
        {
            ".0"u8.CopyTo(text[length..]);
            length += 2;
        }
        // Written raw because WriteNumberValue would drop the added ".0".
        writer.WriteRawValue(text[..length], skipInputValidation: true);
    }
}
