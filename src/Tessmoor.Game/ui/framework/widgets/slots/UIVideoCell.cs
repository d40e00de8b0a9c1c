namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>Offers dublons for a video a few times, and then shows how long to wait.</summary>
public sealed class UIVideoCell : Widget
{
    UISimpleButton _showButton = null!;
    Label _step = null!;
    Label _timer = null!;
    Label _cost = null!;

    public void Listen(Action click, int cost)
    {
        _showButton.Listen(click);
        _cost.Text = $"{cost}";
    }

    public void Unlisten() => _showButton.Unlisten();

    /// <param name="step">The videos that are left; with none the timer shows.</param>
    public void SwitchTimer(int step, int maxStep)
    {
        _timer.Object.SetActive(step <= 0);
        _step.Text = $"{step}/{maxStep}";
    }

    public void SetTime(string time) => _timer.Text = time;

    public void Activate(bool on) => _showButton.Object.SetActive(on);

    protected override Element Compose() =>
        Card(
            Row(Coin(), _cost = Outlined().Tinted(Tints.Gold), Spacer(), _step = Caption()).Gap(Gaps.Small),
            _timer = Outlined().High(Sizes.SmallControl).Hidden(),
            _showButton = MainButton("Button.Watch", Glyphs.Video).Small()
        );
}
