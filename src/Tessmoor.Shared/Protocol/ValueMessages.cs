/*
 * Wraps single values, such as a version, a code or an index, so that each can be sent as a
 * message of its own.
 */
namespace Tessmoor.Shared.Protocol;

public sealed class VersionMessage : NetMessage
{
    public long Version;
}

public sealed class CodeEntity : NetMessage
{
    public string Code = "";

    public CodeEntity() { }

    public CodeEntity(string code) => Code = code;
}

public sealed class IndexEntity : NetMessage
{
    public int Index;

    public IndexEntity() { }

    public IndexEntity(int index) => Index = index;
}

public sealed class NameEntity : NetMessage
{
    public string Name = "";
}

/// <summary>
/// Does not derive from NetMessage, unlike the other types here.
/// </summary>
public sealed class IdStringEntity
{
    public string Id = "";
}

public class TimeEntity : NetMessage
{
    /// <summary>Server ticks.</summary>
    public long Time;
}
