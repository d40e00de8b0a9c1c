using System.Text.Json;
using Tessmoor.Game.Toolkit.FileCache;

namespace Tessmoor.Game.Toolkit.Sdk.NativeAds;

/// <summary>
/// Shows the picture of the first ad of a sample in the ad side's JSON, fetched through the file cache, so that a
/// scene can try native ads without an ad side.
/// </summary>
public sealed class NativeAdvertisingTest : Component
{
    const int PictureLifetimeSeconds = 3600;

    Action<string>? _onNative;
    Action<Sprite>? _onComplete;

    /// <summary>A JSON array of ads, as the ad side gives them.</summary>
    public string JsonExample { get; set; } = "";

    /// <summary>Where the picture goes.</summary>
    public Image? SpriteRenderer { get; set; }

    public void GetNative(Action<string> callback)
    {
        _onNative = callback;
        _onNative(JsonExample);
    }

    /// <summary>Fetches the picture through the cache, which keeps it for an hour, and hands it over once decoded.</summary>
    public void LoadImage(string url, Action<Sprite> onComplete)
    {
        _onComplete = onComplete;
        var loader = new FileLoader(
            new FileItem
            {
                Url = url,
                Version = 0,
                Lifetime = PictureLifetimeSeconds,
            }
        )
        {
            Callback = OnBytes,
        };
        StartRoutine(loader.Load());
    }

    protected override void Start() => GetNative(OnJson);

    void OnJson(string json)
    {
        if (json.Length == 0)
            return;
        var ads = JsonSerializer.Deserialize<NativeAdvertiseDataList>("{ \"List\": " + json + "}");
        if (ads?.List is not [var first, ..])
        {
            Log.Warning($"[{nameof(NativeAdvertisingTest)}] The sample holds no ad.");
            return;
        }
        LoadImage(
            first.Image,
            sprite =>
            {
                if (SpriteRenderer is { } image)
                    image.Sprite = sprite;
            }
        );
    }

    /// <summary>Bytes that are no picture are ignored.</summary>
    void OnBytes(byte[] bytes)
    {
        if (_onComplete is null)
            return;
        if (Sprite.FromBytes(bytes, nameof(NativeAdvertisingTest)) is { } sprite)
            _onComplete(sprite);
    }
}
