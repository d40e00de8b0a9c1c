using System.Collections;
using System.Globalization;

namespace Tessmoor.Game.Ui.Localization.Sheets;

/// <summary>Posts a form to the spreadsheet web app, with the spreadsheet's id and pass, and hands back the body.</summary>
public sealed class SpreadsheetConnection(SpreadsheetSettings settings)
{
    readonly SpreadsheetSettings _settings = settings;
    Task<HttpResult>? _request;

    /// <summary>
    /// A routine over frames. It fails, without a call back, when the address is not https (or http on this
    /// machine), when the request fails, and when no answer comes within the settings' time-out.
    /// </summary>
    public IEnumerator Create(Dictionary<string, string> form, Action<string> callback)
    {
        if (
            Http.ParseAddress(_settings.Url) is not { } address
            || address.Scheme != "https" && !address.IsLoopback
        )
            throw new InvalidOperationException(
                $"[{nameof(SpreadsheetConnection)}] '{_settings.Url}' is no https address: the pass is not sent."
            );
        form["ssid"] = _settings.Spreadsheet;
        form["pass"] = _settings.Password;

        using var cancel = new CancellationTokenSource();
        var start = Runtime.Current.Loop.RealTime;
        _request = Http.Post(
            _settings.Url,
            new FormUrlEncodedContent(form),
            TimeSpan.FromSeconds(_settings.Timeout + 1),
            cancel.Token
        );
        while (true)
        {
            var elapsed = Runtime.Current.Loop.RealTime - start;
            if (_request.IsCompleted)
            {
                if (_request.Outcome().Error is { } error)
                    throw new HttpRequestException(
                        "Connection error after "
                            + elapsed.ToString(CultureInfo.InvariantCulture)
                            + " "
                            + string.Format(
                                CultureInfo.CurrentCulture,
                                "seconds: {0} {1}",
                                error.Message,
                                elapsed
                            ),
                        error
                    );
                callback(_request.Outcome().Text);
                yield break;
            }
            if (elapsed >= _settings.Timeout)
            {
                cancel.Cancel();
                throw new TimeoutException(
                    string.Format(
                        CultureInfo.CurrentCulture,
                        "[{0}] Time out: {1}",
                        nameof(SpreadsheetConnection),
                        elapsed
                    )
                );
            }
            yield return null;
        }
    }
}

/// <summary>Asks the web app for one named table, as text.</summary>
public sealed class Spreadsheet(SpreadsheetConnection connection)
{
    readonly SpreadsheetConnection _connection = connection;

    public IEnumerator GetTable(string name, Action<string> onComplete)
    {
        yield return _connection.Create(new() { ["action"] = "GetTableMapped", ["type"] = name }, onComplete);
    }
}
