/*
 * Sends three kinds of GET request to the save server and hands each answer to a callback. Every
 * Start method first checks for internet, then builds its query and starts the shared coroutine
 * Get, passing it a reader for the body and a value to use on failure. Without internet the
 * callback runs before the Start method returns; otherwise the coroutine calls it later, so
 * callers must cope with both orders.
 */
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
        // Pairs without a value are left out: platform "a b" with the other three null gives
        // "platform=a%20b".
        var query = Query(
            ("platform", input.platform),
            ("amid", input.amid),
            ("fbid", input.fbid),
            ("plid", input.plid)
        );
        engineHelper.StartRoutine(
            Get(
                urls.GetStatusUrl,
                query,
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
        // The reader wraps the body because the server's list has no name of its own: [1,2]
        // becomes {"list":[1,2]}, which can be read into an object with a list field.
        engineHelper.StartRoutine(
            Get(
                urls.GetDataUrl,
                query,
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
            // This request has no shared error value: a fresh, empty output stands for failure,
            // here and in the arguments below.
            callback(new GetSaveOutputData());
            return;
        }
        // Built without Query, which would drop an empty value: here a null amid still sends
        // "amid=".
        var query = "amid=" + Uri.EscapeDataString(input.amid ?? "");
        engineHelper.StartRoutine(
            Get(
                urls.GetSaveUrl,
                query,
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

    static IEnumerator Get<T>(string url, string query, Func<string, T> read, T failed, Action<T> callback)
    {
        // Setting Query replaces a query that the configured address already has. An address that
        // ParseAddress turns down goes on as it stands, without the query.
        var address = Http.ParseAddress(url) is { } parsed
            ? new UriBuilder(parsed) { Query = query }
                .Uri
                .AbsoluteUri
            : url;
        var request = Http.Get(address, TimeSpan.FromSeconds(TimeoutSeconds));
        yield return request;
        // The result is read only after the yield, when the request has finished. A failed request
        // never reaches the reader.
        if (request.Result.Error is { } error)
        {
            Log.Error($"[{nameof(GetFromServerManager)}] {error.Message}");
            callback(failed);
            yield break;
        }
        T answer;
        try
        {
            answer = read(request.Result.Text);
        }
        catch (JsonException unreadable)
        {
            Log.Error(
                $"[{nameof(GetFromServerManager)}] The answer of '{url}' cannot be read: {unreadable.Message}"
            );
            answer = failed;
        }
        // Called outside the try, so that a JsonException thrown by the callback itself is not
        // taken for an unreadable answer and does not lead to a second call.
        callback(answer);
    }
}
