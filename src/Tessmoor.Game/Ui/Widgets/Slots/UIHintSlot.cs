using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>A notice of what was just made, which rises from where the widget stands and fades.</summary>
public sealed class UIHintSlot : Widget
{
    static readonly Parameter AnimShow = "Show";
    static readonly AnimatorLayer Rising = Cues.Rise("Notice", AnimShow);

    sealed record Parts(Animator Animator, Label Text, Image Icon, Image Outline, RowLayout UpdateGrid);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <param name="nameKey">The key of the name of what was made, which the line follows in any language.</param>
    public void Show(int count, string icon, string nameKey)
    {
        Part.Text.Localized(nameKey, name => $"+{count} {name.ToLowerInvariant()}");
        Play(icon);
    }

    public void Show(int count, string icon)
    {
        Part.Outline.SetSprite(icon);
        Part.Text.Localized(null).Text = $"+{count}";
        Play(icon);
    }

    protected override Element Compose()
    {
        Animator animator;
        Label text;
        Image icon;
        Image outline;
        RowLayout updateGrid;
        var root = animator = Area(
                updateGrid = Pill(
                        Area(outline = ItemPicture(-2).Tinted(Tints.Ink), icon = ItemPicture(0))
                            .Sized(Sizes.Icon + Gaps.Tiny),
                        text = Outlined()
                    )
                    .At(Anchor.Centre)
                    .Cued("Notice")
            )
            .With(Cues.Playing(Rising));
        _parts = new(animator, text, icon, outline, updateGrid);
        return root;
    }

    void Play(string icon)
    {
        Part.Icon.SetSprite(icon);
        Layout.RebuildNow(Part.UpdateGrid.Rect);
        Part.Animator.SetTrigger(AnimShow);
    }
}
