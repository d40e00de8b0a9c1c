namespace Tessmoor.Game.Toolkit.Sdk.NativeAds;

/// <summary>
/// The way to native ads, and one banner's request: it takes an ad from the ad side, hands over its texts, fetches
/// its picture and reports what the player saw and clicked. The ad side is one per client, once initialised.
/// </summary>
public sealed class NativeAdvertise
{
    static readonly TimeSpan PictureTimeout = TimeSpan.FromSeconds(7);

    readonly Action<NativeAdvertiseData> _onData;
    readonly Action<Sprite> _onTexture;
    readonly Action _onFailed;
    NativeAdvertiseData? _data;

    NativeAdvertise(Action<NativeAdvertiseData> onData, Action<Sprite> onTexture, Action onFailed) =>
        (_onData, _onTexture, _onFailed) = (onData, onTexture, onFailed);

    static NativeSdk? Sdk
    {
        get => Runtime.Current.System<Slot>().Sdk;
        set => Runtime.Current.System<Slot>().Sdk = value;
    }

    public static bool IsInitialized => Sdk is { IsInitialized: true };

    public static bool IsAvailable => IsInitialized && Sdk!.IsAvailable;

    public static void Initialize() => (Sdk = new NativeSdk()).Initialize();

    /// <exception cref="InvalidOperationException">There is no ad side; <paramref name="onFailed"/> has run.</exception>
    public static NativeAdvertise Get(
        Action<NativeAdvertiseData> onData,
        Action<Sprite> onTexture,
        Action onFailed
    )
    {
        if (Sdk is null)
        {
            onFailed();
            throw new InvalidOperationException("NativeSdk is not initialized!");
        }
        return new NativeAdvertise(onData, onTexture, onFailed);
    }

    /// <summary>
    /// Takes an ad if it has none: with none to take it fails; with the picture loaded it hands over both;
    /// otherwise it hands over the texts and the picture follows once it has arrived.
    /// </summary>
    public void Load()
    {
        _data ??= Sdk?.Get();
        if (_data is not { } data)
        {
            _onFailed();
            return;
        }
        _onData(data);
        if (data.Texture is { } texture)
            _onTexture(texture);
        else
            Fetch(data.Image);
    }

    /// <summary>Bytes that are no picture are ignored.</summary>
    internal void OnLoad(byte[] bytes)
    {
        if (_data is null || Sprite.FromBytes(bytes, _data.Image) is not { } texture)
            return;
        _data.Texture = texture;
        _onTexture(texture);
    }

    public void Click()
    {
        D.Log("Click");
        if (_data is null)
            return;
        _data.Clicked = true;
        Sdk?.Click(_data.Id);
    }

    /// <summary>Reports the impression once per ad.</summary>
    public void ItVisible()
    {
        if (_data is null || _data.Visible)
            return;
        _data.Visible = true;
        Sdk?.ItVisible(_data.Id);
    }

    async void Fetch(string address)
    {
        var result = await Http.Get(address, PictureTimeout);
        if (result.Error is { } error)
            Log.Warning($"[{nameof(NativeAdvertise)}] No picture from {address}: {error.Message}");
        else
            OnLoad(result.Body);
    }

    sealed class Slot
    {
        public NativeSdk? Sdk;
    }
}
