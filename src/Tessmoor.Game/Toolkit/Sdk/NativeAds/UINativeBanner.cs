/*
 * Shows one ad on a card, driven by the callbacks it hands to NativeAdvertise. Start asks for the
 * ad; the texts come back during Load, the picture then or after a fetch. A press anywhere on the
 * card goes out as a click.
 */
namespace Tessmoor.Game.Toolkit.Sdk.NativeAds;

/// <summary>A native ad in the game's own look. Without an ad to show it removes itself.</summary>
public sealed class UINativeBanner : Widget, IPointerDownHandler
{
    Image _image = null!;
    Label _title = null!;
    Label _description = null!;
    NativeAdvertise? _advertise;

    public static Template<UINativeBanner> Template { get; } = TemplateOf<UINativeBanner>();

    public void ItVisible() => _advertise?.ItVisible();

    public void OnPointerDown(PointerEvent pointer) => _advertise?.Click();

    protected override void Start()
    {
        // With no ad side, Get runs OnFailed and then throws, so Load is not reached.
        _advertise = NativeAdvertise.Get(OnData, OnTexture, OnFailed);
        _advertise.Load();
    }

    void OnData(NativeAdvertiseData data) =>
        (_title.Text, _description.Text) = (data.Title, data.Description);

    /// <summary>The picture may arrive after the banner has gone.</summary>
    void OnTexture(Sprite texture)
    {
        if (!this.Exists)
            return;
        (_image.Sprite, _image.Enabled) = (texture, true);
        // The impression waits for the picture; an ad already reported is not reported again.
        ItVisible();
    }

    void OnFailed() => Object.DestroyNow();

    /// <summary>
    /// The picture starts disabled and stays so until OnTexture has a sprite for it.
    /// </summary>
    protected override Element Compose() =>
        Card(
                Row(
                        _image = Picture(size: Sizes.Portrait).Configured(image => image.Enabled = false),
                        Column(_title = Subheading().Verbatim(), _description = Text().Verbatim().Wrapping())
                            .Grow()
                    )
                    .Gap(Gaps.Medium)
            )
            .Configured(card => card.Object.GetOrAdd<Image>().CatchesHits = true);
}
