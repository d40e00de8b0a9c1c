using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessmoor.Game.Toolkit.Sdk;

/// <summary>
/// Every outside address the game knows, from content/settings/addresses.json. All are empty as shipped, and
/// nothing is ever sent to an empty one.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record Addresses
{
    static readonly Lazy<Addresses> Configured = new(() =>
        Read(Path.Combine(AppContext.BaseDirectory, "content", "settings", "addresses.json"))
    );

    /// <summary>Those of the file, unless the host provided others.</summary>
    public static Addresses Current => Runtime.Current.ServiceOrNull<Addresses>() ?? Configured.Value;

    /// <summary>Takes log lines as GELF over HTTP.</summary>
    public string LogCollector { get; init; } = "";

    static Addresses Read(string path)
    {
        try
        {
            var strict = new JsonSerializerOptions { RespectNullableAnnotations = true };
            return JsonSerializer.Deserialize<Addresses>(File.ReadAllText(path), strict) ?? new();
        }
        catch (Exception cause) when (cause is IOException or JsonException)
        {
            Log.Error($"[Addresses] '{path}' is ignored: {cause.Message}");
            return new();
        }
    }
}
