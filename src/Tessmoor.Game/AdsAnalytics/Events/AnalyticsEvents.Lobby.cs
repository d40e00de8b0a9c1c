/*
 * Reports the way from the lobby through the server list into a room, direct connections, and the
 * skin windows. The steps into a room and the choice of a skin go through FunnelStep; the rest
 * call Event with a path or with named parameters.
 */
namespace Tessmoor.Game.AdsAnalytics.Events;

// The lobby, the way into a room, and skins.
public sealed partial class AnalyticsEvents
{
    public static void LobbyEvent(params string?[] path) => FunnelStep("multiplayer.lobby", path);

    public static void ServerNeedUpdateEvent(string message) => LobbyEvent("need.update", message);

    public static void ServerListWindowEvent(string message) => FunnelStep("server.list.window", [message]);

    /// <summary>
    /// Here cutOf equals the number of fixed words before the server name.
    /// </summary>
    public static void SelectServerEvent(string server) =>
        FunnelStep("server.list.window", ["select", server], cutOf: 1);

    /// <summary>
    /// Fixes cutOf at 1, so EnterRoomError, which passes 2 with its extra step, calls FunnelStep
    /// itself.
    /// </summary>
    public static void EnterRoomEvent(params string?[] path) => FunnelStep("enter.room", path, cutOf: 1);

    /// <param name="method">How the room was entered: "create", "free", "code" or "undefined".</param>
    public static void EnterRoomSuccess(string method) => EnterRoomEvent("success", method);

    /// <inheritdoc cref="EnterRoomSuccess"/>
    public static void EnterRoomError(string method, string result) =>
        FunnelStep("enter.room", ["error", method, result], cutOf: 2);

    /// <summary>
    /// Puts create first and success second, the reverse of what EnterRoomSuccess sends for create,
    /// and passes no cutOf.
    /// </summary>
    public static void EnterRoomSuccessWithoutTab() => FunnelStep("enter.room", ["create", "success"]);

    /// <summary>
    /// The counts stay numbers under named keys instead of becoming path steps; the error and
    /// timeout forms use the same event with a key of their own.
    /// </summary>
    public static void DirectConnectionSuccess(int playersCount, int buildingsCount, long playtime) =>
        Event(
            "direct.connection",
            new EventParameters
            {
                ["players.count"] = playersCount,
                ["buildings.count"] = buildingsCount,
                ["playtime"] = playtime,
            }
        );

    public static void DirectConnectionError(string errorDescription) =>
        Event("direct.connection", new EventParameters { ["error"] = errorDescription });

    public static void DirectConnectionTimeout(string message) =>
        Event("direct.connection", new EventParameters { ["timeout"] = message });

    /// <summary>
    /// Launch 1 is sent as first, launch 2 as the text 2.
    /// </summary>
    public static void DeathMatchStartGame(int launchCount) =>
        Event("start.on.launch", launchCount == 1 ? "first" : $"{launchCount}");

    /// <summary>
    /// Leaves cutOf to the caller, because the path here has no fixed shape.
    /// </summary>
    public static void SkinSelectEvent(int cutOf, params string?[] path) =>
        FunnelStep("skin.select", path, cutOf);

    public static void SkinsFullscreenOpen(string uid) => Event("skins.fullscreen.window", "open", uid);

    public static void SkinsFullscreenClose() => Event("skins.fullscreen.window", "close");

    public static void SkinsFullscreenBuyClick(string uid) =>
        Event("skins.fullscreen.window", "buy.click", uid);

    public static void SuccessLoadSkins() => Event("skins", "load.success");

    public static void ErrorLoadSkins(string message) => Event("skins", "load.error", message);
}
