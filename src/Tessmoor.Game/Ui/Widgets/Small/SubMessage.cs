/*
 * Defines the data of an added item with its optional lines, and the widget that draws one such
 * line. SplashSub carries the same three strings that SubMessage.Set takes, though in both the
 * background comes last.
 */
namespace Tessmoor.Game.Ui.Widgets.Small;

public readonly record struct SplashSub(string Icon, string Text, string Background);

/// <summary>
/// Subs is null, not an empty array, when it is left out, so readers must check for it.
/// </summary>
public readonly record struct ItemAdd(string Icon, string Name, SplashSub[]? Subs = null);

/// <summary>One line of a notification.</summary>
public sealed class SubMessage : Widget
{
    sealed record Parts(Image Icon, Label Lable, Image Background);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>The icon and the background are sprite names.</summary>
    public void Set(string icon, string text, string background)
    {
        Part.Icon.SetSprite(icon);
        Part.Lable.Text = text;
        Part.Background.SetSprite(background);
    }

    protected override Element Compose()
    {
        Image icon;
        Label lable;
        Image background;
        // The pill's own image is the background, so it is fetched from the pill's object and
        // doubles as the root.
        var root = background = Pill(icon = Picture(size: Sizes.Icon), lable = Text())
            .Object.Require<Image>();
        _parts = new(icon, lable, background);
        return root;
    }
}
