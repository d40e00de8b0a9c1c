namespace Tessmoor.Game.Toolkit.Helpers;

/// <summary>Counts real seconds down. Until it is first reset, it counts from the start of the application.</summary>
public sealed class Countdown(float period)
{
    float _time;

    public float Period { get; set; } = period;

    public float Remains() => MathF.Max(Period - (Frame.RealTime - _time), 0);

    public bool Finished() => Remains() < 0.01f;

    public void Finish() => _time = -Period;

    public void Reset() => _time = Frame.RealTime;
}
