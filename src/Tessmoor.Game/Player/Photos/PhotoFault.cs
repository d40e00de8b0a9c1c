namespace Tessmoor.Game.Player.Photos;

/// <summary>
/// Why a photo could not be kept, as the player is told it: a text's key, which says what went wrong and what to do
/// about it, filled in with the folder ({0}) and the system's own words ({1}), of which only the text for a failure
/// that no key of ours names shows the latter.
/// </summary>
public sealed record PhotoFault(string Key, string Folder, string SystemWords = "")
{
    public const string NoFolderKey = "Popups.TwoButton.NotSaved.NoFolder";
    public const string DeniedKey = "Popups.TwoButton.NotSaved.Denied";
    public const string FullKey = "Popups.TwoButton.NotSaved.Full";
    public const string ReadOnlyKey = "Popups.TwoButton.NotSaved.ReadOnly";
    public const string OtherKey = "Popups.TwoButton.NotSaved.Other";

    public static PhotoFault NoFolder(string folder) => new(NoFolderKey, folder);

    /// <param name="failure">What writing into <paramref name="folder"/> threw.</param>
    public static PhotoFault Of(Exception failure, string folder) =>
        failure switch
        {
            DirectoryNotFoundException => new(NoFolderKey, folder),
            UnauthorizedAccessException => new(DeniedKey, folder),
            IOException io when IsDiskFull(io) => new(FullKey, folder),
            IOException io when IsReadOnly(io) => new(ReadOnlyKey, folder),
            _ => new(OtherKey, folder, failure.Message),
        };

    /// <summary>The line to show, of the key's text in the language chosen.</summary>
    public string Shape(string text) => string.Format(text, Folder, SystemWords);

    static bool IsDiskFull(IOException failure)
    {
        const int UnixNoSpace = 28;
        const int WindowsDiskFull = unchecked((int)0x80070070);
        const int WindowsHandleDiskFull = unchecked((int)0x80070027);
        return failure.HResult is UnixNoSpace or WindowsDiskFull or WindowsHandleDiskFull;
    }

    static bool IsReadOnly(IOException failure)
    {
        const int UnixReadOnlyFileSystem = 30;
        const int WindowsWriteProtected = unchecked((int)0x80070013);
        return failure.HResult is UnixReadOnlyFileSystem or WindowsWriteProtected;
    }
}
