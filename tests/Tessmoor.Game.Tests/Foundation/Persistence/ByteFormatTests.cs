/*
 * Pins down the binary save format: the exact bytes of single values, the round trip through
 * ByteWriter and ByteReader, the growth of ByteBuffer, and the failures on bad input. Values carry
 * no type tags, so a reader has to ask for the same types in the same order as they were written.
 * The later tests build on that: Crate writes and reads itself recursively and is kept in a file
 * by a dao, while CrateV1 walks an older layout and copies parts of it straight from a reader to a
 * writer.
 */
using System.Collections;
using Tessmoor.Game.Foundation.Persistence.Bytes;

namespace Tessmoor.Game.Tests.Foundation.Persistence;

public sealed class ByteFormatTests : HeadlessTest
{
    static byte[] Written(Action<ByteWriter> write)
    {
        var writer = new ByteWriter();
        write(writer);
        return writer.ToArray();
    }

    /// <summary>
    /// The first column is only a label: it names the case in the test run and looks up the hex
    /// text in Expected, so both tables need the same keys.
    /// </summary>
    public static TheoryData<string, byte[]> Encodings =>
        new()
        {
            { "int", Written(w => w.Write(0x01020304)) },
            { "true", Written(w => w.Write(true)) },
            { "Ł", Written(w => w.Write('\u0141')) },
            { "empty text", Written(w => w.Write("")) },
            { "é", Written(w => w.Write("\u00e9")) },
            { "rect", Written(w => w.Write(new RectInt(10, 0, -4, 1))) },
            { "int?", Written(w => w.Write((int?)null)) },
            { "decimal", Written(w => w.Write(-1.5m)) },
        };

    /// <summary>
    /// The less obvious rows: U+0141 keeps only its low byte 41; a text starts with its UTF-8 byte
    /// count, 2 for one accented letter; the rect stores its smaller x, 10 - 4 = 6, yet keeps the
    /// width of -4; -1.5 is the integer 15 (0F) with a last word of 0x80010000, which holds the
    /// sign bit and a scale of 1.
    /// </summary>
    static readonly Dictionary<string, string> Expected = new()
    {
        ["int"] = "04030201",
        ["true"] = "01",
        ["Ł"] = "41",
        ["empty text"] = "00000000",
        ["é"] = "02000000C3A9",
        ["rect"] = "06000000" + "00000000" + "FCFFFFFF" + "01000000",
        ["int?"] = "00",
        ["decimal"] = "0F000000" + "00000000" + "00000000" + "00000180",
    };

    [Theory]
    [MemberData(nameof(Encodings))]
    public void Values_are_written_little_endian_with_no_tags(string value, byte[] bytes) =>
        Assert.Equal(Expected[value], Convert.ToHexString(bytes));

    [Fact]
    public void What_is_written_reads_back_in_the_same_order()
    {
        var writer = new ByteWriter();
        writer.Write(-1.5m);
        writer.Write("вову");
        writer.Write(new RectInt(10, 0, -4, 1));
        writer.Write(new Plane(0, 0, 3, 2));
        writer.Write(new Ray(Vector3.One, Vector3.Zero));
        writer.Write(new Bounds(new Vector3(1, 2, 3), new Vector3(2, 2, 2)));
        writer.Write(Matrix4x4.CreateTranslation(1, 2, 3));
        writer.Write((int?[])[null, 7]);
        writer.Write(new Vector2Int(3, -3));
        writer.Write(double.Epsilon);

        var reader = new ByteReader(writer.ToArray());
        Assert.Equal(-1.5m, reader.ReadDecimal());
        Assert.Equal("вову", reader.ReadString());
        // Not the rect that was written: x went out as 6 with the width still -4, so a rect of
        // negative size comes back shifted.
        Assert.Equal(new RectInt(6, 0, -4, 1), reader.ReadRectInt());
        // The normal (0, 0, 3) comes back with unit length, while the distance of 2 is not scaled
        // along with it.
        Assert.Equal(new Plane(0, 0, 1, 2), reader.ReadPlane());
        // A zero direction survives as zero instead of turning into NaN by being normalised.
        Assert.Equal(Vector3.Zero, reader.ReadRay().Direction);
        // Bounds are made from a centre and a full size, so a size of 2 gives extents of 1.
        Assert.Equal(Vector3.One, reader.ReadBounds().Extents);
        Assert.Equal(Matrix4x4.CreateTranslation(1, 2, 3), reader.ReadMatrix4x4());
        Assert.Equal([null, 7], reader.ReadInt32NullableArray());
        Assert.Equal(new Vector2Int(3, -3), reader.ReadVector2Int());
        Assert.Equal(double.Epsilon, reader.ReadDouble());
        // Equal positions show that the reads consumed exactly the bytes written, with nothing
        // left over to shift a following value.
        Assert.Equal(writer.Position, reader.Position);
    }

    [Fact]
    public void The_buffer_grows_by_half_as_its_end_reaches_the_capacity()
    {
        var buffer = new ByteBuffer();
        Assert.Equal(64, buffer.Length);
        // 63 bytes leave one free and the capacity stays. The next byte brings the position to 64,
        // and the buffer grows to 64 * 1.5 = 96 although that byte still fitted.
        buffer.WriteBytes(new byte[63], 63);
        Assert.Equal(64, buffer.Length);
        buffer.WriteByte(0);
        Assert.Equal(96, buffer.Length);

        // Writing at an offset overwrites bytes in place, and the position stays at 64, so a value
        // can be patched in after what follows it.
        buffer.WriteBytesAtOffset([1, 2, 3, 4], 0, 4);
        Assert.Equal((64L, "01020304"), (buffer.Position, Convert.ToHexString(buffer.AsArraySegment()[..4])));
        // ToArray returns the bytes written and not the spare capacity, so a new writer gives an
        // empty array.
        Assert.Empty(new ByteWriter().ToArray());

        // A buffer over a given array grows from that array's own size.
        var small = new ByteBuffer(new byte[10], 9);
        // The tenth byte fills the array of ten, which grows to 15. Half of nothing is nothing, so
        // the empty array below starts over at 64 instead.
        small.WriteByte(0);
        Assert.Equal(15, small.Length);
        var empty = new ByteBuffer([], 0);
        empty.WriteByte(7);
        Assert.Equal(64, empty.Length);
    }

    [Fact]
    public void Reading_past_the_end_fails_after_taking_what_was_there()
    {
        // The int is read byte by byte: both bytes are taken before the third read fails, which is
        // why the message reports position 2.
        var reader = new ByteReader([1, 2]);
        var error = Assert.Throws<IndexOutOfRangeException>(() => reader.ReadInt32());
        Assert.Equal("NetworkReader:ReadByte out of range:NetBuf sz:2 pos:2", error.Message);

        var clone = (ByteReader)new ByteReader([7, 8]).Clone();
        Assert.Empty(new ByteReader([0, 0, 0, 0]).ReadBytesAndSize());
        // Unlike ReadInt32 above, a block read checks its count first, so a negative or too large
        // count fails with the position still at 0.
        Assert.Throws<IndexOutOfRangeException>(() => clone.ReadBytes(-1));
        Assert.Throws<IndexOutOfRangeException>(() => clone.ReadBytes(3));
        Assert.Equal(0, clone.Position);
        // Four FF bytes are -1 as a signed count, which is refused before any element is read.
        Assert.Throws<InvalidDataException>(() => new ByteReader([0xFF, 0xFF, 0xFF, 0xFF]).ReadInt32Array());
        // The last four bytes are the flags word 0x001D0000, a scale of 29, and decimal allows 28
        // at most.
        Assert.Throws<ArgumentException>(() =>
            new ByteReader(Convert.FromHexString("00000000000000000000000000001D00")).ReadDecimal()
        );
        // A flag byte other than 1 is false, and an empty value with nothing more read.
        var flags = new ByteReader([2, 2, 9]);
        // The tuple is evaluated from left to right, so the position is taken after both reads; 2
        // means the byte 9 was left alone.
        Assert.Equal(
            (false, (int?)null, 2L),
            (flags.ReadBoolean(), flags.ReadInt32Nullable(), flags.Position)
        );
    }

    /// <summary>
    /// Holds a list of its own type, so one crate exercises nested writing and reading. ToByte and
    /// FromByte have to keep the same order, name and then children.
    /// </summary>
    public sealed class Crate : IByteConvertable
    {
        public string Name = "";
        public List<Crate> Inside = [];

        public IEnumerator ToByte(ByteWriter writer)
        {
            writer.Write(Name);
            // The list write is yielded, so whoever runs ToByte has to step through what it hands
            // back for the children to be written too.
            yield return writer.Write(Inside);
        }

        public void FromByte(ByteReader reader)
        {
            Name = reader.ReadString();
            Inside = reader.ReadList<Crate>();
        }
    }

    sealed class CrateDao() : AByteConvertableDao<Crate>("crates/crate");

    [Fact]
    public void A_convertible_object_is_kept_in_a_file_through_its_nested_steps()
    {
        var dao = new CrateDao();
        var fallback = new Crate();
        // With no file yet, Load hands back the very instance it was given, not a copy.
        Assert.Same(fallback, dao.Load(fallback));

        dao.Save(new Crate { Name = "a", Inside = [new() { Name = "b" }, new() { Name = "c" }] });

        var loaded = dao.Load(fallback);
        Assert.Equal("a", loaded.Name);
        Assert.Equal(["b", "c"], loaded.Inside.Select(crate => crate.Name));
    }

    /// <summary>An older layout of the crate, before it dropped its weight: the migration copies the name only.</summary>
    sealed class CrateV1 : IByteData
    {
        public void Transfer(ByteReader reader, ByteWriter writer)
        {
            // The calls follow the old layout field by field: name, optional weight, children.
            // Skip moves the reader on without writing, and the list step applies this same type
            // to each child, so weights go at every depth.
            StringByteData.Instance.Transfer(reader, writer);
            Int32NullableByteData.Instance.Skip(reader);
            ByteConvertableListByteData<CrateV1>.Instance.Transfer(reader, writer);
        }

        /// <summary>
        /// A crate is only transferred in these tests, so a call here would mean the migration took
        /// a wrong turn.
        /// </summary>
        public void Skip(ByteReader reader) => throw new NotSupportedException();
    }

    [Fact]
    public void A_migration_copies_what_the_new_layout_keeps_and_steps_over_the_rest()
    {
        var old = new ByteWriter();
        old.Write("a");
        old.Write((int?)5);
        // This 1 is the child count of crate a. One child follows in the same layout, with an
        // absent weight and a child count of 0.
        old.Write(1);
        old.Write("b");
        old.Write((int?)null);
        old.Write(0);

        var migrated = new ByteWriter();
        ByteConvertableByteData<CrateV1>.Instance.Transfer(new ByteReader(old.ToArray()), migrated);

        var crate = new ByteReader(migrated.ToArray()).Read<Crate>();
        Assert.Equal(("a", "b"), (crate.Name, crate.Inside.Single().Name));
    }

    [Fact]
    public void Transfers_write_the_canonical_form()
    {
        // Returns the written bytes and the reader's end position as hex/position, so one
        // comparison covers both output and consumption.
        static string Transfer(IByteData data, string hex)
        {
            var reader = new ByteReader(Convert.FromHexString(hex));
            var writer = new ByteWriter();
            data.Transfer(reader, writer);
            return $"{Convert.ToHexString(writer.ToArray())}/{reader.Position}";
        }

        // The flag byte 02 is read as false and written as 00, so a transfer normalises bytes
        // instead of copying them.
        Assert.Equal("00/1", Transfer(BooleanByteData.Instance, "02"));
        Assert.Equal("00/1", Transfer(Int32NullableByteData.Instance, "00"));
        Assert.Equal("0107000000/5", Transfer(Int32NullableByteData.Instance, "0107000000"));
        // A count of 2 (four bytes), an absent element (one flag byte) and a present 7 (flag and
        // four bytes) make the 10 bytes consumed.
        Assert.Equal(
            "02000000000107000000/10",
            Transfer(Int32NullableArrayByteData.Instance, "02000000000107000000")
        );
        // Two attributes are equal by their values, so the same name with another version counts
        // as different.
        Assert.NotEqual(new DataVersionAttribute("Crate", "1"), new DataVersionAttribute("Crate", "2"));
        Assert.Equal(new DataVersionAttribute("Crate", "1"), new DataVersionAttribute("Crate", "1"));
    }
}
