using Tessmoor.Game.Ui.Shop.Dublons;
using Tessmoor.Game.Ui.Widgets.Gauges;
using Tessmoor.Game.Ui.Windows;
using static Tessmoor.Game.Ui.Hud.HudWords;

namespace Tessmoor.Game.Ui.Hud.Levels;

public sealed class VovuLevelView : UiView
{
    public VovuLevel VovuLevel { get; private set; } = null!;
    public LevelPopUp LevelPopUp { get; private set; } = null!;
    public UIDublonCounter Dublons { get; private set; } = null!;

    protected override Element Compose() =>
        Overlay(
                VovuLevel = New<VovuLevel>().AtVovuLevel(),
                Dublons = New<UIDublonCounter>().AtDublons(),
                LevelPopUp = New<LevelPopUp>().AtAnnouncement().Hidden()
            )
            .Untouchable();
}

/// <summary>The level's icon and number, in a ring that closes on the way to the next.</summary>
public sealed class VovuLevel : Widget
{
    Image _icon = null!;
    Label _text = null!;
    Image _ring = null!;
    ContinuousFillImage _fillImage = null!;

    public string Text => _text.Text;
    public float Progress => _ring.FillAmount;

    public void Show(Sprite icon, string text) => (_icon.Sprite, _text.Text) = (icon, text);

    /// <summary>Also ends an animation that is under way.</summary>
    public void SetFill(float progress) => _fillImage.Set(_ring.FillAmount = progress);

    public void AnimateFill(float progress) => _fillImage.Set(progress);

    protected override Element Compose() =>
        Readout(
            "Hud.Vovu",
            _text = HudCaption(),
            _fillImage = (_ring = RingFill(Tints.Lagoon)).With<ContinuousFillImage>(),
            _icon = Picture(size: 34)
        );
}

public sealed class LevelPopUp : Widget
{
    Label _levelUpText = null!;
    Label _rewardText = null!;
    Label _level = null!;
    Image _icon = null!;

    public string Level => _level.Text;

    public string Title => _levelUpText.Text;

    public void Show(Sprite icon, string level)
    {
        (_icon.Sprite, _level.Text) = (icon, level);
        Object.SetActive(true);
    }

    public void Tell(string title, string reward) => (_levelUpText.Text, _rewardText.Text) = (title, reward);

    public void Hide() => Object.SetActive(false);

    protected override Element Compose() =>
        Panel(
                Row(
                        Stack(
                            _icon = Picture(size: 64),
                            _level = Outlined(size: FontSizes.Heading).At(Anchor.BottomRight, -6, -8)
                        ),
                        Column(
                                _levelUpText = Subheading(),
                                Row(Coin(), _rewardText = Text().Tinted(Tints.Gold)).Gap(Gaps.Small)
                            )
                            .Gap(Gaps.Tiny)
                    )
                    .Gap(Gaps.Large)
            )
            .With(new PopIn());
}
