using Tessmoor.Rooms.Data;

namespace Tessmoor.Shared.Protocol;

/// <summary>Turns messages, with or without <see cref="NetMessage"/> as their base, into payloads and back.</summary>
public static class MessageCodec
{
    /// <summary>No message makes an empty payload.</summary>
    public static KeyValueObject Write(object? message) =>
        message is null ? new KeyValueObject() : PayloadFields.Write(message);

    /// <exception cref="System.Text.Json.JsonException">A value does not fit its field.</exception>
    public static T Read<T>(KeyValueObject payload)
        where T : class, new()
    {
        var message = new T();
        PayloadFields.Read(payload, message);
        return message;
    }

    /// <summary>The command of exactly that name, else <see cref="ECommandType.NotRecognized"/>.</summary>
    public static ECommandType CommandOf(string? text) => WireName.Parse(text, ECommandType.NotRecognized);
}
