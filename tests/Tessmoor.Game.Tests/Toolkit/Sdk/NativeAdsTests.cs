/*
 * Checks the native advertising chain from the SDK's ad cache up to the banner widget, the
 * installers and the sample component. AdSide stands in for the platform's ad objects: it supplies
 * ads as JSON, is found through the runtime, and records the commands it receives. Tests steer it
 * through Total, Json and IsReady, then watch what the SDK returns or which calls were recorded.
 * Pictures come from a local server, so those tests wait for the transfer before they look.
 */
using Tessmoor.Game.Tests.Ui.Widgets;
using Tessmoor.Game.Toolkit.FileCache;
using Tessmoor.Game.Toolkit.Sdk.NativeAds;
using Tessmoor.Testing;

namespace Tessmoor.Game.Tests.Toolkit.Sdk;

public sealed class NativeAdsTests : WidgetTest
{
    const string Pixel =
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==";

    readonly AdSide _ads = new();

    /// <summary>
    /// Registered before any SDK is built, because initialising looks the ad side up in the
    /// runtime.
    /// </summary>
    public NativeAdsTests() => Host.Runtime.Provide<INativeSide>(_ads);

    NativeSdk Sdk()
    {
        var sdk = new NativeSdk();
        Host.Run(sdk.Initialize);
        return sdk;
    }

    [Fact]
    public void Cached_ads_are_handed_out_in_turn_and_a_clicked_one_is_dropped_before_the_next()
    {
        _ads.Total = 5;
        var sdk = Sdk();
        var first = Enumerable.Range(0, 5).Select(_ => sdk.Get()!).ToArray();
        Assert.Equal([0, 1, 2, 3, 4], first.Select(ad => ad.Id));
        // Ids count from 0 while AdSide numbers its titles from 1, so id 3 carries "Ad 4".
        Assert.Equal("Ad 4", first[3].Title);

        // A second round returns the same five ads in the same order, and the call after it begins
        // again with the first.
        Assert.Equal(first, Enumerable.Range(0, 5).Select(_ => sdk.Get()));
        Assert.Same(first[0], sdk.Get());

        first[1].Clicked = true;
        // With no new ads on offer, the eight calls go twice round the four that remain. The
        // clicked ad was next in turn, so it would show up at once if it were kept.
        _ads.Json = "";
        Assert.DoesNotContain(first[1], Enumerable.Range(0, 8).Select(_ => sdk.Get()));
    }

    [Fact]
    public void Ads_expire_after_their_time_and_with_none_left_or_to_take_there_is_none()
    {
        _ads.Total = 1;
        var sdk = Sdk();
        var ad = sdk.Get();
        Assert.NotNull(ad);

        // Long enough for the cached ad to expire. Total is then set to 0 so that no new ad can
        // take its place.
        Host.Clock.Advance(TimeSpan.FromSeconds(151));
        _ads.Total = 0;
        Assert.Null(sdk.Get());
        Assert.Contains("loadMore", _ads.Calls);
        Assert.Null(Sdk().Get());
    }

    [Fact]
    public void The_ad_side_is_asked_for_more_whenever_it_says_it_is_not_ready()
    {
        _ads.IsReady = false;
        var sdk = Sdk();
        // Reading the property has a side effect: while the ad side is not ready, each read sends
        // one loadMore.
        _ = sdk.IsInitialized;
        _ = sdk.IsInitialized;
        Assert.Equal(2, _ads.Calls.Count(call => call == "loadMore"));
    }

    [Fact]
    public void A_banner_shows_its_ad_reports_one_impression_and_a_click()
    {
        using var pictures = new LoopbackHttpServer(_ => new Reply
        {
            Bytes = Convert.FromBase64String(Pixel),
        });
        _ads.Picture = pictures.Url + "ad.png";
        _ads.Total = 1;
        Host.Run(NativeAdvertise.Initialize);
        var banner = Shown(Widget.New<UINativeBanner>());
        // The impression is sent once the picture is there, so this call marks the moment the
        // banner is complete.
        Host.AwaitOutside("the picture arrives", () => _ads.Calls.Contains("sendImpression(0)"));
        Host.Step(2);

        Assert.Contains(banner.Object.GetAllInChildren<Label>(), label => label.Text == "Ad 1");
        Assert.Contains(banner.Object.GetAllInChildren<Image>(), image => image.Sprite?.Name == _ads.Picture);
        // The banner has already reported its impression, so becoming visible again must not add
        // another.
        banner.ItVisible();
        User.Click(banner);
        Assert.Equal(
            ["sendImpression(0)", "sendClick(0)"],
            _ads.Calls.Where(call => call.StartsWith("send"))
        );
    }

    [Fact]
    public void A_banner_without_an_ad_removes_itself()
    {
        _ads.Total = 0;
        Host.Run(NativeAdvertise.Initialize);
        var banner = Shown(Widget.New<UINativeBanner>());
        Assert.False(banner.Exists);
    }

    [Fact]
    public void A_scene_that_places_the_installers_connects_to_the_ad_side_and_makes_its_banner()
    {
        // Without ads the banner removes itself, which shows that the resolved widget really asked
        // the ad side.
        _ads.Total = 0;
        var scene = Host.StartScene(container =>
        {
            container.Install(new NativeInstaller());
            container.Install(new NativePrefabInstaller(UINativeBanner.Template));
        });
        Assert.True(Host.Run(() => NativeAdvertise.IsInitialized));
        var banner = Host.Run(() => scene.Resolve<UINativeBanner>());
        Host.Step(2);
        Assert.False(banner.Exists);
    }

    /// <summary>
    /// The fields are filled right after Add, before a frame is stepped, so the component finds
    /// them when it starts.
    /// </summary>
    NativeAdvertisingTest Sample(string json, Image? shown)
    {
        var sample = new SceneObject("sample").Add<NativeAdvertisingTest>();
        (sample.JsonExample, sample.SpriteRenderer) = (json, shown);
        return sample;
    }

    [Fact]
    public void The_sample_component_shows_the_first_ads_picture_kept_in_the_cache_for_an_hour()
    {
        using var pictures = new LoopbackHttpServer(_ => new Reply
        {
            Bytes = Convert.FromBase64String(Pixel),
        });
        var shown = RectTransform.Create("picture", Canvas.Create("Canvas").Transform).Object.Add<Image>();
        Sample(
            $$"""[{"title":"A","image":"{{pictures.Url}}a.png"},{"title":"B","image":"{{pictures.Url}}b.png"}]""",
            shown
        );

        Host.AwaitOutside("the picture is shown", () => shown.Sprite is not null);

        // The sample lists two ads, but the second picture is never requested.
        Assert.Equal(["/a.png"], pictures.Requests.Select(request => request.Target));
        var kept = FileDatabase.Cached(pictures.Url + "a.png");
        // Version 0 and a lifetime of 3600 seconds, which is the hour.
        Assert.Equal((0, 3600L), (kept!.Version, kept.Lifetime));
        Assert.Equal(new Vector2(1, 1), shown.Sprite!.Size);
    }

    [Fact]
    public void The_sample_component_ignores_an_empty_sample_and_bytes_that_are_no_picture()
    {
        using var pictures = new LoopbackHttpServer(_ => new Reply("no picture"));
        var shown = RectTransform.Create("picture", Canvas.Create("Canvas").Transform).Object.Add<Image>();
        Sample("", shown);
        Sample($$"""[{"image":"{{pictures.Url}}a.png"}]""", shown);

        // The bytes are cached even though they do not decode. The three further frames give a
        // wrong sprite time to appear.
        Host.AwaitOutside("the picture is fetched", () => FileDatabase.Exists(pictures.Url + "a.png"));
        Host.Step(3);

        // One request in total means that the empty sample sent none.
        Assert.Single(pictures.Requests);
        Assert.Null(shown.Sprite);
    }

    [Fact]
    public void The_samples_come_in_turn()
    {
        var ids = Host.Run(() => Enumerable.Range(0, 4).Select(_ => NativeAdvertiseData.Test().Id).ToArray());
        // There are three samples, so the fourth call returns to id 0.
        Assert.Equal([0, 1, 2, 0], ids);
    }

    /// <summary>An activity whose proxy hands out an ad side that numbers its ads from 1.</summary>
    sealed class AdSide : INativeSide, INativeObject
    {
        /// <summary>
        /// Counts the ads given out so far. It is raised as Next writes the title, so the first ad
        /// is "Ad 1" at index 1.
        /// </summary>
        int _index;

        /// <summary>
        /// Filled by the Call that returns nothing. Calls that return a value are not recorded, so
        /// counts are not disturbed by queries.
        /// </summary>
        public List<string> Calls { get; } = [];
        public int Total { get; set; }
        public bool IsReady { get; set; } = true;
        /// <summary>
        /// Null means generated ads until Total is reached, and any other value, even an empty one,
        /// is returned in their place.
        /// </summary>
        public string? Json { get; set; }
        public string Picture { get; set; } = "";

        /// <summary>
        /// Class lookups, fields and initNative lead back to this same object, so whatever path the
        /// SDK takes ends here.
        /// </summary>
        public INativeObject FindClass(string name) => this;

        public void Call(string method, params object?[] arguments) =>
            Calls.Add(arguments.Length == 0 ? method : $"{method}({string.Join(", ", arguments)})");

        /// <summary>
        /// The result is boxed and then cast to T, so an arm must yield exactly the type asked for.
        /// A method without an arm gives null, which suits reference types, so one that returns a
        /// number or a flag needs its own arm.
        /// </summary>
        public T? Call<T>(string method, params object?[] arguments) =>
            (T?)(
                (object?)(
                    method switch
                    {
                        "initNative" => (object)this,
                        "isInitialized" => IsReady,
                        "getTotalCount" => Total,
                        "getCurrentJSON" => Json ?? (_index < Total ? Next() : ""),
                        "getCurrentIndex" => _index,
                        _ => null,
                    }
                )
            );

        public void CallStatic(string method, params object?[] arguments) { }

        public T? CallStatic<T>(string method, params object?[] arguments) => default;

        public T? Get<T>(string field) => (T?)(object)this;

        public T? GetStatic<T>(string field) => (T?)(object)this;

        string Next() =>
            $$"""{"title":"Ad {{++_index}}","description":"","image":"{{Picture}}","icon":"","extra":1}""";
    }
}
