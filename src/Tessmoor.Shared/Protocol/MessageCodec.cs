using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Shared.Protocol;

/// <summary>Turns messages, with or without <see cref="NetMessage"/> as their base, into payloads and back.</summary>
public static class MessageCodec
{
    /// <summary>No message makes an empty payload.</summary>
    public static KeyValueObject Write(object? message) =>
        message is null ? new KeyValueObject() : KeyValueObject.FromJson(FieldJson.ToJson(message));

    /// <exception cref="System.Text.Json.JsonException">A value does not fit its field.</exception>
    public static T Read<T>(KeyValueObject payload)
        where T : class, new()
    {
        var message = new T();
        FieldJson.FromJsonOverwrite(payload.ToJson(), message);
        return message;
    }

    /// <summary>The command of exactly that name, else <see cref="ECommandType.NotRecognized"/>.</summary>
    public static ECommandType CommandOf(string? text) => WireName.Parse(text, ECommandType.NotRecognized);
}
