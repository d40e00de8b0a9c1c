using System.Globalization;
using Tessmoor.Game.Ui.Hud.Hints;

namespace Tessmoor.Game.Ui.Widgets.Gauges;

/// <summary>The bar of a vital. Over the world it gives its number only when that is low, or its hint is up.</summary>
public sealed class UIStatus(string uid, string glyph, Color tint) : BaseUiStatus(uid)
{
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
    float _oldValue;

    public override void SetValue(float value, float max, bool isPlayerScreen)
    {
        _image.Set(value / max);
        if (value - _oldValue >= NoticeableGain)
            _image.SetCallback(PlayConsume);
        _oldValue = value;

        var inFull = !isPlayerScreen || _myHint is { IShowNow: true };
        _currentAmount.Text = value.ToString(CultureInfo.InvariantCulture);
        _maxAmount.Text = max.ToString(CultureInfo.InvariantCulture);
        _currentAmount.Object.SetActive(inFull || value / max < 0.5f);
        _poloska.Object.SetActive(inFull);
        _maxAmount.Object.SetActive(inFull);
        _icon.Enabled = !inFull;
    }

    public void OnAnimationDone() => Object.SetActive(false);

    protected override Element Compose() =>
        _animator = Track(
                _image = BarFill(tint).With<ContinuousFillImage>(),
                Row(
                        _currentAmount = Number(),
                        _poloska = Number().Showing("/").Hidden(),
                        _maxAmount = Number()
                    )
                    .Gap(2)
                    .Justify(Alignment.Centre)
            )
            .High(Sizes.Icon)
            .AtLeast(Sizes.ButtonWidth)
            .Holding(
                Solid(Color.Clear).Fill(),
                _icon = Icon(glyph, 18).Tinted(Tints.Foam).At(Anchor.Left, Gaps.Small)
            )
            .With(Cues.Playing(Consuming));

    protected override void OnEnable() => _myHint = Object.GetInChildren<HintStatusComponent>();

    static Label Number() => Outlined(size: FontSizes.Caption);

    void PlayConsume()
    {
        if (_animator.IsRunning)
            _animator.SetTrigger(OnConsume);
    }
}
