using Tessmoor.Game.Toolkit.Sdk.Bridges;

namespace Tessmoor.Game.Toolkit.Sdk.NativeAds;

/// <summary>
/// The native ad side, through a bridge to its object, and a small cache of the ads it gave: at most
/// <see cref="Cache"/> at once, each kept until it is clicked or <see cref="TimeToLive"/> seconds old, and handed
/// out in turn.
/// </summary>
public sealed class NativeSdk
{
    public const int Cache = 5;
    public const int TimeToLive = 150;
    public const string SdkClassName = "sdk.ad.NativeAd";

    readonly List<NativeAdvertiseData> _advertise = [];
    long _lastRequest = -1;
    int _last;
    int _used;
    int _available = -1;
    INativeObject? _proxy;
    INativeBridge? _bridge;

    /// <summary>The native class of the ad side.</summary>
    public static INativeObject SdkClass => Native.FindClass(SdkClassName);

    /// <summary>Asks the ad side, and asks it for more ads while it says no.</summary>
    public bool IsInitialized
    {
        get
        {
            var initialized = _bridge?.Invoke<bool>("isInitialized") ?? false;
            if (!initialized)
                Refresh();
            return initialized;
        }
    }

    /// <summary>How many ads the ad side has in all.</summary>
    public int Available => _available = _bridge?.Invoke<int>("getTotalCount") ?? 0;

    public bool IsAvailable => Available + _advertise.Count - _used > 0;

    /// <summary>Seconds since 1601 by the universal clock.</summary>
    public static long GetTimestamp() =>
        Runtime.Current.Clock.GetUtcNow().UtcDateTime.ToFileTimeUtc() / TimeSpan.TicksPerSecond;

    /// <summary>A host without an ad side leaves it uninitialised, and every question about it answers no.</summary>
    public void Initialize()
    {
        _proxy = Native.CurrentActivity?.Get<INativeObject>("proxy");
        if (_proxy?.Call<INativeObject>("initNative") is { } ads)
            _bridge = new AndroidBridge(ads);
        else
            Log.Warning($"[{nameof(NativeSdk)}] The platform has no native ads");
        _lastRequest = GetTimestamp();
    }

    /// <returns>An ad not clicked and not expired, a fresh one while the cache has room; none when there is none.</returns>
    public NativeAdvertiseData? Get()
    {
        while (true)
        {
            if (_advertise.Count < Math.Min(Available, Cache))
                return Take();
            var now = GetTimestamp();
            if (now - _lastRequest > TimeToLive)
                Refresh();
            var stale = _advertise.Find(ad => ad.Clicked || now - ad.Timestamp > TimeToLive);
            if (stale is null)
                break;
            stale.Dispose();
            _advertise.Remove(stale);
        }
        if (_advertise.Count == 0)
            return null;
        return _advertise[_last++ % _advertise.Count];
    }

    public void Click(int index) => _bridge?.Invoke("sendClick", index);

    public void ItVisible(int index) => _bridge?.Invoke("sendImpression", index);

    internal void Refresh()
    {
        _bridge?.Invoke("loadMore");
        _lastRequest = GetTimestamp();
    }

    NativeAdvertiseData? Take()
    {
        var json = _bridge?.Invoke<string>("getCurrentJSON");
        if (string.IsNullOrEmpty(json))
        {
            _bridge?.Invoke("loadMore");
            return null;
        }
        var index = _bridge!.Invoke<int>("getCurrentIndex");
        var ad = NativeAdvertiseData.Parse(json);
        (ad.Id, ad.Clicked, ad.Timestamp) = (index - 1, false, GetTimestamp());
        _advertise.Add(ad);
        _used++;
        return ad;
    }
}
