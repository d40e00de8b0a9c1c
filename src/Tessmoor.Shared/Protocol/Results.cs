/*
 * Gives replies an outcome that travels as text. SetResult writes the enum member's name and
 * GetResult parses it back, while derived messages add their own payload beside it.
 */
namespace Tessmoor.Shared.Protocol;

public class ResultMessage : NetMessage
{
    public string Result = "";

    public ResultMessage() { }

    public ResultMessage(string result) => Result = result;

    public ResultMessage(ResultType result) => SetResult(result);

    /// <summary>
    /// Passes NotRecognized as the fallback for text that matches no member.
    /// </summary>
    public ResultType GetResult() => WireName.Parse(Result, ResultType.NotRecognized);

    public void SetResult(ResultType result) => Result = result.ToString();
}

/// <summary>
/// Member names are what Result carries, "NoSlot" for instance, so renaming one changes the
/// messages, whereas reordering does not alter that text.
/// </summary>
public enum ResultType
{
    NotRecognized,
    Ok,
    NoRes,
    NoSlot,
    NoLevel,
    NoRequirement,
    SinglePlayer,
    InvFull,
    NoAct,
    NotValid,
    NotEnoughDuoblons,
}

public class UidResultEntity : ResultMessage, IGetKey
{
    public string Uid = "";

    /// <summary>
    /// Builds a new object on each read, so filling one in does not affect another.
    /// </summary>
    public static UidResultEntity Empty => new();

    public object GetKey() => Uid;
}

public sealed class BoolResultEntity : NetMessage
{
    public bool Result;
}

public sealed class SumResult : ResultMessage
{
    public int Sum;
}

public sealed class ConstantMessage : ResultMessage
{
    public string Constant = "";
}

/// <summary>Tells why a request was refused, for the log. It never stands in for the request's own reply.</summary>
public sealed class ReturnErrorMessage
{
    public string RequestId = "";
    public string Description = "";
}
