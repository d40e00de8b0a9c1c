using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>A notice of what was just made, which rises from where the widget stands and fades.</summary>
public sealed class UIHintSlot : Widget
{
    static readonly Parameter AnimShow = "Show";
    static readonly AnimatorLayer Rising = Cues.Rise("Notice", AnimShow);

    Animator _animator = null!;
    Label _text = null!;
    Image _icon = null!;
    Image _outline = null!;
    RowLayout _updateGrid = null!;

    /// <param name="nameKey">The key of the name of what was made, which the line follows in any language.</param>
    public void Show(int count, string icon, string nameKey)
    {
        _text.Localized(nameKey, name => $"+{count} {name.ToLowerInvariant()}");
        Play(icon);
    }

    public void Show(int count, string icon)
    {
        _outline.SetSprite(icon);
        _text.Localized(null).Text = $"+{count}";
        Play(icon);
    }

    protected override Element Compose() =>
        _animator = Area(
                _updateGrid = Pill(
                        Area(_outline = ItemPicture(-2).Tinted(Tints.Ink), _icon = ItemPicture(0))
                            .Sized(Sizes.Icon + Gaps.Tiny),
                        _text = Outlined()
                    )
                    .At(Anchor.Centre)
                    .Cued("Notice")
            )
            .With(Cues.Playing(Rising));

    void Play(string icon)
    {
        _icon.SetSprite(icon);
        Layout.RebuildNow(_updateGrid.Rect);
        _animator.SetTrigger(AnimShow);
    }
}
