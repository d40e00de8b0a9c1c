/*
 * Moves single values of a byte stream from a ByteReader to a ByteWriter, or past them, so that a
 * caller need not handle the value itself. Transfer decodes with the reader method for its type
 * and hands the result to the Write overload that type selects; Skip moves the same reader by the
 * width that read would have consumed. The classes hold no state of their own, and the base
 * supplies the shared instance. Transfer and Skip must agree on width: the stream carries no type
 * marks, so a mismatch makes the following reads start at the wrong byte.
 */
namespace Tessmoor.Game.Foundation.Persistence.Bytes;

// One class a kind of value: each copies one value from a reader to a writer, re-encoded in its canonical form, or
// steps over it. A migration walks the old layout field by field, copying what the new one keeps.

[ByteDataTypeAccess(typeof(bool))]
public sealed class BooleanByteData : AByteData<BooleanByteData>
{
    /// <summary>
    /// ReadBoolean takes only the byte 1 as true, so a stored 2 reaches the writer as false and is
    /// not copied as 2.
    /// </summary>
    public override void Transfer(ByteReader reader, ByteWriter writer) => writer.Write(reader.ReadBoolean());

    public override void Skip(ByteReader reader) => reader.Skip(1);
}

[ByteDataTypeAccess(typeof(byte))]
public sealed class ByteByteData : AByteData<ByteByteData>
{
    /// <summary>
    /// The static type of the value read picks the Write overload, so changing a return type in the
    /// reader can change what is written here.
    /// </summary>
    public override void Transfer(ByteReader reader, ByteWriter writer) => writer.Write(reader.ReadByte());

    public override void Skip(ByteReader reader) => reader.Skip(1);
}

[ByteDataTypeAccess(typeof(sbyte))]
public sealed class SByteByteData : AByteData<SByteByteData>
{
    /// <summary>
    /// The byte is reinterpreted as signed on the way: 0xFF passes through as -1.
    /// </summary>
    public override void Transfer(ByteReader reader, ByteWriter writer) => writer.Write(reader.ReadSByte());

    public override void Skip(ByteReader reader) => reader.Skip(1);
}

[ByteDataTypeAccess(typeof(char))]
public sealed class CharByteData : AByteData<CharByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) => writer.Write(reader.ReadChar());

    /// <summary>
    /// One byte, not the two a char takes in memory, because ReadChar consumes a single byte.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.Skip(1);
}

[ByteDataTypeAccess(typeof(short))]
public sealed class Int16ByteData : AByteData<Int16ByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) => writer.Write(reader.ReadInt16());

    /// <summary>
    /// ReadInt16 goes through ReadUInt16, which takes two bytes; the sign does not alter the width.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.Skip(2);
}

[ByteDataTypeAccess(typeof(ushort))]
public sealed class UInt16ByteData : AByteData<UInt16ByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) => writer.Write(reader.ReadUInt16());

    public override void Skip(ByteReader reader) => reader.Skip(2);
}

[ByteDataTypeAccess(typeof(int))]
public sealed class Int32ByteData : AByteData<Int32ByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) => writer.Write(reader.ReadInt32());

    /// <summary>
    /// Matches the four single-byte reads behind ReadInt32.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.Skip(4);
}

[ByteDataTypeAccess(typeof(uint))]
public sealed class UInt32ByteData : AByteData<UInt32ByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) => writer.Write(reader.ReadUInt32());

    public override void Skip(ByteReader reader) => reader.Skip(4);
}

[ByteDataTypeAccess(typeof(long))]
public sealed class Int64ByteData : AByteData<Int64ByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) => writer.Write(reader.ReadInt64());

    /// <summary>
    /// Matches ReadInt64, which is built from two 32-bit words of 4 bytes.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.Skip(8);
}

[ByteDataTypeAccess(typeof(ulong))]
public sealed class UInt64ByteData : AByteData<UInt64ByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) => writer.Write(reader.ReadUInt64());

    public override void Skip(ByteReader reader) => reader.Skip(8);
}

[ByteDataTypeAccess(typeof(float))]
public sealed class FloatByteData : AByteData<FloatByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) => writer.Write(reader.ReadSingle());

    /// <summary>
    /// ReadSingle takes its bit pattern from ReadUInt32, hence 4 bytes.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.Skip(4);
}

[ByteDataTypeAccess(typeof(decimal))]
public sealed class DecimalByteData : AByteData<DecimalByteData>
{
    /// <summary>
    /// Decoding checks the flags word, so a malformed decimal throws here, while Skip passes over
    /// the same bytes unexamined.
    /// </summary>
    public override void Transfer(ByteReader reader, ByteWriter writer) => writer.Write(reader.ReadDecimal());

    /// <summary>
    /// Four 32-bit integers: 4 * 4 = 16.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.Skip(16);
}

[ByteDataTypeAccess(typeof(string))]
public sealed class StringByteData : AByteData<StringByteData>
{
    /// <summary>
    /// The text is decoded and encoded again, not copied as bytes. Invalid UTF-8 turns into U+FFFD
    /// in the decoding, so the byte count written can differ from the one read.
    /// </summary>
    public override void Transfer(ByteReader reader, ByteWriter writer) => writer.Write(reader.ReadString());

    /// <summary>
    /// The width is in the data, so the count is read first and then that many bytes are passed: 4
    /// + 5 = 9 for a five-letter ASCII string. A negative count throws.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.SkipBytesAndSize();
}

[ByteDataTypeAccess(typeof(Quaternion))]
public sealed class QuaternionByteData : AByteData<QuaternionByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadQuaternion());

    /// <summary>
    /// Four floats of 4 bytes.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.Skip(16);
}

[ByteDataTypeAccess(typeof(Bounds))]
public sealed class BoundsByteData : AByteData<BoundsByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) => writer.Write(reader.ReadBounds());

    /// <summary>
    /// Centre and size, each three floats: 2 * 3 * 4 = 24.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.Skip(24);
}

[ByteDataTypeAccess(typeof(byte?))]
public sealed class ByteNullableByteData : AByteData<ByteNullableByteData>
{
    /// <summary>
    /// A flag byte comes first, and the value follows only when that flag is 1. Null therefore
    /// takes one byte in the source, and nothing after the flag is consumed for it.
    /// </summary>
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadByteNullable());

    /// <summary>
    /// A fixed Skip cannot serve here: the flag has to be read to know whether to move 1 byte or 2.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.SkipByteNullable();
}

[ByteDataTypeAccess(typeof(sbyte?))]
public sealed class SByteNullableByteData : AByteData<SByteNullableByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadSByteNullable());

    public override void Skip(ByteReader reader) => reader.SkipSByteNullable();
}

[ByteDataTypeAccess(typeof(short?))]
public sealed class Int16NullableByteData : AByteData<Int16NullableByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadInt16Nullable());

    /// <summary>
    /// Moves 1 byte for null and 1 + 2 = 3 for a value.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.SkipInt16Nullable();
}

[ByteDataTypeAccess(typeof(ushort?))]
public sealed class UInt16NullableByteData : AByteData<UInt16NullableByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadUInt16Nullable());

    public override void Skip(ByteReader reader) => reader.SkipUInt16Nullable();
}

[ByteDataTypeAccess(typeof(int?))]
public sealed class Int32NullableByteData : AByteData<Int32NullableByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadInt32Nullable());

    /// <summary>
    /// Moves 1 byte for null and 1 + 4 = 5 for a value.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.SkipInt32Nullable();
}

[ByteDataTypeAccess(typeof(uint?))]
public sealed class UInt32NullableByteData : AByteData<UInt32NullableByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadUInt32Nullable());

    public override void Skip(ByteReader reader) => reader.SkipUInt32Nullable();
}

[ByteDataTypeAccess(typeof(long?))]
public sealed class Int64NullableByteData : AByteData<Int64NullableByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadInt64Nullable());

    /// <summary>
    /// Moves 1 byte for null and 1 + 8 = 9 for a value.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.SkipInt64Nullable();
}

[ByteDataTypeAccess(typeof(ulong?))]
public sealed class UInt64NullableByteData : AByteData<UInt64NullableByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadUInt64Nullable());

    public override void Skip(ByteReader reader) => reader.SkipUInt64Nullable();
}

[ByteDataTypeAccess(typeof(float?))]
public sealed class FloatNullableByteData : AByteData<FloatNullableByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadSingleNullable());

    public override void Skip(ByteReader reader) => reader.SkipSingleNullable();
}

[ByteDataTypeAccess(typeof(Vector2?))]
public sealed class Vector2NullableByteData : AByteData<Vector2NullableByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadVector2Nullable());

    /// <summary>
    /// One flag covers the whole vector, not one for each component: 1 byte for null, 1 + 8 = 9 for
    /// a value.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.SkipVector2Nullable();
}

[ByteDataTypeAccess(typeof(Vector3?))]
public sealed class Vector3NullableByteData : AByteData<Vector3NullableByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadVector3Nullable());

    /// <summary>
    /// Moves 1 byte for null and 1 + 12 = 13 for a value.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.SkipVector3Nullable();
}

[ByteDataTypeAccess(typeof(Quaternion?))]
public sealed class QuaternionNullableByteData : AByteData<QuaternionNullableByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadQuaternionNullable());

    /// <summary>
    /// Moves 1 byte for null and 1 + 16 = 17 for a value.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.SkipQuaternionNullable();
}

[ByteDataTypeAccess(typeof(Bounds?))]
public sealed class BoundsNullableByteData : AByteData<BoundsNullableByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadBoundsNullable());

    /// <summary>
    /// Moves 1 byte for null and 1 + 24 = 25 for a value.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.SkipBoundsNullable();
}

[ByteDataTypeAccess(typeof(int[]))]
public sealed class Int32ArrayByteData : AByteData<Int32ArrayByteData>
{
    /// <summary>
    /// Builds the whole array in memory before writing, so when a read fails part way, nothing of
    /// this array has reached the writer.
    /// </summary>
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadInt32Array());

    /// <summary>
    /// The elements have a fixed width, so one jump after the count is enough: three elements take
    /// 4 + 3 * 4 = 16 bytes.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.SkipInt32Array();
}

[ByteDataTypeAccess(typeof(int?[]))]
public sealed class Int32NullableArrayByteData : AByteData<Int32NullableArrayByteData>
{
    /// <summary>
    /// The elements carry their own flags, so nulls keep their places in the array.
    /// </summary>
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadInt32NullableArray());

    /// <summary>
    /// Goes element by element, since the widths vary: 7 followed by null takes 4 + 5 + 1 = 10
    /// bytes.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.SkipInt32NullableArray();
}

[ByteDataTypeAccess(typeof(float[]))]
public sealed class FloatArrayByteData : AByteData<FloatArrayByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadSingleArray());

    /// <summary>
    /// Same layout as the int array: a count, then 4 bytes for an element.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.SkipSingleArray();
}

[ByteDataTypeAccess(typeof(float?[]))]
public sealed class FloatNullableArrayByteData : AByteData<FloatNullableArrayByteData>
{
    public override void Transfer(ByteReader reader, ByteWriter writer) =>
        writer.Write(reader.ReadSingleNullableArray());

    /// <summary>
    /// The flags must be read one by one, as for the nullable ints; the count alone does not give
    /// the length.
    /// </summary>
    public override void Skip(ByteReader reader) => reader.SkipSingleNullableArray();
}
