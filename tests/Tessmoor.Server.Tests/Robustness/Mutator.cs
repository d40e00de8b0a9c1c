/*
 * Makes near-valid requests at two levels: the fields of a payload, and the raw bytes of an
 * encoded frame. A payload has one entry dropped, altered or added, and altering recurses into
 * nested objects and arrays. All choices draw from the one Random passed in, so a fixed seed and
 * the same order of calls repeat the same mutations.
 */
using Tessmoor.Rooms.Transport;

namespace Tessmoor.Server.Tests.Robustness;

/// <summary>Spoils valid input a little, so that it gets deep into the server before it is found out.</summary>
sealed class Mutator(Random random)
{
    static readonly KeyValue[] Awkward =
    [
        0,
        1,
        -1,
        255,
        256,
        int.MinValue,
        int.MaxValue,
        long.MinValue,
        long.MaxValue,
        0.5,
        -0.0,
        1e30,
        1e300,
        double.NaN,
        double.NegativeInfinity,
        true,
        false,
        "",
        " ",
        "0",
        "NaN",
        "Infinity",
        "None",
        "a,b",
        "\0\n\u202e",
        "\ud800",
        "'; DROP TABLE records; --",
        "../..",
        new string('W', 5_000),
        new KeyValueObject(),
        new KeyValueArray(),
    ];

    /// <summary>
    /// Builds a new object, so the caller can still use the payload it passed.
    /// </summary>
    public KeyValueObject Mutate(KeyValueObject payload)
    {
        var entries = payload.ToList();
        // One past the last index is a choice too: with 3 entries, 3 leaves them all alone and
        // adds one. An empty payload therefore gets the extra entry every time.
        var chosen = random.Next(entries.Count + 1);
        var mutated = new KeyValueObject();
        foreach (var (index, (key, value)) in entries.Index())
        {
            if (index != chosen)
                mutated[key] = value;
            else if (random.Next(8) > 0)
                mutated[key] = Mutate(value);
        }
        if (chosen == entries.Count)
            mutated["Extra"] = AnyAwkward();
        return mutated;
    }

    /// <summary>
    /// Makes one to three edits, fewer if a cut at index 0 empties the frame, since no position is
    /// then left to draw.
    /// </summary>
    public byte[] Mutate(byte[] frame)
    {
        var bytes = frame.ToList();
        for (var edits = random.Next(1, 4); edits > 0 && bytes.Count > 0; edits--)
        {
            var at = random.Next(bytes.Count);
            switch (random.Next(6))
            {
                case 0:
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                case 1:
                    bytes.InsertRange(at, Enumerable.Repeat((byte)random.Next(256), random.Next(1, 200)));
                    break;
                case 2:
                    bytes[at] = (byte)random.Next(8);
                    break;
                default:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
            }
        }
        // Insertions can lengthen the frame by up to 199 bytes each, so it is cut to the
        // transport's limit.
        return [.. bytes.Take(ITransport.MaxMessageSize)];
    }

    /// <summary>
    /// One value in three is replaced outright, as are empty texts, empty arrays and kinds without
    /// an arm here. The rest keep their kind and stay close: an integer 10 becomes -2 to 21.
    /// </summary>
    KeyValue Mutate(KeyValue value) =>
        (random.Next(3), value.Kind) switch
        {
            (> 0, ValueKind.Object) => Mutate(value.AsObject),
            (> 0, ValueKind.Array) when value.AsArray is [var first, ..] array => ArrayOf(
                random.Next(20) == 0
                    ? Enumerable.Repeat(first, 300)
                    : array.Select(item => random.Next(2) == 0 ? item : Mutate(item))
            ),
            (> 0, ValueKind.Int) => value.AsInt + random.Next(-12, 12),
            (> 0, ValueKind.Double) => value.AsDouble + random.NextDouble() * 6 - 3,
            (> 0, ValueKind.Text) when value.AsText is { Length: > 0 } text => text.Remove(
                random.Next(text.Length),
                1
            ) + (char)random.Next('0', 'z'),
            _ => AnyAwkward(),
        };

    KeyValue AnyAwkward() => Awkward[random.Next(Awkward.Length)];

    static KeyValueArray ArrayOf(IEnumerable<KeyValue> items) => [.. items];
}
