/*
 * Decodes a packet from front to back: every read goes through Take, which cuts its bytes off the
 * start of Rest, so calls must follow the order in which the fields were written. Object, Array
 * and Value call one another for nested values and share _depth. A copy of this struct advances on
 * its own, so a helper that reads must take it by ref.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;
using Tessmoor.Rooms.Data;

namespace Tessmoor.Rooms.Wire;

/// <summary>
/// Reads what <see cref="WireWriter"/> wrote, from bytes that nobody vouches for: it throws nothing but
/// <see cref="MalformedException"/>, and no length it reads makes it allocate more than the input could fill.
/// </summary>
ref struct WireReader(ReadOnlySpan<byte> bytes)
{
    public const int MaxDepth = 16;
    public const int MaxKeys = 256;
    public const int MaxNameLength = 256;

    /// <summary>The same few commands and keys come all day. A slot holds the last name that hashed to it.</summary>
    static readonly string?[] RecentNames = new string?[4096];

    int _depth;

    public ReadOnlySpan<byte> Rest { get; private set; } = bytes;

    public byte Byte() => Take(1)[0];

    /// <summary>
    /// Seven bits a byte, the lowest first, until a byte below 0x80: 0xAC 0x02 gives 44 + (2
    /// &lt;&lt; 7) = 300.
    /// </summary>
    public ulong Unsigned()
    {
        ulong value = 0;
        for (var shift = 0; shift < 64; shift += 7)
        {
            var next = Byte();
            value |= (ulong)(next & 0x7F) << shift;
            if (next < 0x80)
                return value;
        }
        throw new MalformedException("a number without an end");
    }

    public int Int() =>
        Signed() is var value && value == (int)value
            ? (int)value
            : throw new MalformedException("a number out of range");

    public string Name()
    {
        var utf8 = Take(Length());
        if (utf8.Length > MaxNameLength)
            throw new MalformedException("an overlong name");
        var hash = new HashCode();
        hash.AddBytes(utf8);
        ref var slot = ref RecentNames[(uint)hash.ToHashCode() % RecentNames.Length];
        // Ascii.Equals is false for bytes beyond ASCII, so such a name is decoded each time.
        // Decode throws before the slot is assigned, so no malformed name is kept.
        return slot is { } recent && Ascii.Equals(utf8, recent) ? recent : slot = Decode(utf8);
    }

    public KeyValueObject Object()
    {
        var count = Enter();
        if (count > MaxKeys)
            throw new MalformedException("an object with too many keys");
        var values = new KeyValueObject(count);
        for (var i = 0; i < count; i++)
            values[Name()] = Value();
        _depth--;
        // A repeated key overwrites its first value, which leaves fewer entries than were
        // announced.
        return values.Count == count ? values : throw new MalformedException("a key twice in one object");
    }

    KeyValueArray Array()
    {
        var values = new KeyValueArray();
        for (var left = Enter(); left > 0; left--)
            values.Add(Value());
        _depth--;
        return values;
    }

    KeyValue Value() =>
        (Tag)Byte() switch
        {
            Tag.False => false,
            Tag.True => true,
            Tag.Whole => Signed(),
            Tag.Double => BinaryPrimitives.ReadDoubleLittleEndian(Take(sizeof(double))),
            Tag.Text => Decode(Take(Length())),
            Tag.Object => Object(),
            Tag.Array => Array(),
            _ => throw new MalformedException("a value of an unknown kind"),
        };

    /// <summary>
    /// The lowest bit holds the sign, so 0, 1, 2, 3 give 0, -1, 1, -2.
    /// </summary>
    long Signed()
    {
        var folded = Unsigned();
        return (long)(folded >> 1) ^ -(long)(folded & 1);
    }

    /// <summary>
    /// Whoever calls this must lower _depth once the elements are read.
    /// </summary>
    int Enter() => ++_depth <= MaxDepth ? Length() : throw new MalformedException("values nested too deeply");

    /// <summary>
    /// Serves for counts too, since an element takes at least one byte; the bound also keeps the
    /// cast to int lossless.
    /// </summary>
    int Length() =>
        Unsigned() is var length && length <= (ulong)Rest.Length ? (int)length : throw Truncated();

    ReadOnlySpan<byte> Take(int count)
    {
        if (count > Rest.Length)
            throw Truncated();
        var taken = Rest[..count];
        Rest = Rest[count..];
        return taken;
    }

    /// <summary>
    /// Checked first because GetString would put replacement characters for bad bytes instead of
    /// throwing.
    /// </summary>
    static string Decode(ReadOnlySpan<byte> utf8) =>
        Utf8.IsValid(utf8)
            ? Encoding.UTF8.GetString(utf8)
            : throw new MalformedException("a text that is not UTF-8");

    static MalformedException Truncated() => new("a truncated packet");
}
