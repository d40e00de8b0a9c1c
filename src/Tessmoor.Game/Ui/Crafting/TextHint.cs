/*
 * Holds two messages of the recipe panel. TextHint takes a localization key and swells on each
 * Show, while the level sub-panel takes finished text and sets it in capitals beside a lock.
 * Neither goes away by itself: the owner switches off the object of the first and passes isActive
 * to the second.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Crafting;

/// <summary>A line that tells why a craft did not happen, and swells as it appears.</summary>
public sealed class TextHint : Widget
{
    static readonly AnimatorLayer Swelling = Cues.Bump("", "Show");

    sealed record Parts(Animator Animator, Label Text);

    Parts? _parts;
    Parts Part => Built(_parts);

    public string Key { get; private set; } = "";

    public void Show(string key)
    {
        Key = key;
        Part.Text.Localized(key);
        Object.SetActive(true);
        // Comes after the object is made active, so that the line is visible while it swells. The
        // name has to match the one given to Swelling.
        Part.Animator.SetTrigger("Show");
    }

    protected override Element Compose()
    {
        Animator animator;
        Label text;
        text = Text().Tinted(Tints.Gold).Wrapping().Aligned(Anchor.Centre);
        animator = text.With(Cues.Playing(Swelling));
        var root = text;
        _parts = new(animator, text);
        return root;
    }
}

/// <summary>Says what a recipe waits for, in place of the craft buttons.</summary>
public sealed class CraftStudiedNotEnoughLevelSubPanelNew : Widget
{
    sealed record Parts(Label BlockText, RowLayout HorizontalLayout);

    Parts? _parts;
    Parts Part => Built(_parts);

    public string Text => Part.BlockText.Text;

    public void SetBlockText(string text, bool isActive)
    {
        Part.BlockText.Text = text.ToUpperInvariant();
        Object.SetActive(isActive);
        // Comes last, so that the pill is laid out around the new text.
        Layout.RebuildNow(Part.HorizontalLayout.Rect);
    }

    protected override Element Compose()
    {
        Label blockText;
        RowLayout horizontalLayout;
        var root = horizontalLayout = Pill(
            Icon(Glyphs.Lock).Tinted(Tints.Gold),
            blockText = Outlined().Verbatim()
        );
        _parts = new(blockText, horizontalLayout);
        return root;
    }
}
