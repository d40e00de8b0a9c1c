namespace Tessmoor.Server.Storage;

/// <summary>
/// The disk has no room for a commit, which stored nothing. It passes: whatever asked is refused for now, and what lives
/// in memory only is saved again later.
/// </summary>
sealed class StorageFullException(Exception cause) : IOException(Message, cause)
{
    /// <summary>What a player who is refused is told.</summary>
    public new const string Message = "The server cannot save just now; try again in a while";
}
