namespace Tessmoor.Game.Ui.Widgets.Gauges;

/// <summary>A ring that runs down while something reloads.</summary>
public sealed class UIRoundProgressBar : Widget
{
    Image _image = null!;

    /// <param name="delay">The seconds until the reload is over.</param>
    public void StartProgress(float delay)
    {
        Stop();
        if (!IsRunning || delay <= 0)
            return;
        _image.FillAmount = 1;
        Tweens
            .To(this, () => _image.FillAmount, fill => _image.FillAmount = fill, 0, delay)
            .Eased(Ease.Linear);
    }

    protected override Element Compose() =>
        _image = RingFill(Tints.Accent).Configured(ring => ring.FillAmount = 0);

    protected override void OnDisable() => Stop();

    void Stop()
    {
        Tweens.Kill(this);
        _image.FillAmount = 0;
    }
}
