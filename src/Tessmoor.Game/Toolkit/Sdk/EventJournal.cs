using System.Text;

namespace Tessmoor.Game.Toolkit.Sdk;

/// <summary>
/// Where the local analytics and attribution services put what they are told: a file in the profile, a line an
/// event. A full file replaces the previous one. It never throws and never logs, since errors are events too.
/// </summary>
sealed class EventJournal
{
    public const int MaxBytes = 256 << 10;
    const int MaxLineLength = 4000;

    public static EventJournal Current => Runtime.Current.System<EventJournal>();

    public string FilePath { get; } = Path.Combine(Application.PersistentDataPath, "events.log");

    public void Append(string service, string text)
    {
        var line = $"{Runtime.Current.Clock.GetUtcNow():u} {service} {text.ReplaceLineEndings(" ")}";
        var bytes = Encoding.UTF8.GetBytes(line[..Math.Min(line.Length, MaxLineLength)] + "\n");
        try
        {
            if (new FileInfo(FilePath) is { Exists: true } file && file.Length + bytes.Length > MaxBytes)
                file.MoveTo(Path.ChangeExtension(FilePath, "previous.log"), overwrite: true);
            File.AppendAllBytes(FilePath, bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The event is lost. Nothing in the game depends on it.
        }
    }
}
