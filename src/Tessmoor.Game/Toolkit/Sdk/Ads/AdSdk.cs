/*
 * Reaches the native ad formats and analytics through the `proxy` object of the current activity.
 * Injection runs Connect, which keeps the object alive across scenes, fetches the proxy and then
 * the analytics bridge, and counts one start. Until then the bridges wrap Native.Absent. The count
 * lives in Preferences, so it carries over between runs.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessmoor.Game.Toolkit.Sdk.Ads;

/// <summary>The way to a phone's native ad and analytics SDK. Without a native side its calls do nothing.</summary>
public sealed class AdSdk : Component
{
    const string ConversionsKey = "conversions";
    const int StartsPerConversion = 3;

    static readonly JsonSerializerOptions PlainJson = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public Action? OnVideoFinishedCallback;

    AndroidBridge? _proxy;
    AndroidBridge _analytics = new(Native.Absent);

    public static int Conversions
    {
        get => Preferences.GetInt(ConversionsKey);
        set => Preferences.SetInt(ConversionsKey, value);
    }

    public AndroidBridge Interstitial => Ask("GetInterstitial");
    public AndroidBridge Video => Ask("GetVideo");
    public AndroidBridge Banner => Ask("GetBanner");

    public static string FromDictionaryToJson(IReadOnlyDictionary<string, string> dictionary) =>
        JsonSerializer.Serialize(dictionary, PlainJson);

    public void Event(string value) => _analytics.Invoke("Send", value);

    public void Event(string value, string data) => _analytics.Invoke("Send", value, data);

    public void Event(string value, IReadOnlyDictionary<string, string> data) =>
        Event(value, FromDictionaryToJson(data));

    public void Conversion()
    {
        // The increment is stored before the comparison: the first two starts leave 1 and 2 and
        // return, the third sends the event and goes back to 0.
        if (++Conversions != StartsPerConversion)
            return;
        _analytics.Invoke("Conversion");
        Conversions = 0;
    }

    /// <summary>Called by the native side, which finds this object by its name.</summary>
    public void OnVideoFinished(string value) => OnVideoFinishedCallback?.Invoke();

    [Inject]
    void Connect()
    {
        if (_proxy is not null)
            throw new InvalidOperationException("Only one instance of Sdk per game.");
        Object.OutlivesScenes = true;
        // OnVideoFinished is reached by this name, so renaming the object cuts the callback off.
        Object.Name = nameof(AdSdk);

        _proxy = new AndroidBridge(
            Native.CurrentActivity?.GetStatic<INativeObject>("proxy") ?? Native.Absent
        );
        // Ask reads _proxy and Conversion sends through _analytics, so this order matters.
        _analytics = Ask("GetAnalytics");
        Conversion();
    }

    /// <summary>
    /// Each read of Interstitial, Video or Banner asks the proxy again and wraps the answer in a
    /// new bridge.
    /// </summary>
    AndroidBridge Ask(string method) => new(_proxy?.Get<INativeObject>(method) ?? Native.Absent);
}
