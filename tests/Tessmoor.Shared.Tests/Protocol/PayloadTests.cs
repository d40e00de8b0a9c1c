/*
 * Compares the direct path of MessageCodec with the detour through JSON text, which ThroughJson
 * and ReadThroughJson keep as the reference. Filled builds a sample of each declared message by
 * reflection, and Wire encodes payloads so that they can be compared byte by byte. Awkward holds
 * values on which the two writers could easily differ. For reading, each field of Fields is
 * offered each value in Received, and Outcome reduces the result to a string that both paths must
 * share.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Tessmoor.Rooms.Data;
using Tessmoor.Rooms.Wire;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Spatial;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Shared.Tests.Protocol;

/// <summary>
/// Messages reach their payloads without JSON text. Peers have always received what the fields' JSON made of them,
/// which is kept here as the yardstick: the same bytes on the wire, and the same fields, or the same refusal, back.
/// </summary>
public sealed class PayloadTests
{
    /// <summary>
    /// Drawn from the catalogue, so a newly declared message is tested without a change here; feeds
    /// are left out.
    /// </summary>
    public static TheoryData<string> Declared =>
        [
            .. ProtocolCatalogue
                .All.Where(declaration => declaration is not Feed)
                .Select(declaration => declaration.Name),
        ];

    [Theory]
    [MemberData(nameof(Declared))]
    public void Every_declared_message_keeps_its_wire_and_comes_back_whole(string command)
    {
        // Single throws if two declarations share a name.
        var type = ProtocolCatalogue.All.Single(declaration => declaration.Name == command).Message;
        var sample = Filled(type, new Counter(), depth: 0);

        var payload = MessageCodec.Write(sample);

        Assert.Equal(Wire(ThroughJson(sample)), Wire(payload));
        var copy = ReadDirect(type, payload);
        // The first comparison shows that nothing was lost on the way; the second, that the direct
        // reader agrees with the JSON one on the same payload.
        Assert.Equal(FieldJson.ToJson(sample), FieldJson.ToJson(copy));
        Assert.Equal(FieldJson.ToJson(ReadThroughJson(type, payload)), FieldJson.ToJson(copy));
    }

    public class Awkward
    {
        public string? Missing;
        /// <summary>
        /// A lone surrogate is not valid UTF-16, so both paths must make the same bytes of it.
        /// </summary>
        public string Broken = "a\uD800b";
        public string Escaped = "\"é\\\n\u0001";
        public float[] Singles =
        [
            0.1f,
            -0f,
            float.MaxValue,
            float.Epsilon,
            1e30f,
            3,
            float.NaN,
            float.NegativeInfinity,
        ];
        public double[] Doubles = [0.1, -0.0, double.MaxValue, 1e-320, 2, double.PositiveInfinity];
        /// <summary>
        /// int.MaxValue + 1 is the first value too large for an int, while -1 fits in one.
        /// </summary>
        public long[] Longs = [long.MinValue, int.MaxValue + 1L, -1];
        public ulong Huge = ulong.MaxValue;
        /// <summary>
        /// A decimal keeps its trailing zeros, so 5 and 5.0 are equal yet differ as text; 1e20 is
        /// beyond even a ulong.
        /// </summary>
        public decimal[] Decimals = [1.50m, 5m, 5.0m, 1e20m];
        public char Letter = 'é';
        public DayOfWeek Day = DayOfWeek.Friday;
        public Vector3 At = new(1, 0.1f, -2.5f);
        public List<List<int>>? Nested;
        public Vector3Net? Absent;
        public Link Chain = new();
    }

    /// <summary>Holds itself, so a missing one is filled only so deep.</summary>
    public sealed class Link
    {
        public Link? Next;
    }

    [Fact]
    public void Awkward_values_and_missing_ones_travel_as_they_always_have()
    {
        var awkward = new Awkward();

        Assert.Equal(Wire(ThroughJson(awkward)), Wire(MessageCodec.Write(awkward)));
    }

    /// <summary>
    /// Flag apart, each field starts at something other than its type's default. A reader that
    /// leaves a field alone therefore gives another outcome than one that resets it.
    /// </summary>
    public sealed class Fields
    {
        public string Text = "t";
        public bool Flag;
        public int Count = 1;
        public long Ticks = 2;
        public byte Small = 3;
        public float Single = 4;
        public double Real = 5;
        public DayOfWeek Day = DayOfWeek.Monday;
        public char Letter = 'c';
        public decimal Money = 6;
        public List<int> Numbers = [7];
        public Vector3Net Inner = new(8, 9, 10);
    }

    /// <summary>
    /// Chosen for the edges of the field types: 300 overflows a byte and int.MaxValue + 1 an int. 1
    /// + 2^-24 lies midway between two neighbouring floats, so a difference in rounding shows up in
    /// Single.
    /// </summary>
    static readonly KeyValue[] Received =
    [
        "12",
        " true ",
        "1,000",
        "1e3",
        "NaN",
        "",
        true,
        false,
        0,
        -1,
        300,
        int.MaxValue + 1L,
        long.MinValue,
        0.0,
        -0.0,
        1.7,
        0.1,
        1e30,
        1 + Math.Pow(2, -24),
        double.NaN,
        double.NegativeInfinity,
        new KeyValueArray { 1, "2", 3.5 },
        new KeyValueObject { ["X"] = 1.5, ["Z"] = "2" },
    ];

    public static TheoryData<string> FieldNames =>
        [.. FieldLayout.Of(typeof(Fields)).ToArray().Select(entry => entry.Key)];

    /// <summary>What a peer sends may be of any kind: each field takes it, or refuses it, as it did from JSON.</summary>
    [Theory]
    [MemberData(nameof(FieldNames))]
    public void A_value_of_any_kind_is_taken_or_refused_as_before(string field)
    {
        foreach (var value in Received)
        {
            var payload = new KeyValueObject { [field] = value };

            // Equal outcomes mean the same fields afterwards or a refusal by both; which of the
            // two it is does not matter here.
            Assert.True(
                Outcome(() => ReadThroughJson(typeof(Fields), payload))
                    == Outcome(() => MessageCodec.Read<Fields>(payload)),
                $"{field} took {value} otherwise"
            );
        }
    }

    /// <summary>
    /// Only a JsonException counts as a refusal. Any other exception escapes and fails the test, so
    /// the direct path must refuse with that type too.
    /// </summary>
    static string Outcome(Func<object> read)
    {
        try
        {
            return FieldJson.ToJson(read());
        }
        catch (JsonException)
        {
            return "refused";
        }
    }

    /// <summary>
    /// Everything but the payload is fixed, so two results differ only where their payloads do.
    /// </summary>
    static byte[] Wire(KeyValueObject payload) =>
        new Packet(PacketType.Command, 1, "Command", payload).Encode();

    /// <summary>How messages were made into payloads before they had a path of their own.</summary>
    static KeyValueObject ThroughJson(object message) => KeyValueObject.FromJson(FieldJson.ToJson(message));

    static object ReadThroughJson(Type type, KeyValueObject payload)
    {
        // Runs the parameterless constructor, so fields the payload lacks keep their initial
        // values. A declared message class without one would throw here.
        var message = Activator.CreateInstance(type)!;
        FieldJson.FromJsonOverwrite(payload.ToJson(), message);
        return message;
    }

    /// <summary>
    /// The type is known only at run time, hence the reflection. Invoke wraps exceptions in
    /// TargetInvocationException, which Outcome would not catch, so the refusal test calls Read
    /// directly.
    /// </summary>
    static object ReadDirect(Type type, KeyValueObject payload) =>
        typeof(MessageCodec)
            .GetMethod(nameof(MessageCodec.Read))!
            .MakeGenericMethod(type)
            .Invoke(null, [payload])!;

    sealed class Counter
    {
        int _next;

        /// <summary>
        /// Increments first, so it starts at 1 and does not hand out the default 0.
        /// </summary>
        public int Next() => ++_next;
    }

    /// <summary>Every field of the type with a value of its own, none of them a default: lists hold two.</summary>
    static object Filled(Type type, Counter counter, int depth)
    {
        if (type == typeof(string))
            return $"text {counter.Next()} é";
        if (type == typeof(bool))
            return true;
        if (type == typeof(float))
            return counter.Next() + 0.1f;
        if (type == typeof(double))
            return counter.Next() + 0.1;
        // 2^40 is beyond an int, so the value has to travel as a long.
        if (type == typeof(long))
            return (1L << 40) + counter.Next();
        if (type == typeof(decimal))
            return counter.Next() + 0.5m;
        if (type == typeof(char))
            return (char)('a' + counter.Next());
        // Takes the last named value that is not zero. An enum without one gets a number from the
        // counter.
        if (type.IsEnum)
            return Enum.GetValues(type)
                    .Cast<object>()
                    .LastOrDefault(value => !value.Equals(Enum.ToObject(type, 0)))
                ?? Enum.ToObject(type, counter.Next());
        // Catches the remaining primitives, such as int and byte. ChangeType throws on overflow,
        // so a byte field reached after 255 values would fail.
        if (type.IsPrimitive)
            return Convert.ChangeType(counter.Next(), type);
        if (FieldLayout.ElementOf(type) is { } element)
        {
            var items = Array.CreateInstance(element, 2);
            for (var i = 0; i < items.Length; i++)
                items.SetValue(Filled(element, counter, depth + 1), i);
            // The variable is typed Array, so it is passed as one argument to the constructor that
            // takes a collection, not spread out as two.
            return type.IsArray ? items : Activator.CreateInstance(type, items)!;
        }

        // Without this limit a type that contains itself would recurse until the stack overflowed.
        Assert.True(depth < 8, $"{type.Name} holds itself too deeply for a sample.");
        // A type without a public parameterless constructor is created with none run; the loop
        // below then sets the fields that FieldLayout lists.
        var filled = type.GetConstructor(Type.EmptyTypes) is { } constructor
            ? constructor.Invoke(null)
            : RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (_, field) in FieldLayout.Of(type))
            field.SetValue(filled, Filled(field.FieldType, counter, depth + 1));
        return filled;
    }
}
