/*
 * Decodes primitive values, vectors, nullables, arrays and nested objects from a ByteBuffer, which
 * holds the one position that reads and skips advance. Wider values are composed from ReadByte,
 * low byte first, and the composite readers are built on those. Variable-length data starts with a
 * 32-bit count checked by ReadCount, and a nullable starts with a flag byte. The Skip methods
 * mirror the Read methods and must move by the same number of bytes, so a change to one layout has
 * to be made in both. The caller must know the order of the values, as the stream does not
 * describe itself.
 */
using System.Text;

namespace Tessmoor.Game.Foundation.Persistence.Bytes;

/// <summary>
/// Reads what <see cref="ByteWriter"/> wrote, in the order it was written. Reading past the end fails, after the
/// bytes that were there are consumed; skipping checks nothing, and the next read fails instead.
/// </summary>
[ByteExtension]
public sealed class ByteReader : ICloneable
{
    /// <summary>
    /// The length up to and including which Normalize treats a vector as having no direction.
    /// </summary>
    const float Negligible = 0.00001f;

    readonly ByteBuffer _buffer;

    /// <summary>
    /// Starts over a zero-filled buffer of the initial 64 bytes, so reads yield zeros, not an
    /// error, until Replace supplies an array.
    /// </summary>
    public ByteReader()
        : this(new ByteBuffer()) { }

    /// <summary>Over the array itself, from its start.</summary>
    public ByteReader(byte[] array)
        : this(new ByteBuffer(array, 0)) { }

    /// <summary>
    /// Keeps the position of the buffer it is given, which Clone relies on; the public constructors
    /// start at zero.
    /// </summary>
    ByteReader(ByteBuffer buffer) => _buffer = buffer;

    public long Position => _buffer.Position;
    /// <summary>
    /// The size of the whole array. Position can exceed it after a Skip.
    /// </summary>
    public long Length => _buffer.Length;

    public void SeekZero() => _buffer.SeekZero();

    public void Skip(uint length) => _buffer.Skip(length);

    /// <summary>
    /// Also returns the position to zero. A clone made earlier keeps the old array, since it has a
    /// buffer object of its own.
    /// </summary>
    public void Replace(byte[] array) => _buffer.Replace(array);

    public override string ToString() => _buffer.ToString();

    /// <summary>Shares the bytes, with a position of its own.</summary>
    public object Clone() => new ByteReader((ByteBuffer)_buffer.Clone());

    public byte ReadByte() => _buffer.ReadByte();

    public sbyte ReadSByte() => (sbyte)_buffer.ReadByte();

    /// <summary>True only for the byte 1.</summary>
    public bool ReadBoolean() => _buffer.ReadByte() == 1;

    /// <summary>
    /// One byte widened to a char, so only U+0000 to U+00FF can come out.
    /// </summary>
    public char ReadChar() => (char)_buffer.ReadByte();

    public short ReadInt16() => (short)ReadUInt16();

    /// <summary>
    /// Low byte first: 0x34, 0x12 gives 0x1234. The order is certain because C# evaluates operands
    /// from left to right.
    /// </summary>
    public ushort ReadUInt16() => (ushort)(_buffer.ReadByte() | _buffer.ReadByte() << 8);

    public int ReadInt32() => (int)ReadUInt32();

    /// <summary>
    /// The shifts are done as int, so a high byte of 0x80 or more makes the result negative; the
    /// cast to uint restores the bits. Four bytes of 0xFF give -1, then 4294967295.
    /// </summary>
    public uint ReadUInt32() =>
        (uint)(
            _buffer.ReadByte() | _buffer.ReadByte() << 8 | _buffer.ReadByte() << 16 | _buffer.ReadByte() << 24
        );

    public long ReadInt64() => (long)ReadUInt64();

    /// <summary>
    /// The low word comes first. The second is widened before the shift, because shifting a uint by
    /// 32 would leave it unchanged. Words 1 and 2 give 1 + 2 * 4294967296 = 8589934593.
    /// </summary>
    public ulong ReadUInt64() => ReadUInt32() | (ulong)ReadUInt32() << 32;

    public float ReadSingle() => FloatConversion.ToSingle(ReadUInt32());

    public double ReadDouble() => FloatConversion.ToDouble(ReadUInt64());

    /// <exception cref="ArgumentException">The flags word holds a scale above 28 or stray bits.</exception>
    public decimal ReadDecimal() => new([ReadInt32(), ReadInt32(), ReadInt32(), ReadInt32()]);

    /// <summary>
    /// The count is in bytes, not characters: "é" has a count of 2. When the bytes run short, the
    /// count has already been consumed.
    /// </summary>
    public string ReadString() =>
        ReadCount() is var count and > 0 ? Encoding.UTF8.GetString(ReadBytes(count)) : "";

    /// <summary>A new array of that many raw bytes.</summary>
    public byte[] ReadBytes(int count)
    {
        // Matters for direct callers; counts that come through ReadCount are already known not to
        // be negative.
        if (count < 0)
            throw new IndexOutOfRangeException("NetworkReader ReadBytes " + count);
        var bytes = new byte[count];
        // The buffer checks the whole range before copying, so a short read leaves the position
        // where it was.
        _buffer.ReadBytes(bytes, count);
        return bytes;
    }

    /// <summary>
    /// A count of zero gives an empty array, not null.
    /// </summary>
    public byte[] ReadBytesAndSize() => ReadBytes(ReadCount());

    public int[] ReadInt32Array() => ReadArray(ReadInt32);

    public int?[] ReadInt32NullableArray() => ReadArray(ReadInt32Nullable);

    public float[] ReadSingleArray() => ReadArray(ReadSingle);

    public float?[] ReadSingleNullableArray() => ReadArray(ReadSingleNullable);

    public Vector2 ReadVector2() => new(ReadSingle(), ReadSingle());

    public Vector2Int ReadVector2Int() => new(ReadInt32(), ReadInt32());

    public Vector2Int[] ReadVector2IntArray() => ReadArray(ReadVector2Int);

    public Vector3 ReadVector3() => new(ReadSingle(), ReadSingle(), ReadSingle());

    public Vector4 ReadVector4() => new(ReadSingle(), ReadSingle(), ReadSingle(), ReadSingle());

    public Color ReadColor() => new(ReadSingle(), ReadSingle(), ReadSingle(), ReadSingle());

    /// <summary>
    /// One byte for a channel, unlike ReadColor, which reads a float for each.
    /// </summary>
    public Color32 ReadColor32() => new(ReadByte(), ReadByte(), ReadByte(), ReadByte());

    public Quaternion ReadQuaternion() => new(ReadSingle(), ReadSingle(), ReadSingle(), ReadSingle());

    public Rect ReadRect() => new(ReadSingle(), ReadSingle(), ReadSingle(), ReadSingle());

    public RectInt ReadRectInt() => new(ReadInt32(), ReadInt32(), ReadInt32(), ReadInt32());

    /// <summary>With its normal made of length 1, or zero when it has no direction.</summary>
    public Plane ReadPlane() => new(Normalize(ReadVector3()), ReadSingle());

    /// <summary>Written as centre and size.</summary>
    public Bounds ReadBounds() => new(ReadVector3(), ReadVector3());

    /// <inheritdoc cref="ReadPlane"/>
    public Ray ReadRay() => new(ReadVector3(), Normalize(ReadVector3()));

    public Matrix4x4 ReadMatrix4x4()
    {
        var matrix = new Matrix4x4();
        // Row by row, with the column changing fastest: the element at row 1, column 2 is float 1
        // * 4 + 2 = 6 from zero, at byte offset 24.
        for (var row = 0; row < 4; row++)
        for (var column = 0; column < 4; column++)
            matrix[row, column] = ReadSingle();
        return matrix;
    }

    public byte? ReadByteNullable() => ReadNullable(ReadByte);

    public sbyte? ReadSByteNullable() => ReadNullable(ReadSByte);

    public short? ReadInt16Nullable() => ReadNullable(ReadInt16);

    public ushort? ReadUInt16Nullable() => ReadNullable(ReadUInt16);

    public int? ReadInt32Nullable() => ReadNullable(ReadInt32);

    public uint? ReadUInt32Nullable() => ReadNullable(ReadUInt32);

    public long? ReadInt64Nullable() => ReadNullable(ReadInt64);

    public ulong? ReadUInt64Nullable() => ReadNullable(ReadUInt64);

    public float? ReadSingleNullable() => ReadNullable(ReadSingle);

    public Vector2? ReadVector2Nullable() => ReadNullable(ReadVector2);

    public Vector2Int? ReadVector2IntNullable() => ReadNullable(ReadVector2Int);

    public Vector3? ReadVector3Nullable() => ReadNullable(ReadVector3);

    public Quaternion? ReadQuaternionNullable() => ReadNullable(ReadQuaternion);

    public RectInt? ReadRectIntNullable() => ReadNullable(ReadRectInt);

    public Bounds? ReadBoundsNullable() => ReadNullable(ReadBounds);

    /// <summary>
    /// The object reads its fields from this same reader, so FromByte must consume exactly what was
    /// written for it or the values after it shift. The value is kept in a local, so a struct is
    /// filled in place before it is returned.
    /// </summary>
    public T Read<T>()
        where T : IByteConvertable, new()
    {
        var value = new T();
        value.FromByte(this);
        return value;
    }

    public T[] ReadArray<T>()
        where T : IByteConvertable, new() => ReadArray(Read<T>);

    /// <summary>
    /// Same layout as ReadArray: a count, then the objects back to back, with no null flag or
    /// length for an item.
    /// </summary>
    public List<T> ReadList<T>()
        where T : IByteConvertable, new()
    {
        var count = ReadCount();
        var list = new List<T>(count);
        for (var i = 0; i < count; i++)
            list.Add(Read<T>());
        return list;
    }

    public void SkipByte() => Skip(1);

    public void SkipSByte() => Skip(1);

    public void SkipBoolean() => Skip(1);

    /// <summary>
    /// One byte, to match ReadChar.
    /// </summary>
    public void SkipChar() => Skip(1);

    public void SkipInt16() => Skip(2);

    public void SkipUInt16() => Skip(2);

    public void SkipInt32() => Skip(4);

    public void SkipUInt32() => Skip(4);

    public void SkipInt64() => Skip(8);

    public void SkipUInt64() => Skip(8);

    public void SkipSingle() => Skip(4);

    public void SkipDouble() => Skip(8);

    public void SkipDecimal() => Skip(16);

    public void SkipString() => SkipBytesAndSize();

    public void SkipBytesAndSize() => Skip((uint)ReadCount());

    /// <summary>
    /// Reading the count moves past its own 4 bytes, so only the elements remain to be skipped.
    /// </summary>
    public void SkipInt32Array() => Skip((uint)ReadCount() * 4);

    public void SkipInt32NullableArray() => SkipEach(SkipInt32Nullable);

    public void SkipSingleArray() => Skip((uint)ReadCount() * 4);

    public void SkipSingleNullableArray() => SkipEach(SkipSingleNullable);

    public void SkipVector2() => Skip(8);

    public void SkipVector2Int() => Skip(8);

    public void SkipVector2IntArray() => Skip((uint)ReadCount() * 8);

    public void SkipVector3() => Skip(12);

    public void SkipVector4() => Skip(16);

    public void SkipColor() => Skip(16);

    public void SkipColor32() => Skip(4);

    public void SkipQuaternion() => Skip(16);

    public void SkipRect() => Skip(16);

    public void SkipRectInt() => Skip(16);

    /// <summary>
    /// A normal of 12 bytes and a distance of 4.
    /// </summary>
    public void SkipPlane() => Skip(16);

    public void SkipBounds() => Skip(24);

    public void SkipRay() => Skip(24);

    /// <summary>
    /// Sixteen floats of 4 bytes.
    /// </summary>
    public void SkipMatrix4x4() => Skip(64);

    public void SkipByteNullable() => SkipNullable(1);

    public void SkipSByteNullable() => SkipNullable(1);

    public void SkipInt16Nullable() => SkipNullable(2);

    public void SkipUInt16Nullable() => SkipNullable(2);

    public void SkipInt32Nullable() => SkipNullable(4);

    public void SkipUInt32Nullable() => SkipNullable(4);

    public void SkipInt64Nullable() => SkipNullable(8);

    public void SkipUInt64Nullable() => SkipNullable(8);

    public void SkipSingleNullable() => SkipNullable(4);

    public void SkipVector2Nullable() => SkipNullable(8);

    public void SkipVector2IntNullable() => SkipNullable(8);

    public void SkipVector3Nullable() => SkipNullable(12);

    public void SkipQuaternionNullable() => SkipNullable(16);

    public void SkipRectIntNullable() => SkipNullable(16);

    public void SkipBoundsNullable() => SkipNullable(24);

    /// <summary>
    /// Guards the counted reads and skips. Without the check, a negative count cast to uint in a
    /// skip would become a huge forward jump. The position in the message is already past the
    /// count.
    /// </summary>
    int ReadCount()
    {
        var count = ReadInt32();
        if (count < 0)
            throw new InvalidDataException($"A count of {count} at {this}.");
        return count;
    }

    T[] ReadArray<T>(Func<T> read)
    {
        // Zero gives an empty array. The elements are then read in index order, which is the order
        // in the stream.
        var values = new T[ReadCount()];
        for (var i = 0; i < values.Length; i++)
            values[i] = read();
        return values;
    }

    /// <summary>
    /// For elements whose width depends on their flag, where count times size would be wrong.
    /// </summary>
    void SkipEach(Action skip)
    {
        var count = ReadCount();
        for (var i = 0; i < count; i++)
            skip();
    }

    // A flag other than 1 is an empty value, after which nothing more is read.
    T? ReadNullable<T>(Func<T> read)
        where T : struct => ReadBoolean() ? read() : null;

    /// <summary>
    /// The size leaves out the flag: 4 moves 5 bytes for a value and 1 for null. Reading the flag
    /// can fail at the end of the array, although the skip after it cannot.
    /// </summary>
    void SkipNullable(uint size)
    {
        if (ReadBoolean())
            Skip(size);
    }

    /// <summary>
    /// Dividing by the length gives (0.6, 0, 0.8) for (3, 0, 4). A length at or below the threshold
    /// gives zero, which avoids dividing by zero; so does a length of NaN, as the comparison is
    /// then false.
    /// </summary>
    static Vector3 Normalize(Vector3 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;
}
