using System.Buffers.Binary;

namespace Tessmoor.Game.Toolkit.Helpers.Maths;

/// <summary>Reads and writes byte arrays in place. A list is its count and then its values, all little-endian.</summary>
public static class BinaryUtils
{
    public static List<int> ReadIntList(byte[] bytes, int offset)
    {
        var list = new List<int>();
        for (int i = 1, count = Read(0); i <= count; i++)
            list.Add(Read(i));
        return list;

        int Read(int slot) =>
            BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(offset + slot * sizeof(int)));
    }

    public static void WriteIntList(byte[] bytes, int offset, IReadOnlyList<int> list)
    {
        foreach (var (slot, value) in list.Prepend(list.Count).Index())
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(offset + slot * sizeof(int)), value);
    }

    public static void Write(byte[] bytes, int offset, byte[] value) => value.CopyTo(bytes, offset);

    /// <summary>Its own inverse. It hides a text from a glance and is no encryption.</summary>
    public static string Xor(string text, string key)
    {
        var mask = key.Aggregate(0, (all, character) => all ^ character);
        return string.Concat(text.Select(character => (char)(character ^ mask)));
    }
}
