using System.Collections;
using System.Text.Json;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Shared.Serialization;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Services.Save;

/// <summary>
/// Asks the save server. Each request is answered once; without internet, on a failure and on an answer that cannot
/// be read, that answer is the operation's error value. Every value in a query is escaped.
/// </summary>
public sealed class GetFromServerManager(
    SaveToServerUrls urls,
    IInternetReachability reachability,
    EngineHelper engineHelper
) : IGetFromServer
{
    const int TimeoutSeconds = 30;

    public void StartGetStatus(GetStatusInputData input, Action<GetStatusOutputData> callback)
    {
        if (reachability.IsInternetNotAvailable)
        {
            callback(GetStatusOutputData.Error);
            return;
        }
        var query = Query(
            ("platform", input.platform),
            ("amid", input.amid),
            ("fbid", input.fbid),
            ("plid", input.plid)
        );
        engineHelper.StartRoutine(
            Get(
                Address(urls.GetStatusUrl, query, replacesQuery: false),
                body => FieldJson.FromJson<GetStatusOutputData>(body) ?? GetStatusOutputData.Error,
                GetStatusOutputData.Error,
                callback
            )
        );
    }

    public void StartGetData(GetDataInputData input, Action<GetDataOutputDataList> callback)
    {
        if (reachability.IsInternetNotAvailable)
        {
            callback(GetDataOutputDataList.Error);
            return;
        }
        var query = Query(
            ("platform", input.platform),
            ("fbid", input.fbid),
            ("plid", input.plid),
            ("amid", input.amid)
        );
        engineHelper.StartRoutine(
            Get(
                Address(urls.GetDataUrl, query, replacesQuery: false),
                body =>
                    FieldJson.FromJson<GetDataOutputDataList>($"{{\"list\":{body}}}")
                    ?? GetDataOutputDataList.Error,
                GetDataOutputDataList.Error,
                callback
            )
        );
    }

    public void StartGetSave(GetSaveInputData input, Action<GetSaveOutputData> callback)
    {
        if (reachability.IsInternetNotAvailable)
        {
            callback(new GetSaveOutputData());
            return;
        }
        var query = "amid=" + Uri.EscapeDataString(input.amid ?? "");
        engineHelper.StartRoutine(
            Get(
                Address(urls.GetSaveUrl, query, replacesQuery: true),
                body => FieldJson.FromJson<GetSaveOutputData>(body) ?? new(),
                new(),
                callback
            )
        );
    }

    /// <summary>The pairs with a value, escaped, in the order given.</summary>
    static string Query(params (string Name, string? Value)[] pairs) =>
        string.Join(
            "&",
            pairs
                .Where(pair => !string.IsNullOrEmpty(pair.Value))
                .Select(pair => $"{pair.Name}={Uri.EscapeDataString(pair.Value!)}")
        );

    /// <summary>The pairs after those the address is configured with, or in their place.</summary>
    static string Address(string url, string query, bool replacesQuery)
    {
        if (Http.ParseAddress(url) is not { } parsed)
            return url;
        var configured = replacesQuery ? "" : parsed.Query.TrimStart('?');
        var whole = string.Join("&", new[] { configured, query }.Where(part => part.Length > 0));
        return new UriBuilder(parsed) { Query = whole }
            .Uri
            .AbsoluteUri;
    }

    static IEnumerator Get<T>(string url, Func<string, T> read, T failed, Action<T> callback)
    {
        var request = Http.Get(url, TimeSpan.FromSeconds(TimeoutSeconds));
        yield return request;
        if (request.Outcome().Error is { } error)
        {
            Log.Error($"[{nameof(GetFromServerManager)}] {error.Message}");
            callback(failed);
            yield break;
        }
        T answer;
        try
        {
            answer = read(request.Outcome().Text);
        }
        catch (JsonException unreadable)
        {
            Log.Error(
                $"[{nameof(GetFromServerManager)}] The answer of '{url}' cannot be read: {unreadable.Message}"
            );
            answer = failed;
        }
        callback(answer);
    }
}
