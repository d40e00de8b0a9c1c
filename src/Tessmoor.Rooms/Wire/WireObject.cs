using System.Buffers.Binary;

namespace Tessmoor.Rooms.Wire;

/// <summary>
/// An object of numbers as it came off the wire, passed on without being decoded and written again. Only one that
/// would be written back byte for byte is taken: every length and number in its shortest form.
/// </summary>
public readonly ref struct WireObject
{
    WireObject(ReadOnlySpan<byte> bytes) => Bytes = bytes;

    /// <summary>The object as the writer writes it, count first.</summary>
    internal ReadOnlySpan<byte> Bytes { get; }

    /// <summary>
    /// Reads a payload that holds one key alone, whose value is an object of exactly these keys in any order, each a
    /// whole number of 32 bits or a double.
    /// </summary>
    /// <param name="numbers">Takes the numbers in the order of <paramref name="keys"/>.</param>
    /// <returns>False for anything else, which the caller is to decode as usual, to learn what is wrong with it.</returns>
    public static bool TryReadNumbers(
        ReadOnlySpan<byte> payload,
        ReadOnlySpan<byte> key,
        ReadOnlySpan<string> keys,
        Span<double> numbers,
        out WireObject value
    )
    {
        value = default;
        if (keys.Length > 64 || numbers.Length < keys.Length)
            return false;
        var reader = new Reader(payload);
        if (!reader.Unsigned(out var count) || count != 1 || !reader.Is(key) || !reader.Tag(Tag.Object))
            return false;
        var start = reader.Position;
        if (!reader.Unsigned(out count) || count != (ulong)keys.Length)
            return false;
        ulong seen = 0;
        for (var i = 0; i < keys.Length; i++)
        {
            if (reader.KeyIn(keys) is not (>= 0 and var index) || (seen & (1UL << index)) != 0)
                return false;
            seen |= 1UL << index;
            if (!reader.Number(out numbers[index]))
                return false;
        }
        if (reader.Position != payload.Length)
            return false;
        value = new WireObject(payload[start..]);
        return true;
    }

    ref struct Reader(ReadOnlySpan<byte> bytes)
    {
        readonly ReadOnlySpan<byte> _bytes = bytes;

        public int Position { get; private set; }

        /// <summary>Only the shortest form: no last byte of nothing but zeros after the first.</summary>
        public bool Unsigned(out ulong value)
        {
            value = 0;
            for (var shift = 0; shift < 64 && Position < _bytes.Length; shift += 7)
            {
                var next = _bytes[Position++];
                value |= (ulong)(next & 0x7F) << shift;
                if (next < 0x80)
                    return next != 0 || shift == 0;
            }
            return false;
        }

        public bool Tag(Tag tag) => Position < _bytes.Length && _bytes[Position++] == (byte)tag;

        public bool Is(ReadOnlySpan<byte> text) => Text(out var found) && found.SequenceEqual(text);

        /// <returns>Which of them the next key is, or -1.</returns>
        public int KeyIn(ReadOnlySpan<string> keys)
        {
            if (!Text(out var found))
                return -1;
            for (var i = 0; i < keys.Length; i++)
                if (System.Text.Ascii.Equals(found, keys[i]))
                    return i;
            return -1;
        }

        public bool Number(out double value)
        {
            value = 0;
            if (Position >= _bytes.Length)
                return false;
            switch ((Tag)_bytes[Position++])
            {
                case Wire.Tag.Whole when Unsigned(out var folded):
                    var whole = (long)(folded >> 1) ^ -(long)(folded & 1);
                    value = whole;
                    return whole == (int)whole;
                case Wire.Tag.Double when Position + sizeof(double) <= _bytes.Length:
                    value = BinaryPrimitives.ReadDoubleLittleEndian(_bytes[Position..]);
                    Position += sizeof(double);
                    return true;
                default:
                    return false;
            }
        }

        bool Text(out ReadOnlySpan<byte> text)
        {
            text = default;
            if (!Unsigned(out var length) || length > (ulong)(_bytes.Length - Position))
                return false;
            text = _bytes.Slice(Position, (int)length);
            Position += (int)length;
            return true;
        }
    }
}
