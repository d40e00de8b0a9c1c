using System.Text.Json;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Net;

public static class NetworkParser
{
    /// <summary>None without a payload; none and a logged error when a value does not fit its field.</summary>
    public static T? GetData<T>(this KeyValueObject? payload)
        where T : class, new()
    {
        try
        {
            return payload is null ? null : MessageCodec.Read<T>(payload);
        }
        catch (JsonException error)
        {
            Log.Error($"Error parsing {typeof(T).FullName} \n{error.Message} \n{error.StackTrace}");
            return null;
        }
    }

    public static Vector3 ObjToVector3(KeyValueObject payload) =>
        new(GetFloat(payload, "X"), GetFloat(payload, "Y"), GetFloat(payload, "Z"));

    public static float GetFloat(KeyValueObject payload, string key) => (float)payload.GetDouble(key);
}
