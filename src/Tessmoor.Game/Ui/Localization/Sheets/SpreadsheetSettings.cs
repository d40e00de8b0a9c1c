namespace Tessmoor.Game.Ui.Localization.Sheets;

/// <summary>
/// Where the spreadsheet web app is and which spreadsheet to ask it for. Its pass is never part of the content:
/// it comes from the environment of whoever runs the download.
/// </summary>
public sealed record SpreadsheetSettings
{
    public const string PasswordVariable = "TESSMOOR_SPREADSHEET_PASS";

    /// <summary>An https address; a plain http one only on this machine.</summary>
    public string Url { get; init; } = "";

    /// <summary>The id of the spreadsheet.</summary>
    public string Spreadsheet { get; init; } = "";

    public string Password { get; init; } = Environment.GetEnvironmentVariable(PasswordVariable) ?? "";

    /// <summary>Seconds.</summary>
    public float Timeout { get; init; } = 20;

    /// <summary>Keeps the pass out of every log line that prints the settings.</summary>
    public override string ToString() =>
        $"{nameof(SpreadsheetSettings)} {{ Url = {Url}, Spreadsheet = {Spreadsheet} }}";
}
