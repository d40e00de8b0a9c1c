/*
 * Holds the strings by which the theme's builders ask for a pictogram, so that a misspelt member
 * fails to compile where a misspelt string would not. Each value is "glyph-" followed by its
 * member's name in lower case. A value reaches Icon directly or through ButtonIcon, and IconFace
 * also names the element it builds after it, so changing a string changes that name too.
 */
namespace Tessmoor.Game.Ui.Theme;

/// <summary>The names of the white pictograms, drawn on one grid with one stroke, that take any tint.</summary>
public static class Glyphs
{
    public const string Anchor = "glyph-anchor";
    /// <summary>
    /// BackButton draws it on a plain face, then replaces the element name that IconFace took from
    /// this string.
    /// </summary>
    public const string Back = "glyph-back";
    public const string Backpack = "glyph-backpack";
    public const string Bin = "glyph-bin";
    public const string Bolt = "glyph-bolt";
    public const string Camera = "glyph-camera";
    public const string Chat = "glyph-chat";
    /// <summary>
    /// TickBox tints it gold and hands the image out, for a Toggle to use as its mark.
    /// </summary>
    public const string Check = "glyph-check";
    public const string Clock = "glyph-clock";
    /// <summary>
    /// Popup finds the close button by the name CloseButton gives it afterwards, not by this
    /// string.
    /// </summary>
    public const string Close = "glyph-close";
    public const string Coin = "glyph-coin";
    public const string Copy = "glyph-copy";
    public const string Crown = "glyph-crown";
    /// <summary>
    /// DropDownFace puts it after the caption, at the small icon size.
    /// </summary>
    public const string Down = "glyph-down";
    public const string Drop = "glyph-drop";
    public const string Edit = "glyph-edit";
    public const string Exit = "glyph-exit";
    public const string Eye = "glyph-eye";
    public const string Fish = "glyph-fish";
    public const string Gear = "glyph-gear";
    public const string Gift = "glyph-gift";
    public const string Globe = "glyph-globe";
    public const string Hammer = "glyph-hammer";
    public const string Heart = "glyph-heart";
    public const string Info = "glyph-info";
    public const string Jump = "glyph-jump";
    public const string Left = "glyph-left";
    public const string Lock = "glyph-lock";
    public const string Mail = "glyph-mail";
    public const string Menu = "glyph-menu";
    public const string Minus = "glyph-minus";
    public const string Move = "glyph-move";
    public const string Music = "glyph-music";
    public const string Offline = "glyph-offline";
    public const string Pause = "glyph-pause";
    public const string People = "glyph-people";
    public const string Person = "glyph-person";
    public const string Play = "glyph-play";
    public const string Plus = "glyph-plus";
    public const string Question = "glyph-question";
    public const string Refresh = "glyph-refresh";
    public const string Right = "glyph-right";
    public const string Search = "glyph-search";
    public const string Shop = "glyph-shop";
    public const string Signal = "glyph-signal";
    public const string Sort = "glyph-sort";
    public const string Sound = "glyph-sound";
    public const string Star = "glyph-star";
    public const string Unlock = "glyph-unlock";
    public const string Up = "glyph-up";
    public const string Video = "glyph-video";
    public const string Warning = "glyph-warning";
}
