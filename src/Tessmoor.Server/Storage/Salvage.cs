using System.Text;
using System.Text.Json;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Server.Storage;

/// <summary>
/// Reads a stored record field by field, so that a value that does not fit its field costs that field, and one item
/// of a list that does not fit costs that item, rather than the whole record.
/// </summary>
static class Salvage
{
    /// <summary>Overwrites the record's fields with what of the text fits them, and notes what does not.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static void Read(string json, Record record, RecordCheck check)
    {
        try
        {
            FieldJson.FromJsonOverwrite(json, record);
            return;
        }
        catch (JsonException) { }

        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"A JSON {document.RootElement.ValueKind} is no record.");
        var fields = FieldLayout.Of(record.GetType()).ToArray().ToDictionary(field => field.Key);
        foreach (var property in document.RootElement.EnumerateObject())
        {
            if (!fields.TryGetValue(property.Name, out var field))
                continue;
            if (TryField(record, property.Name, property.Value.GetRawText()) is not { } fault)
                continue;
            if (
                FieldLayout.ElementOf(field.Field.FieldType) is { } element
                && property.Value.ValueKind == JsonValueKind.Array
            )
                ReadItems(record, property, element, field.Field.FieldType.IsArray, check);
            else
                check.NoteUnread(property.Name, fault);
        }
    }

    /// <summary>
    /// A whole number that the text holds in its top level under that name, read as far as the text goes before it
    /// breaks, so that a row cut short or spoilt further on still tells it.
    /// </summary>
    /// <returns>None where the text breaks before it or holds no such number.</returns>
    public static long? Number(string json, string name)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        try
        {
            while (reader.Read())
                if (
                    reader is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 1 }
                    && reader.ValueTextEquals(name)
                )
                    return
                        reader.Read()
                        && reader.TokenType == JsonTokenType.Number
                        && reader.TryGetInt64(out var value)
                        ? value
                        : null;
        }
        catch (JsonException) { }
        return null;
    }

    /// <summary>
    /// Keeps the items that fit. In an array, whose items are numbered cells, one that does not is left empty; a list
    /// loses it.
    /// </summary>
    static void ReadItems(Record record, JsonProperty property, Type element, bool isArray, RecordCheck check)
    {
        var kept = new List<string>();
        var index = 0;
        foreach (var item in property.Value.EnumerateArray())
        {
            var text = item.GetRawText();
            try
            {
                FieldJson.FromJson(text, element);
                kept.Add(text);
            }
            catch (JsonException e)
            {
                check.Note($"{property.Name}[{index}]: {e.Message}");
                if (isArray)
                    kept.Add("null");
            }
            index++;
        }
        if (TryField(record, property.Name, $"[{string.Join(',', kept)}]") is { } fault)
            check.Note($"{property.Name}: {fault}");
    }

    /// <returns>Why the value does not fit the field; none once it is read.</returns>
    static string? TryField(Record record, string name, string value)
    {
        var fragment = new StringBuilder("{")
            .Append(JsonSerializer.Serialize(name))
            .Append(':')
            .Append(value);
        try
        {
            FieldJson.FromJsonOverwrite(fragment.Append('}').ToString(), record);
            return null;
        }
        catch (JsonException e)
        {
            return e.Message;
        }
    }
}
