/*
 * Builds the events for ads, the shop, mail, dublons, speed-ups and cell expansion. The fixed
 * words are written here, and callers add what varies, such as a uid, an error message or further
 * path steps. Methods of one topic share an event key and differ in the path below it.
 */
namespace Tessmoor.Game.AdsAnalytics.Events;

// Ads, the shop and its mail, dublons and what they buy.
public sealed partial class AnalyticsEvents
{
    /// <summary>
    /// Sends the same event as VastEvent, with ad_place as the step before the place.
    /// </summary>
    public static void ShowAdv(string place) => VastEvent("ad_place", place);

    /// <summary>
    /// PrefixLockVO lists the five ad.impression keys used here, so a key changed here has to
    /// change there too, or it would no longer be exempt from prefixes.
    /// </summary>
    public static void VastEvent(params string?[] path) => Event("ad.impression.vast", path);

    public static void VastUnavailableEvent(params string?[] path) =>
        Event("ad.impression.vast.unavailable", path);

    public static void InterstitialEvent(params string?[] path) => Event("ad.impression.interstitial", path);

    public static void InterstitialUnavailableEvent(params string?[] path) =>
        Event("ad.impression.interstitial.unavailable", path);

    /// <summary>
    /// Nests two levels: place shop, action Click and param x give shop, then click, then x. The
    /// action becomes its text because it is used as a key.
    /// </summary>
    public static void Offer(string offerPlace, AnalyticActions action, string param) =>
        Event(
            "ad.impression.offer",
            new EventParameters { [offerPlace] = new EventParameters { [action] = param } }
        );

    public static void OpenShop() => Event("shop.window", "open");

    public static void CloseShop() => Event("shop.window", "close");

    public static void RubricClick(string uid) => Event("shop.window", "rubric.click", uid);

    public static void ProductClick(string uid) => Event("shop.window", "product.click", uid);

    public static void DooblonWidgetClick() => Event("shop.window", "dooblon.widget.click");

    public static void OpenMail() => Event("mail.window", "open");

    public static void CloseMail() => Event("mail.window", "close");

    public static void SuccessLoadMail() => Event("mail.window", "load.success");

    public static void ErrorLoadMail(string message) => Event("mail.window", "load.error", message);

    public static void TakeMailClick(string uid) => Event("mail.window", "take.click", uid);

    public static void SuccessTakeMail(string uid) => Event("mail.window", "take.success", uid);

    public static void ErrorTakeMail(string message) => Event("mail.window", "take.error", message);

    public static void SuccessLoadDooblons() => Event("dooblons", "load.success");

    public static void ErrorLoadDooblons(string message) => Event("dooblons", "load.error", message);

    /// <summary>
    /// Puts get before the caller's steps: a and b become get, a, b. SpendDooblons does the same
    /// with spend.
    /// </summary>
    public static void GetDooblons(params string?[] path) => Event("dooblons", ["get", .. path]);

    public static void SpendDooblons(params string?[] path) => Event("dooblons", ["spend", .. path]);

    public static void SuccessPurchaseForDooblons(string uid) => Event("dooblons", "purchase.success", uid);

    public static void NotEnoughPurchaseForDooblons(string uid) =>
        Event("dooblons", "purchase.not.enough", uid);

    public static void ErrorPurchaseForDooblons(string message) =>
        Event("dooblons", "purchase.error", message);

    /// <summary>
    /// In this array the action turns into text through its implicit conversion.
    /// </summary>
    public static void SpeedUpShow(params string?[] path) =>
        Event("station.speed_up", [AnalyticActions.Show, .. path]);

    public static void SpeedUpClose(params string?[] path) =>
        Event("station.speed_up", [AnalyticActions.Close, .. path]);

    public static void SpeedUp(params string?[] path) =>
        Event("station.speed_up", [AnalyticActions.SpeedUp, .. path]);

    public static void ErrorSpeedUp(params string?[] path) => Event("station.speed_up", ["error", .. path]);

    /// <summary>
    /// The place is the event key itself, not a step; the error form keeps that key and puts error
    /// first in the path.
    /// </summary>
    public static void ExpandCells(string place, params string?[] path) => Event(place, path);

    public static void ErrorExpandCells(string place, params string?[] path) =>
        Event(place, ["error", .. path]);
}
