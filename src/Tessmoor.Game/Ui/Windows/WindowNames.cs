/*
 * Holds the strings by which a window can be asked for without naming its class. A window reports
 * its string as Name, OpenWindow sends the wanted one in a SignalOpenWindow, and
 * WindowsController.Open takes the first window in its list whose Name is equal. The comparison is
 * exact, so case and spaces count, and a string that matches nothing logs an error and opens
 * nothing. The string also becomes WindowState.CurrentWindowName when its window comes to the
 * front, so code that compares against that depends on the same values.
 */
namespace Tessmoor.Game.Ui.Windows;

/// <summary>The windows' display names, by the context they live in.</summary>
public static class WindowNames
{
    /// <summary>
    /// The nested classes only group the constants; the group is not part of the string. Two
    /// windows listed for one WindowsController therefore need different strings even when their
    /// constants sit in different groups, because the search stops at the first match.
    /// </summary>
    public static class Common
    {
        public const string YES_NO = "Yes no";
        /// <summary>
        /// Matched whole, not as a prefix: a request for "Alert" finds neither "Alert time" nor
        /// "Alert attention".
        /// </summary>
        public const string ALERT = "Alert";
        public const string SKIN_SELECT = "Skin select";
        public const string MODERN_SHOP_MAIL = "Modern shop mail";
        public const string SKIN_POP_UP_SALE = "Skin sale pop up";
        public const string UPDATE_APPLICATION = "Update application";
        public const string AUTHORIZATION_SUB_DESCRIPTION = "Authorization Sub Description";
        public const string AUTHORIZATION_CONNECT = "Authorization Connect";
        public const string AUTHORIZATION_POPUP = "Authorization Popup";
        public const string CROSS_PROMO = "Cross promo";
    }

    public static class Game
    {
        public const string HUD = "Hud";
        public const string NO_INTERNET_WITH_SHARK = "No internet with shark";
        public const string ONE_BUTTON = "One button";
        public const string NOT_ENOUGH_STORAGE_SPACE = "Not enough storage space";
        public const string START_OFFER = "Start offer";
        public const string SEND_MAIL = "Send mail";
        public const string NO_HAVE_ITEM = "No have item";
        public const string TWO_BUTTON = "Two button";
        public const string PHOTO_MODE = "Photo Mode";
        public const string PRIVACY_UPDATE = "Privacy update";
        public const string VIDEO_OR_DUBLONS = "Video or dublons";
        public const string CRAFTING = "Crafting";
        public const string STATION_MAIN = "Station main";
        public const string INVENTORY = "Inventory";
        public const string CHANGE_NAME = "Change name";
        public const string NOT_ENOUGH_SPACE = "Not enough space";
        public const string LONG_UNLOCK = "Long unlock";
        public const string INVENTORY_TAB_OPEN = "Inventory tab open";
        public const string LOTTERY_BOX = "Lottery box";
        public const string PAUSE = "Pause";
        public const string CRAFT_RESULT = "Craft result";
        public const string LOTTERY_BOX_PRIZE = "Lottery box prize";
        public const string CHEST = "Chest";
        public const string COLLECTOR = "Collector";
        public const string DROP = "Drop";
        public const string ITEM_FIND_DESCRIPTION = "Item find description";
        public const string FOOD_DESCRIPTION = "Food description";
        public const string CLOTH_DESCRIPTION = "Cloth description";
        public const string SKIN_DESCRIPTION = "Skin description";
        public const string ITEM_DESCRIPTION = "Item description";
        public const string SPEED_UP = "Speed up";
        public const string ALERT_TIME = "Alert time";
        public const string DEATHMATCH_RESULTS = "Death match results";
        public const string SHOP = "Shop";
        /// <summary>
        /// The value has no space, so "Purchase popup" would not match it.
        /// </summary>
        public const string PurchasePopup = "PurchasePopup";
        public const string Lootbox = "Lootbox";
        public const string COMMAND_WHEEL = "Command wheel";
        /// <summary>
        /// Capital T, unlike the small w of "Command wheel"; the lookup tells the two cases apart.
        /// </summary>
        public const string COMMAND_TABLE = "Command Table";
    }

    public static class Debug
    {
        public const string MAIN_DEBUG = "Main debug";
    }

    public static class GameOver
    {
        public const string GAME_OVER = "Game over";
        /// <summary>
        /// Only the last word separates this from Game.DEATHMATCH_RESULTS, so the two open
        /// different windows.
        /// </summary>
        public const string DEATH_MATCH_RESULTS_DEATH = "Death match results death";
    }

    public static class Lobby
    {
        public const string SERVER_LIST = "Server list";
        public const string LOBBY_SCREEN = "Lobby screen";
        public const string CREATE_ROOM_VIDEO = "Create room video";
    }

    /// <summary>
    /// The group does not choose the layer. OpenWindow(Project.WAITING) with no second argument
    /// goes to EWindowLayer.Local; to reach the stack over all others, EWindowLayer.Project has to
    /// be passed as well.
    /// </summary>
    public static class Project
    {
        public const string WAITING = "Waiting";
        public const string RATE_US = "Rate us";
        public const string ALERT_ATTENTION = "Alert attention";
        public const string PURCHASE_DONE = "Purchase done";
    }

    public static class SelectGameMode
    {
        public const string EXIT_FROM_GAME = "Exit from game";
        public const string SELECT_GAME_MODE = "Select game mode";
        public const string CROSS_PROMO_TO_SINGLE_PLAYER = "Cross promo to single player";
        public const string DEATH_MATCH_UNLOCK = "Death Match unlock";
        public const string DEATH_MATCH_LOADING = "Death Match loading";
        public const string DEATH_MATCH_ROOM_TEMPLATE_SELECT = "Death Match Room Template Select";
    }

    public static class Splash
    {
        public const string SPLASH_SCREEN = "Splash screen";
    }
}
