using System.Collections;

namespace Tessmoor.Game.Foundation.Persistence.Bytes;

/// <summary>Writes and reads itself: the reader must read exactly what the writer wrote, in that order.</summary>
public interface IByteConvertable
{
    /// <summary>The steps that write the object, run by <see cref="EnumerateExtensions.Enumerate"/>.</summary>
    IEnumerator ToByte(ByteWriter writer);

    void FromByte(ByteReader reader);
}

public readonly record struct Vector2Int(int X, int Y);

public readonly record struct RectInt(int X, int Y, int Width, int Height);

public static class FloatConversion
{
    public static float ToSingle(uint value) => BitConverter.UInt32BitsToSingle(value);

    public static double ToDouble(ulong value) => BitConverter.UInt64BitsToDouble(value);
}

public static class EnumerateExtensions
{
    /// <summary>Runs the steps to their end at once, each nested sequence to its end before the next step.</summary>
    public static void Enumerate(this IEnumerator steps)
    {
        while (steps.MoveNext())
            if (steps.Current is IEnumerator nested)
                nested.Enumerate();
    }
}

public static class Enumerator
{
    /// <summary>One step, of no value.</summary>
    public static IEnumerator Empty()
    {
        yield return null;
    }
}

[AttributeUsage(AttributeTargets.Class)]
public sealed class ByteExtensionAttribute : Attribute;

[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class ByteDataContextAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ByteDataIndexAttribute(int index) : Attribute
{
    public int Index { get; } = index;
}

/// <summary>One object in one file of bytes.</summary>
public abstract class AByteConvertableDao<T>(string filename) : IDao<T>
    where T : IByteConvertable, new()
{
    readonly BytesStorageDao _byteDao = new(filename);

    public bool Exists() => _byteDao.Exists();

    public void Save(T obj)
    {
        var writer = new ByteWriter();
        obj.ToByte(writer).Enumerate();
        _byteDao.Save(writer.ToArray());
    }

    /// <summary>The default, and no new object, when there is no file.</summary>
    public T Load(T defaultValue)
    {
        if (!Exists())
            return defaultValue;
        var value = new T();
        value.FromByte(new ByteReader(_byteDao.Load([])));
        return value;
    }

    public void Remove() => _byteDao.Remove();
}
