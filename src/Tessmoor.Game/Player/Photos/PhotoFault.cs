namespace Tessmoor.Game.Player.Photos;

/// <summary>Why a photo could not be kept, as the player is told it: a text's key, and what fills it in.</summary>
/// <param name="Detail">The folder, or the system's own words where no key of ours fits.</param>
public sealed record PhotoFault(string Key, string Detail)
{
    public const string NoFolderKey = "Popups.TwoButton.NotSaved.NoFolder";
    public const string DeniedKey = "Popups.TwoButton.NotSaved.Denied";
    public const string FullKey = "Popups.TwoButton.NotSaved.Full";
    public const string OtherKey = "Popups.TwoButton.NotSaved.Other";

    public static PhotoFault NoFolder(string folder) => new(NoFolderKey, folder);

    /// <param name="failure">What writing into <paramref name="folder"/> threw.</param>
    public static PhotoFault Of(Exception failure, string folder) =>
        failure switch
        {
            UnauthorizedAccessException => new(DeniedKey, folder),
            IOException io when IsDiskFull(io) => new(FullKey, folder),
            _ => new(OtherKey, failure.Message),
        };

    static bool IsDiskFull(IOException failure)
    {
        const int UnixNoSpace = 28;
        const int WindowsDiskFull = unchecked((int)0x80070070);
        const int WindowsHandleDiskFull = unchecked((int)0x80070027);
        return failure.HResult is UnixNoSpace or WindowsDiskFull or WindowsHandleDiskFull;
    }
}
