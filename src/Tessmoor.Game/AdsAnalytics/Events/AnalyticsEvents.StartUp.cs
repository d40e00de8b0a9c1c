/*
 * Sends the events of the start of a run and of its prompts: test groups, consent, mode choice,
 * cross-promotion and rating. Most go straight to Event and are sent on each call. The mode choice
 * goes through FunnelStep, which also sends a funnel event once per device and so needs the stored
 * data. Test groups share the key "ab.test", with the test's name as parameter.
 */
namespace Tessmoor.Game.AdsAnalytics.Events;

// The A/B groups, consent, the choice of a mode, cross-promotion and the rate-us prompt.
public sealed partial class AnalyticsEvents
{
    public static void ABTestDirectConnection(bool isEnable) => ABTest("direct.connection", isEnable);

    public static void ABTestSkinRVAmount(string rvAmount) => ABTest("skin.RV.amount", rvAmount);

    public static void ABTestInterstitialCraft(bool isEnable) => ABTest("int.craft", isEnable);

    public static void ABTestStartOffer(string version) => ABTest("start.offer", version);

    /// <summary>
    /// Names its groups itself, so true is sent as {int.timer: new}, not as "true".
    /// </summary>
    public static void ABTestInterstitialTimer(bool isNew) => ABTest("int.timer", isNew ? "new" : "old");

    public static void ABTestInventoryExpandEnable(bool isEnable) => ABTest("inventory.expand", isEnable);

    public static void ABTestStationExpandEnable(bool isEnable) => ABTest("station.expand", isEnable);

    public static void ABTestStationSpeedUpEnable(bool isEnable) => ABTest("station.speed_up", isEnable);

    public static void ABTestCrossPromoEnable(bool isEnable) => ABTest("cross.promo", isEnable);

    public static void GdprShow() => Event("gdpr", "show");

    public static void GdprAccept() => Event("gdpr", "accept");

    public static void GdprMore() => Event("gdpr", "open.link");

    public static void SelectGameModeShow() => FunnelStep("select.game.mode", ["show"]);

    /// <summary>
    /// The id is part of the once-key, so the first click on each different id gives its own funnel
    /// event.
    /// </summary>
    public static void SelectGameModeClick(string id) => FunnelStep("select.game.mode", ["click", id]);

    public static void SelectGameModeSingle(string message) =>
        FunnelStep("select.game.mode", ["click", "single", message]);

    public static void CrossPromo(params string?[] path) => Event("game.crosspromo", path);

    public static void CrossPromoShow() => CrossPromo("show");

    public static void CrossPromoFlipped(string appId) => CrossPromo("app.flip", appId);

    /// <summary>
    /// A path holds texts only, so 3 is sent as {app.amount: "3"}.
    /// </summary>
    public static void CrossPromoAppAmount(int amount) => CrossPromo("app.amount", $"{amount}");

    public static void CrossPromoAppShow(string appId, string interaction) =>
        CrossPromo("app.show", appId, interaction);

    public static void CrossPromoSingle(string interaction) => CrossPromo("singleplayer", interaction);

    public static void RateUs(params string?[] path) => Event("game.rate.us", path);

    /// <summary>
    /// Written out because bool.ToString() would give "True" and "False".
    /// </summary>
    static void ABTest(string name, bool isEnable) => ABTest(name, isEnable ? "true" : "false");

    static void ABTest(string name, string group) => Event("ab.test", new EventParameters { [name] = group });
}
