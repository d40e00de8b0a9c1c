/*
 * Draws a vital as a ring that glides to its new share, with an icon or numbers in the middle.
 * SetValue does the work: it hands the share to the ContinuousFillImage, books the consume
 * animation for a large gain, and picks what the middle shows. That choice depends on the screen,
 * the share and the hint found in OnEnable.
 */
using System.Globalization;
using Tessmoor.Game.Ui.Hud.Hints;

namespace Tessmoor.Game.Ui.Widgets.Gauges;

/// <summary>The ring of a vital. Over the world it gives its number only when that is low, or its hint is up.</summary>
public sealed class UIStatus(string uid, string glyph, Color tint) : BaseUiStatus(uid)
{
    const float Diameter = 72;
    const float RingInset = 3.5f;
    const float NoticeableGain = 5;

    static readonly Parameter OnConsume = "OnConsume";
    static readonly AnimatorLayer Consuming = Cues.Bump("", OnConsume);

    sealed record Parts(
        Animator Animator,
        Label CurrentAmount,
        Label MaxAmount,
        Label Poloska,
        ContinuousFillImage Image,
        Image Icon,
        Element Numbers
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    HintStatusComponent? _myHint;
    (float Value, float Max)? _written;
    float _oldValue;

    public override void SetValue(float value, float max, bool isPlayerScreen)
    {
        Part.Image.Set(value / max);
        // The animation waits until the ring has arrived. A rise from 40 to 45 books it, one from
        // 40 to 44 does not; the first value is measured against 0.
        if (value - _oldValue >= NoticeableGain)
            Part.Image.SetCallback(PlayConsume);
        _oldValue = value;

        // In full means "30/100" without the icon. Otherwise 30 of 100 shows the icon and "30",
        // while 50 of 100 shows the icon alone, since a half is not below 0.5.
        var inFull = !isPlayerScreen || _myHint is { IShowNow: true };
        // The texts are rebuilt only when the pair changes; the first call always writes, as
        // nothing has been written yet.
        if (_written != (value, max))
        {
            _written = (value, max);
            Part.CurrentAmount.Text = value.ToString(CultureInfo.InvariantCulture);
            Part.MaxAmount.Text = max.ToString(CultureInfo.InvariantCulture);
        }
        Part.Numbers.SetActive(inFull || value / max < 0.5f);
        Part.Poloska.Object.SetActive(inFull);
        Part.MaxAmount.Object.SetActive(inFull);
        Part.Icon.Object.SetActive(!inFull);
    }

    public void OnAnimationDone() => Object.SetActive(false);

    protected override Element Compose()
    {
        Animator animator;
        Label currentAmount;
        Label maxAmount;
        Label poloska;
        ContinuousFillImage image;
        Image icon;
        Element numbers;
        var root = animator = Area(
                Area(
                        RingFill(tint.WithAlpha(0.2f)).Fill(RingInset),
                        image = RingFill(tint).Fill(RingInset).With<ContinuousFillImage>(),
                        Column(
                                icon = Icon(glyph, 26).Tinted(tint),
                                numbers = Row(
                                        currentAmount = Number(),
                                        poloska = Number().Showing("/"),
                                        maxAmount = Number()
                                    )
                                    .Gap(0)
                                    .Hidden()
                            )
                            .Gap(-2)
                            .Align(Alignment.Centre)
                            .At(Anchor.Centre)
                    )
                    .Background("hud-disc")
                    .Fill(5)
            )
            .AtLeast(Diameter, Diameter)
            .With(Cues.Playing(Consuming));
        _parts = new(animator, currentAmount, maxAmount, poloska, image, icon, numbers);
        return root;
    }

    /// <summary>
    /// Looked up again at each enabling, so a hint added among the children since then is found.
    /// With none, SetValue treats the hint as not showing.
    /// </summary>
    protected override void OnEnable() => _myHint = Object.GetInChildren<HintStatusComponent>();

    static Label Number() => Outlined(size: 12.5f);

    void PlayConsume()
    {
        // The ring can arrive when the animator is not running, and the trigger is then dropped.
        if (Part.Animator.IsRunning)
            Part.Animator.SetTrigger(OnConsume);
    }
}
