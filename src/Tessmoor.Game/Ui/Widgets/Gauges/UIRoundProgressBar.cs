/*
 * Empties a full ring evenly over a given time. StartProgress and OnDisable both call Stop, which
 * kills the tween held under this widget and zeroes the ring, so one countdown never overlaps
 * another.
 */
namespace Tessmoor.Game.Ui.Widgets.Gauges;

/// <summary>A ring that runs down while something reloads.</summary>
public sealed class UIRoundProgressBar : Widget
{
    sealed record Parts(Image Image);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <param name="delay">The seconds until the reload is over.</param>
    public void StartProgress(float delay)
    {
        Stop();
        if (!IsRunning || delay <= 0)
            return;
        Part.Image.FillAmount = 1;
        // Linear easing keeps the ring true to the time left: with a delay of 4, it is half full
        // after 2 seconds.
        Tweens
            .To(this, () => Part.Image.FillAmount, fill => Part.Image.FillAmount = fill, 0, delay)
            .Eased(Ease.Linear);
    }

    protected override Element Compose()
    {
        Image image;
        var root = image = RingFill(Tints.Accent).Configured(ring => ring.FillAmount = 0);
        _parts = new(image);
        return root;
    }

    protected override void OnDisable() => Stop();

    void Stop()
    {
        Tweens.Kill(this);
        Part.Image.FillAmount = 0;
    }
}
