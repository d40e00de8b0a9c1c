/*
 * Lays out the vovu's level gauge, the dublon counter beneath it and the hidden pop-up for a new
 * level, which a controller fills and times. Each Compose builds its elements and keeps those that
 * change in a Parts record, through which the other members reach them. The gauge and the pop-up
 * also give back the text they show, by which the controller tells a new level from progress
 * within one, and its own pop-up from a later one.
 */
using Tessmoor.Game.Ui.Shop.Dublons;
using Tessmoor.Game.Ui.Widgets.Gauges;
using Tessmoor.Game.Ui.Windows;
using static Tessmoor.Game.Ui.Hud.HudWords;

namespace Tessmoor.Game.Ui.Hud.Levels;

public sealed class VovuLevelView : UiView
{
    sealed record Parts(VovuLevel VovuLevel, LevelPopUp LevelPopUp, UIDublonCounter Dublons);

    Parts? _parts;
    Parts Part => Built(_parts);

    public VovuLevel VovuLevel => Part.VovuLevel;
    public LevelPopUp LevelPopUp => Part.LevelPopUp;
    public UIDublonCounter Dublons => Part.Dublons;

    protected override Element Compose()
    {
        VovuLevel vovuLevel;
        LevelPopUp levelPopUp;
        UIDublonCounter dublons;
        var root = Overlay(
                vovuLevel = New<VovuLevel>().AtVovuLevel(),
                dublons = New<UIDublonCounter>().AtDublons(),
                levelPopUp = New<LevelPopUp>().AtAnnouncement().Hidden()
            )
            .Untouchable();
        // In the order of the record, which is not the order of the overlay above.
        _parts = new(vovuLevel, levelPopUp, dublons);
        return root;
    }
}

/// <summary>The level's icon and number, in a ring that closes on the way to the next.</summary>
public sealed class VovuLevel : Widget
{
    sealed record Parts(Image Icon, Label Text, Image Ring, ContinuousFillImage FillImage);

    Parts? _parts;
    Parts Part => Built(_parts);

    public string Text => Part.Text.Text;
    /// <summary>
    /// What the ring shows at this moment, which during an animation is not yet its target.
    /// </summary>
    public float Progress => Part.Ring.FillAmount;

    public void Show(Sprite icon, string text) => (Part.Icon.Sprite, Part.Text.Text) = (icon, text);

    /// <summary>Also ends an animation that is under way.</summary>
    public void SetFill(float progress) => Part.FillImage.Set(Part.Ring.FillAmount = progress);

    /// <summary>
    /// Sets only the target and leaves the ring where it is, to move there over time; SetFill
    /// writes both, so nothing is left to move.
    /// </summary>
    public void AnimateFill(float progress) => Part.FillImage.Set(progress);

    protected override Element Compose()
    {
        Image icon;
        Label text;
        Image ring;
        ContinuousFillImage fillImage;
        // The number is an empty caption until Show fills it. The ring's image is kept beside its
        // animator, because SetFill has to write to both.
        var root = Readout(
            "Hud.Vovu",
            text = HudCaption(),
            fillImage = (ring = RingFill(Tints.Lagoon)).With<ContinuousFillImage>(),
            icon = Picture(size: 34)
        );
        _parts = new(icon, text, ring, fillImage);
        return root;
    }
}

public sealed class LevelPopUp : Widget
{
    sealed record Parts(Label LevelUpText, Label RewardText, Label Level, Image Icon);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>
    /// Read when a pop-up's time is up: if it differs from the level that pop-up was shown for, a
    /// later one stands here and must stay.
    /// </summary>
    public string Level => Part.Level.Text;

    public string Title => Part.LevelUpText.Text;

    public void Show(Sprite icon, string level)
    {
        (Part.Icon.Sprite, Part.Level.Text) = (icon, level);
        // Comes after the new icon and number, so that the pop-up does not appear with those of
        // the level before.
        Object.SetActive(true);
    }

    /// <summary>
    /// Apart from Show, so that a change of language can replace the words without showing the
    /// pop-up again.
    /// </summary>
    public void Tell(string title, string reward) =>
        (Part.LevelUpText.Text, Part.RewardText.Text) = (title, reward);

    public void Hide() => Object.SetActive(false);

    protected override Element Compose()
    {
        Label levelUpText;
        Label rewardText;
        Label level;
        Image icon;
        var root = Panel(
                Row(
                        Stack(
                            icon = Picture(size: 64),
                            level = Outlined(size: FontSizes.Heading).At(Anchor.BottomRight, -6, -8)
                        ),
                        Column(
                                levelUpText = Subheading(),
                                Row(Coin(), rewardText = Text().Tinted(Tints.Gold)).Gap(Gaps.Small)
                            )
                            .Gap(Gaps.Tiny)
                    )
                    .Gap(Gaps.Large)
            )
            .With(new PopIn());
        // Three of these are labels, so a swapped pair would still compile and put the words in
        // each other's places.
        _parts = new(levelUpText, rewardText, level, icon);
        return root;
    }
}
