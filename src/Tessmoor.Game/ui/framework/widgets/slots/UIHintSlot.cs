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

    public void Show(int count, string icon, string name) =>
        Play($"+{count} {name.ToLowerInvariant()}", icon);

    public void Show(int count, string icon)
    {
        _outline.SetSprite(icon);
        Play($"+{count}", icon);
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

    void Play(string text, string icon)
    {
        _text.Text = text;
        _icon.SetSprite(icon);
        Layout.RebuildNow(_updateGrid.Rect);
        _animator.SetTrigger(AnimShow);
    }
}
