using System.Text.Json;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Game.Toolkit.Helpers.Web;

/// <summary>
/// A GET as an observable of one value or one error, delivered on the main thread. Every subscription makes a
/// request of its own, and ending the subscription aborts it.
/// </summary>
public static class WebRequest
{
    const int TypedTimeoutMs = 7000;

    /// <param name="timeoutMs">Covers the body too.</param>
    public static IObservable<string> Get(string url, int timeoutMs) => InternalGetRequest(url, timeoutMs);

    public static IObservable<T> Get<T>(string url) =>
        Get(url, TypedTimeoutMs).Select(text => Parse<T>(url, text));

    static IObservable<string> InternalGetRequest(string uri, int timeoutMs) =>
        Observable.Create<string>(observer =>
        {
            var subscription = new CancellationDisposable();
            using (Runtime.Current.Enter())
                Forward(Http.Get(uri, TimeSpan.FromMilliseconds(timeoutMs), subscription.Token));
            return subscription;

            // Void, so that an exception of the subscriber reaches the log instead of a task nobody awaits.
            async void Forward(Task<HttpResult> request)
            {
                var result = await request;
                if (subscription.IsDisposed)
                    return;
                if (result.Error is not null)
                {
                    observer.OnError(new Exception($"Uri: '{uri}'", result.Error));
                    return;
                }
                observer.OnNext(result.Text);
                observer.OnCompleted();
            }
        });

    static T Parse<T>(string url, string text)
    {
        LogData(url, text);
        try
        {
            return FieldJson.FromJson<T>(text) ?? throw new JsonException("The body is empty.");
        }
        catch (JsonException)
        {
            Log.Error($"[WebRequest] error parse data from:`{url}`");
            throw;
        }
    }

    static void LogData(string url, string data) => D.Plain($"{url} : `{data}`").Pink.Log();
}
