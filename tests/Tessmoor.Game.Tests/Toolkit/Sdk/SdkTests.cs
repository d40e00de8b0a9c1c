/*
 * Checks the SDK layer: the analytics identifier, conversion counting and event sending, the cost
 * curve and the axis. The tests that need injection build a project container with the advertising
 * installer through StartWithAdvertising. Replacement platform services must be provided to the
 * runtime before that container is used.
 */
using Tessmoor.Game.Tests.Mocks;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Toolkit.Sdk.Ads;

namespace Tessmoor.Game.Tests.Toolkit.Sdk;

public sealed class SdkTests : HeadlessTest
{
    Container StartWithAdvertising() => Host.StartProject(c => c.Install(new AdvertiseInjectionInstaller()));

    [Fact]
    public void The_analytics_id_is_the_profiles_secret_and_stays_out_of_the_log()
    {
        var identifiers = StartWithAdvertising().Resolve<Identifiers>();
        List<string?> seen = [];

        identifiers.Init(() => seen.Add(identifiers.EventAnalyticsId));
        Host.Step(3);

        Assert.Equal([Device.Current.SecretId], seen);
        Assert.Empty(Host.Log);
    }

    [Fact]
    public void A_failed_analytics_request_still_calls_back()
    {
        Host.Runtime.Provide<IEventAnalyticsSdk>(new OfflineAnalytics());
        var identifiers = StartWithAdvertising().Resolve<Identifiers>();
        List<string?> seen = [];

        // OfflineAnalytics answers within the call, so the callback has run by the next line and
        // no frame is stepped.
        identifiers.Init(() => seen.Add(identifiers.EventAnalyticsId));

        Assert.Equal([""], seen);
        Assert.Equal(["[Identifiers] Identifiers OnRequest Error = NETWORK!"], Host.TakeErrors());
    }

    [Fact]
    public void Every_third_start_is_a_conversion_and_event_data_is_escaped()
    {
        var native = new RecordingNativeSide();
        Host.Runtime.Provide<INativeSide>(native);
        var container = StartWithAdvertising();
        // Makes a new component each time, so the count of starts has to outlive the instances.
        // The third start reports the conversion and sets the count back to 0.
        AdSdk Start() => container.AddComponent<AdSdk>(new SceneObject("Ads"));

        Start();
        Start();
        Assert.Empty(native.Calls);
        // A quote in a key and a backslash with a line break in a value must come out escaped, and
        // the event follows the conversion.
        Start().Event("bought", new Dictionary<string, string> { ["a"] = "b", ["\""] = "\\\n" });

        Assert.Equal(["Conversion()", """Send(bought, {"a":"b","\"":"\\\n"})"""], native.Calls);
        Assert.Equal(0, AdSdk.Conversions);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 1)]
    [InlineData(61, 2.0107)]
    [InlineData(3_600, 40)]
    [InlineData(86_400, 520)]
    [InlineData(604_800, 2_000)]
    public void Cost_grows_with_the_duration(float seconds, double cost) =>
        Assert.Equal(cost, Cost.Get(seconds), 1e-3);

    [Theory]
    [InlineData(-30, -30)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(150, 100)]
    public void An_axis_keeps_the_sign_and_stops_at_the_end_of_its_curve(float raw, float value)
    {
        var axis = new Axis();
        axis.Set(raw);
        Assert.Equal(value, axis.Value);
    }

    sealed class OfflineAnalytics : IEventAnalyticsSdk
    {
        public void Activate(EventAnalyticsConfig config) { }

        public void ReportEvent(string name, string? json = null) { }

        public void ReportAdRevenue(double revenue, string currency) { }

        /// <summary>
        /// Reports failure as no parameters plus an error text, which the identifiers put into
        /// their log line.
        /// </summary>
        public void RequestStartupParams(
            Action<StartupParams?, string?> answer,
            IReadOnlyList<string> names
        ) => answer(null, "NETWORK");

        public void ReportError(string identifier, string message) { }
    }
}
