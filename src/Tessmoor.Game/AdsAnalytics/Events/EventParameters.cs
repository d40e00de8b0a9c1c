using System.Text.Json;

namespace Tessmoor.Game.AdsAnalytics.Events;

/// <summary>What an event carries, in the order it was put in. A value is a text, an integer or more of these.</summary>
public sealed class EventParameters : OrderedDictionary<string, object?>
{
    /// <summary>Nests what is not empty, the last item as a value: [a, b, c] is {a: {b: c}}, and [a] is {a: ""}.</summary>
    /// <returns>Null when nothing is left.</returns>
    public static EventParameters? FromPath(IEnumerable<string?> path) =>
        Nest([.. path.OfType<string>().Where(item => item != "")]);

    public string ToJson() => JsonSerializer.Serialize(this);

    public override string ToString() =>
        $"[{string.Concat(this.Select(entry => $" {entry.Key}[ {entry.Value}] "))}]";

    static EventParameters? Nest(ReadOnlySpan<string> items) =>
        items switch
        {
            [] => null,
            [var key] => new() { [key] = "" },
            [var key, var value] => new() { [key] = value },
            [var key, .. var rest] => new() { [key] = Nest(rest) },
        };
}
