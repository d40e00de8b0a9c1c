using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Shared.Protocol.Complaints;

/// <summary>What the server says of a client's requests beside their replies.</summary>
public static class ComplaintCommands
{
    /// <summary>A request that the server does not serve, or that failed on it.</summary>
    public static readonly Push<ReturnErrorMessage> Error = new(ReturnError);

    /// <summary>A warning that a client sends too much. This server never sends it; clients take it and do nothing.</summary>
    public static readonly Push<NetMessage> Spam = new(ReturnMessageSpam);
}
