using System.Buffers;
using System.Buffers.Binary;
using System.Text;
using Tessmoor.Rooms.Data;

namespace Tessmoor.Rooms.Wire;

/// <summary>Whole numbers take seven bits a byte; texts, objects and arrays begin with their length.</summary>
/// <param name="isChecked">
/// Refuses what <see cref="WireReader"/> would refuse as malformed, by throwing <see cref="OverfilledException"/>, so
/// that a fault of the writer's end is not laid at the reader's.
/// </param>
readonly struct WireWriter(ArrayBufferWriter<byte> buffer, bool isChecked = false)
{
    [ThreadStatic]
    static ArrayBufferWriter<byte>? _reused;

    public ReadOnlySpan<byte> Written => buffer.WrittenSpan;

    /// <summary>An empty writer, valid until this thread asks for the next.</summary>
    public static WireWriter Reused(bool isChecked = false)
    {
        (_reused ??= new()).ResetWrittenCount();
        return new WireWriter(_reused, isChecked);
    }

    public void Byte(byte value)
    {
        buffer.GetSpan(1)[0] = value;
        buffer.Advance(1);
    }

    public void Bytes(ReadOnlySpan<byte> bytes) => buffer.Write(bytes);

    public void Unsigned(ulong value)
    {
        for (; value >= 0x80; value >>= 7)
            Byte((byte)(value | 0x80));
        Byte((byte)value);
    }

    public void Signed(long value) => Unsigned((ulong)((value << 1) ^ (value >> 63)));

    public void Text(string text)
    {
        var length = Encoding.UTF8.GetByteCount(text);
        Unsigned((ulong)length);
        buffer.Advance(Encoding.UTF8.GetBytes(text, buffer.GetSpan(length)));
    }

    /// <summary>A command's name or a key, of which the reader takes only so many bytes.</summary>
    public void Name(string name)
    {
        if (isChecked && Encoding.UTF8.GetByteCount(name) > WireReader.MaxNameLength)
            throw new OverfilledException("an overlong name");
        Text(name);
    }

    public void Object(KeyValueObject values) => Object(values, depth: 1);

    void Object(KeyValueObject values, int depth)
    {
        if (isChecked && values.Count > WireReader.MaxKeys)
            throw new OverfilledException("an object with too many keys");
        Unsigned((ulong)values.Count);
        foreach (var (key, value) in values)
        {
            Name(key);
            Value(value, depth);
        }
    }

    /// <param name="depth">Of the object or array that holds the value, the outermost being 1.</param>
    void Value(KeyValue value, int depth)
    {
        if (isChecked && value.Kind is ValueKind.Object or ValueKind.Array && depth >= WireReader.MaxDepth)
            throw new OverfilledException("values nested too deeply");
        switch (value.Kind)
        {
            case ValueKind.Bool:
                Byte((byte)(value.AsBool ? Tag.True : Tag.False));
                break;
            case ValueKind.Int or ValueKind.Long:
                Byte((byte)Tag.Whole);
                Signed(value.AsLong);
                break;
            case ValueKind.Double:
                Byte((byte)Tag.Double);
                BinaryPrimitives.WriteDoubleLittleEndian(buffer.GetSpan(sizeof(double)), value.AsDouble);
                buffer.Advance(sizeof(double));
                break;
            case ValueKind.Text:
                Byte((byte)Tag.Text);
                Text(value.AsText);
                break;
            case ValueKind.Object:
                Byte((byte)Tag.Object);
                Object(value.AsObject, depth + 1);
                break;
            case ValueKind.Array:
                Byte((byte)Tag.Array);
                Unsigned((ulong)value.AsArray.Count);
                foreach (var element in value.AsArray)
                    Value(element, depth + 1);
                break;
        }
    }
}
