namespace Tessmoor.Server.Commands;

/// <summary>Thrown by a rule, before it has changed anything, to have the request answered with its refusal.</summary>
/// <param name="result">The reply's result as it goes on the wire.</param>
/// <param name="reason">For the log, and for replies that carry a description.</param>
sealed class Refused(string result, string reason = "") : Exception(reason)
{
    public Refused(ResultType result, string reason = "")
        : this(result.ToString(), reason) { }

    public string Result => result;

    /// <summary>The sender is also told, in a complaint, for the message did not read at all.</summary>
    public bool IsComplaint { get; init; }
}
