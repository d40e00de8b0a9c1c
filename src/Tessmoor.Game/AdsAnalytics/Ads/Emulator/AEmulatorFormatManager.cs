using Tessmoor.Game.AdsAnalytics.Ads.Managers;

namespace Tessmoor.Game.AdsAnalytics.Ads.Emulator;

/// <summary>The outcomes to play through, and their delays in seconds. No delay means the next frame.</summary>
public abstract class EmulatorAdSettings
{
    public bool IsLoaded { get; set; } = true;
    public float PreloadTime { get; set; }
    public float OpenTime { get; set; }
    public bool IsOpen { get; set; } = true;

    /// <summary>Without it, an ad that has opened never closes.</summary>
    public bool IsComplete { get; set; } = true;
}

/// <summary>Raises the states of a real ad network, without one and without showing anything.</summary>
public abstract class AEmulatorFormatManager<TState>(EmulatorAdSettings settings) : AFormatAdManager<TState>
    where TState : struct, Enum
{
    bool _isLoaded;

    /// <summary>True after a failed load too, so that a show can still be tried.</summary>
    public override bool IsLoaded => _isLoaded;

    protected EmulatorAdSettings Script => settings;
    protected abstract float PreloadDelay { get; }

    public override void Initialize() => Later(0, RaiseInitialized);

    public override void Preload() => Later(PreloadDelay, EndPreload);

    public override void Show(string placement) => Later(settings.OpenTime, Open);

    protected virtual void Finish() => Raise(AdStateId.CLOSE);

    static void Later(float seconds, Action call) =>
        (seconds <= 0.0001f ? After.Frames(1) : After.Seconds(seconds)).Subscribe(_ => call());

    void EndPreload()
    {
        _isLoaded = true;
        Raise(settings.IsLoaded ? AdStateId.LOADED : AdStateId.FAIL);
    }

    void Open()
    {
        _isLoaded = false;
        Raise(settings.IsOpen ? AdStateId.OPEN : AdStateId.OPEN_FAIL);
        if (settings is { IsOpen: true, IsComplete: true })
            Finish();
    }
}
