using Tessmoor.Engine.Sound;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Services.Audio;

/// <summary>Plays from the start of the application, and fades out once the player has chosen a game mode.</summary>
public sealed class OpeningMusic(AudioSource audioSource) : Component, IInitializable, IDisposable
{
    const float FadeTimerSecond = 15;

    [Inject]
    readonly SignalBus _signals = null!;

    IDisposable? _unloads;

    public void Initialize() => _unloads = _signals.Subscribe<SignalUnloadLevel>(_ => OnUnloadLevel());

    public void Dispose() => _unloads?.Dispose();

    void OnUnloadLevel()
    {
        if (Scene.Name != "SelectGameMode")
            return;
        Tweens
            .To(
                audioSource,
                () => audioSource.Volume,
                volume => audioSource.Volume = volume,
                0,
                FadeTimerSecond
            )
            .OnComplete(audioSource.Stop);
        Dispose();
    }
}
