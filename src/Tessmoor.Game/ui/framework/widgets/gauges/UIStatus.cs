/*
 * Draws a vital as a ring with an icon or numbers in its middle, and plays a bump when the value
 * jumps up. SetValue does all the updating: it moves the ring, compares with the last value to
 * spot a gain, rewrites the numbers if they changed, and then picks what is visible. The hint
 * found on enabling decides whether the full figures are shown on the player's screen.
 */
using System.Globalization;
using Tessmoor.Game.Ui.Hud.Hints;

namespace Tessmoor.Game.Ui.Widgets.Gauges;

/// <summary>The ring of a vital. Over the world it gives its number only when that is low, or its hint is up.</summary>
public sealed class UIStatus(string uid, string glyph, Color tint) : BaseUiStatus(uid)
{
    const float Diameter = 72;
    const float RingInset = 3.5f;
    /// <summary>
    /// The smallest rise in one update that plays the bump: 40 to 45 does, 40 to 44 does not.
    /// </summary>
    const float NoticeableGain = 5;

    static readonly Parameter OnConsume = "OnConsume";
    static readonly AnimatorLayer Consuming = Cues.Bump("", OnConsume);

    Animator _animator = null!;
    Label _currentAmount = null!;
    Label _maxAmount = null!;
    Label _poloska = null!;
    ContinuousFillImage _image = null!;
    Image _icon = null!;
    HintStatusComponent? _myHint;
    Element _numbers = null!;
    (float Value, float Max)? _written;
    /// <summary>
    /// Starts at 0, so a first value of 5 or more counts as a gain.
    /// </summary>
    float _oldValue;

    public override void SetValue(float value, float max, bool isPlayerScreen)
    {
        _image.Set(value / max);
        // The bump is handed to the ring as a callback rather than played here.
        if (value - _oldValue >= NoticeableGain)
            _image.SetCallback(PlayConsume);
        _oldValue = value;

        // Off the player's screen the figures are always full; on it, only while the hint says it
        // is showing. A missing hint counts as not showing.
        var inFull = !isPlayerScreen || _myHint is { IShowNow: true };
        // Spares formatting both numbers on updates that change nothing. The first call always
        // writes, as nothing has been written yet.
        if (_written != (value, max))
        {
            _written = (value, max);
            _currentAmount.Text = value.ToString(CultureInfo.InvariantCulture);
            _maxAmount.Text = max.ToString(CultureInfo.InvariantCulture);
        }
        // In full, 30 of 100 reads "30/100" without the icon. Otherwise it shows the icon with
        // "30" under it, as 0.3 is below half, while 50 of 100 shows the icon alone.
        _numbers.SetActive(inFull || value / max < 0.5f);
        _poloska.Object.SetActive(inFull);
        _maxAmount.Object.SetActive(inFull);
        _icon.Object.SetActive(!inFull);
    }

    public void OnAnimationDone() => Object.SetActive(false);

    protected override Element Compose() =>
        _animator = Area(
                Area(
                        RingFill(tint.WithAlpha(0.2f)).Fill(RingInset),
                        _image = RingFill(tint).Fill(RingInset).With<ContinuousFillImage>(),
                        Column(
                                _icon = Icon(glyph, 26).Tinted(tint),
                                _numbers = Row(
                                        _currentAmount = Number(),
                                        _poloska = Number().Showing("/"),
                                        _maxAmount = Number()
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

    /// <summary>
    /// Looked up on each enabling, so a hint added while the ring is already on is only found the
    /// next time.
    /// </summary>
    protected override void OnEnable() => _myHint = Object.GetInChildren<HintStatusComponent>();

    static Label Number() => Outlined(size: 12.5f);

    void PlayConsume()
    {
        // The callback may come when the animator is no longer running, and then the trigger is
        // not set.
        if (_animator.IsRunning)
            _animator.SetTrigger(OnConsume);
    }
}
