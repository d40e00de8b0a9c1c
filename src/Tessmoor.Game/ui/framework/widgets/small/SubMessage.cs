/*
 * Holds the data of notifications and the widget that draws one line of them, an icon and a text
 * on a background pill.
 */
namespace Tessmoor.Game.Ui.Widgets.Small;

public readonly record struct SplashSub(string Icon, string Text, string Background);

/// <summary>
/// Subs is null, not empty, when no further lines are given.
/// </summary>
public readonly record struct ItemAdd(string Icon, string Name, SplashSub[]? Subs = null);

/// <summary>One line of a notification.</summary>
public sealed class SubMessage : Widget
{
    Image _icon = null!;
    Label _lable = null!;
    Image _background = null!;

    /// <summary>The icon and the background are sprite names.</summary>
    public void Set(string icon, string text, string background)
    {
        _icon.SetSprite(icon);
        _lable.Text = text;
        _background.SetSprite(background);
    }

    /// <summary>
    /// The background is the Image on the pill's own object, so Set can change its sprite; Require
    /// expects that the pill has one.
    /// </summary>
    protected override Element Compose() =>
        _background = Pill(_icon = Picture(size: Sizes.Icon), _lable = Text()).Object.Require<Image>();
}
