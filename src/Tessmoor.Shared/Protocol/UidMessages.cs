/*
 * Gives messages about one subject a shared base that holds its uid, and adds small payloads such
 * as a name, a count or a result. GetKey hands that uid to caches as the key.
 */
namespace Tessmoor.Shared.Protocol;

/// <summary>What a reply is about, for caches that keep one reply for each subject.</summary>
public interface IGetKey
{
    object GetKey();
}

public class UidEntity : NetMessage, IGetKey
{
    public string Uid = "";

    public UidEntity() { }

    public UidEntity(string uid) => Uid = uid;

    /// <summary>
    /// A string compares by its content, so two replies with equal uids meet under one key.
    /// </summary>
    public object GetKey() => Uid;
}

public class UidResult : UidEntity
{
    /// <summary>"true" or "false".</summary>
    public string Result = "";

    /// <summary>
    /// Makes a new object on each read, so a caller can fill in its Uid without changing anybody
    /// else's.
    /// </summary>
    public static UidResult Empty => new() { Result = "false" };

    /// <summary>
    /// Ignores case, so "True" counts as well; any other text, "1" included, is false.
    /// </summary>
    public bool GetResult() => string.Equals(Result, "true", StringComparison.OrdinalIgnoreCase);
}

public sealed class UidNameResult : UidResult
{
    public string Name = "";
}

public sealed class UidBoolResultEntity : UidEntity
{
    public bool Result;
}

public class UidName : UidEntity
{
    public string Name = "";
}

public sealed class UidId : UidEntity
{
    public int Id;
}

public sealed class UidCount : UidEntity
{
    public int Count;

    public UidCount() { }

    public UidCount(string uid, int count)
        : base(uid) => Count = count;
}
