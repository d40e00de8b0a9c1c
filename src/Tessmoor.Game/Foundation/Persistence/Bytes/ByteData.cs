namespace Tessmoor.Game.Foundation.Persistence.Bytes;

/// <summary>Copies one value of a byte stream to a writer, or steps over it.</summary>
public interface IByteData
{
    void Transfer(ByteReader reader, ByteWriter writer);
    void Skip(ByteReader reader);
}

/// <summary>The base of each kind of value, with its one shared instance.</summary>
public abstract class AByteData<T> : IByteData
    where T : class, IByteData, new()
{
    public static T Instance { get; } = new();

    public abstract void Transfer(ByteReader reader, ByteWriter writer);

    public abstract void Skip(ByteReader reader);
}

/// <summary>One nested object, whose fields <typeparamref name="T"/> describes.</summary>
[ByteDataTypeAccess(typeof(IByteConvertable))]
public sealed class ByteConvertableByteData<T> : AByteData<ByteConvertableByteData<T>>
    where T : IByteData, new()
{
    public static T ByteData { get; } = new();

    public override void Transfer(ByteReader reader, ByteWriter writer) => ByteData.Transfer(reader, writer);

    public override void Skip(ByteReader reader) => ByteData.Skip(reader);
}

/// <summary>A count, then that many nested objects.</summary>
[ByteDataTypeAccess(typeof(IList<IByteConvertable>))]
public sealed class ByteConvertableListByteData<T> : AByteData<ByteConvertableListByteData<T>>
    where T : IByteData, new()
{
    public static T ByteData { get; } = new();

    public override void Transfer(ByteReader reader, ByteWriter writer)
    {
        var count = reader.ReadInt32();
        writer.Write(count);
        for (var i = 0; i < count; i++)
            ByteData.Transfer(reader, writer);
    }

    public override void Skip(ByteReader reader)
    {
        var count = reader.ReadInt32();
        for (var i = 0; i < count; i++)
            ByteData.Skip(reader);
    }
}

/// <summary>The type of value a transfer class handles.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ByteDataTypeAccessAttribute(Type type) : Attribute
{
    public Type Type { get; } = type;
}

/// <summary>Names one layout of a stream: a type and a version of it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class DataVersionAttribute(string typeName, string version) : Attribute
{
    public string TypeName { get; } = typeName;
    public string Version { get; } = version;

    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj)
        || obj is DataVersionAttribute other
            && string.Equals(TypeName, other.TypeName, StringComparison.Ordinal)
            && string.Equals(Version, other.Version, StringComparison.Ordinal);

    public override int GetHashCode() =>
        unchecked(
            ((base.GetHashCode() * 397) ^ (TypeName?.GetHashCode() ?? 0)) * 397
            ^ (Version?.GetHashCode() ?? 0)
        );
}

public static class ReflectionExtensions
{
    public static bool HasAttribute<T>(this System.Reflection.MemberInfo member)
        where T : Attribute => member.IsDefined(typeof(T), inherit: true);

    /// <summary>False for an interface itself; otherwise whether the type implements one of that full name.</summary>
    public static bool ImplementsInterface<T>(this Type type) =>
        !type.IsInterface && type.GetInterfaces().Any(candidate => candidate.FullName == typeof(T).FullName);
}
