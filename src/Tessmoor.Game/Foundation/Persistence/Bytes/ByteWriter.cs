/*
 * Turns values into one run of bytes that can be read back only by asking for the same types in
 * the same order. The overloads build on each other: signed and floating numbers go through the
 * unsigned type of their width, structures write their parts one after another, arrays put a count
 * first and nullables a flag. All of them share one buffer and its position, so the order of calls
 * is the format. Objects that write themselves give back steps, which the caller has to run to the
 * end before writing anything else, or their bytes may be missing or out of place.
 */
using System.Collections;
using System.Text;

namespace Tessmoor.Game.Foundation.Persistence.Bytes;

/// <summary>
/// Writes values with no header, tag or name, every number little-endian. A null array, text or object is refused;
/// only <see cref="WriteBytesAndSize"/> takes a null array, as a count of 0.
/// </summary>
[ByteExtension]
public sealed class ByteWriter
{
    /// <summary>
    /// An unpaired surrogate does not throw: it is encoded as the three bytes of the replacement
    /// character, so such text reads back changed.
    /// </summary>
    static readonly UTF8Encoding Utf8 = new(false);

    readonly ByteBuffer _buffer;

    public ByteWriter()
        : this(new ByteBuffer()) { }

    /// <summary>Over the array from its start; growing moves the writer to a new one.</summary>
    public ByteWriter(byte[] array)
        : this(new ByteBuffer(array, 0)) { }

    ByteWriter(ByteBuffer buffer) => _buffer = buffer;

    public long Position => _buffer.Position;

    /// <summary>The bytes written so far, as a new array.</summary>
    public byte[] ToArray() => _buffer.AsArraySegment();

    public void SeekZero() => _buffer.SeekZero();

    public void Skip(uint length) => _buffer.Skip(length);

    public ByteWriter Copy() => new(_buffer.Copy());

    public void Write(byte value) => _buffer.WriteByte(value);

    public void Write(sbyte value) => _buffer.WriteByte((byte)value);

    public void Write(bool value) => _buffer.WriteByte(value ? (byte)1 : (byte)0);

    /// <summary>The low eight bits of the code unit only.</summary>
    public void Write(char value) => _buffer.WriteByte((byte)value);

    /// <summary>
    /// The cast keeps the bit pattern, so −2 goes out as 0xFFFE, the bytes FE FF.
    /// </summary>
    public void Write(short value) => Write((ushort)value);

    /// <summary>
    /// The cast to byte drops all but the low eight bits, so 0x1234 is written as 34 12.
    /// </summary>
    public void Write(ushort value) => _buffer.WriteByte2((byte)value, (byte)(value >> 8));

    public void Write(int value) => Write((uint)value);

    public void Write(uint value) =>
        _buffer.WriteByte4((byte)value, (byte)(value >> 8), (byte)(value >> 16), (byte)(value >> 24));

    public void Write(long value) => Write((ulong)value);

    public void Write(ulong value) =>
        _buffer.WriteByte8(
            (byte)value,
            (byte)(value >> 8),
            (byte)(value >> 16),
            (byte)(value >> 24),
            (byte)(value >> 32),
            (byte)(value >> 40),
            (byte)(value >> 48),
            (byte)(value >> 56)
        );

    /// <summary>
    /// The raw bits are written, with no rounding: 1.0 is 0x3F800000 and goes out as 00 00 80 3F.
    /// </summary>
    public void Write(float value) => Write(BitConverter.SingleToUInt32Bits(value));

    public void Write(double value) => Write(BitConverter.DoubleToUInt64Bits(value));

    /// <summary>The low, middle and high word of the coefficient, then the flags word.</summary>
    public void Write(decimal value)
    {
        // Four words, so always 16 bytes. The scale sits in the flags word and survives: 1.50 is
        // written as 150, 0, 0 and flags with scale 2, which differs from 1.5.
        foreach (var word in decimal.GetBits(value))
            Write(word);
    }

    /// <summary>Its UTF-8 byte count, then the bytes.</summary>
    public void Write(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var bytes = Utf8.GetBytes(value);
        // The count is of bytes, not characters: "é" is written as 2, then C3 A9. Empty text is
        // the count 0 alone.
        WriteBytesAndSize(bytes, bytes.Length);
    }

    /// <summary>All the bytes, with no count.</summary>
    public void Write(byte[] array) => _buffer.WriteBytes(array, array.Length);

    public void Write(byte[] array, int count) => _buffer.WriteBytes(array, count);

    /// <param name="offset">The absolute index the bytes go to.</param>
    public void Write(byte[] array, int offset, int count) =>
        _buffer.WriteBytesAtOffset(array, offset, count);

    public void WriteBytesAndSize(byte[]? array, int count)
    {
        // A null array wins over any count given with it. Null and empty leave the same bytes, so
        // a reader cannot tell them apart.
        if (array is null || count == 0)
        {
            // The literal is an int, so this takes four bytes like the count below. A narrower
            // type here would shift everything read after it.
            Write(0);
            return;
        }
        Write(count);
        _buffer.WriteBytes(array, count);
    }

    public void Write(int[] values) => WriteArray(values, Write);

    /// <summary>
    /// Each element carries its own flag after the shared count: 5 and null take 4 + 5 + 1 = 10
    /// bytes.
    /// </summary>
    public void Write(int?[] values) => WriteArray(values, Write);

    public void Write(float[] values) => WriteArray(values, Write);

    public void Write(float?[] values) => WriteArray(values, Write);

    public void Write(Vector2Int[] values) => WriteArray(values, Write);

    public void Write(Vector2 value)
    {
        Write(value.X);
        Write(value.Y);
    }

    public void Write(Vector2Int value)
    {
        Write(value.X);
        Write(value.Y);
    }

    public void Write(Vector3 value)
    {
        Write(value.X);
        Write(value.Y);
        Write(value.Z);
    }

    public void Write(Vector4 value)
    {
        Write(value.X);
        Write(value.Y);
        Write(value.Z);
        Write(value.W);
    }

    public void Write(Color value)
    {
        Write(value.R);
        Write(value.G);
        Write(value.B);
        Write(value.A);
    }

    public void Write(Color32 value) => _buffer.WriteByte4(value.R, value.G, value.B, value.A);

    public void Write(Quaternion value)
    {
        Write(value.X);
        Write(value.Y);
        Write(value.Z);
        Write(value.W);
    }

    public void Write(Rect value)
    {
        Write(value.X);
        Write(value.Y);
        Write(value.Width);
        Write(value.Height);
    }

    /// <summary>From its smaller corner: x 10 with width −4 is written as x 6, width −4.</summary>
    public void Write(RectInt value)
    {
        Write(Math.Min(value.X, value.X + value.Width));
        Write(Math.Min(value.Y, value.Y + value.Height));
        Write(value.Width);
        Write(value.Height);
    }

    public void Write(Plane value)
    {
        Write(value.Normal);
        Write(value.D);
    }

    /// <summary>The centre, then the size.</summary>
    public void Write(Bounds value)
    {
        Write(value.Centre);
        Write(value.Size);
    }

    public void Write(Ray value)
    {
        Write(value.Origin);
        Write(value.Direction);
    }

    /// <summary>Row by row.</summary>
    public void Write(Matrix4x4 value)
    {
        for (var row = 0; row < 4; row++)
        for (var column = 0; column < 4; column++)
            Write(value[row, column]);
    }

    /// <summary>
    /// The type argument is the bare value type, so the method group passed on binds to the plain
    /// overload and does not call this one again. The other nullable overloads rely on the same.
    /// </summary>
    public void Write(byte? value) => WriteNullable(value, Write);

    public void Write(sbyte? value) => WriteNullable(value, Write);

    public void Write(short? value) => WriteNullable(value, Write);

    public void Write(ushort? value) => WriteNullable(value, Write);

    public void Write(int? value) => WriteNullable(value, Write);

    public void Write(uint? value) => WriteNullable(value, Write);

    public void Write(long? value) => WriteNullable(value, Write);

    public void Write(ulong? value) => WriteNullable(value, Write);

    public void Write(float? value) => WriteNullable(value, Write);

    public void Write(Vector2? value) => WriteNullable(value, Write);

    public void Write(Vector2Int? value) => WriteNullable(value, Write);

    public void Write(Vector3? value) => WriteNullable(value, Write);

    public void Write(Vector4? value) => WriteNullable(value, Write);

    public void Write(Quaternion? value) => WriteNullable(value, Write);

    public void Write(RectInt? value) => WriteNullable(value, Write);

    public void Write(Bounds? value) => WriteNullable(value, Write);

    /// <summary>The object's steps, not yet run.</summary>
    public IEnumerator Write(IByteConvertable value)
    {
        // This method is no iterator, so a null is refused at the call and not when the steps are
        // run.
        ArgumentNullException.ThrowIfNull(value);
        return value.ToByte(this);
    }

    /// <summary>The count, then each element's own steps.</summary>
    public IEnumerator Write<T>(IReadOnlyList<T> values)
        where T : IByteConvertable
    {
        ArgumentNullException.ThrowIfNull(values);
        // The steps live in a local iterator so that the null check above runs at once. In an
        // iterator body it would wait for the first step.
        return Steps();

        IEnumerator Steps()
        {
            // Read when the steps start, not when they are asked for, so elements added in between
            // are counted and written.
            Write(values.Count);
            // An element's steps are asked for only when the runner comes back for the next one.
            // Since it runs each nested sequence to its end first, the elements' bytes follow each
            // other without mixing.
            foreach (var value in values)
                yield return Write(value);
        }
    }

    void WriteArray<T>(T[] values, Action<T> write)
    {
        // Checked before the count is written, so a refused array leaves no bytes behind.
        ArgumentNullException.ThrowIfNull(values);
        Write(values.Length);
        foreach (var value in values)
            write(value);
    }

    void WriteNullable<T>(T? value, Action<T> write)
        where T : struct
    {
        // The flag is one byte, and for null it is all there is: an int? of 7 takes five bytes, a
        // null one.
        Write(value.HasValue);
        if (value is { } present)
            write(present);
    }
}
