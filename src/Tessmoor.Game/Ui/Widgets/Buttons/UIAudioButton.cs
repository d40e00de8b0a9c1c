using Tessmoor.Engine.Sound;
using Tessmoor.Game.Services.Audio;

namespace Tessmoor.Game.Ui.Widgets.Buttons;

/// <summary>Clicks with a sound on every release. It cannot be blocked and does not scale.</summary>
public class UIAudioButton(AudioClip? onClickSound = null)
    : UiComponent,
        IPointerDownHandler,
        IPointerUpHandler
{
    // Filled by the container before the component wakes.
    [Inject]
    readonly AudioPlayer _audioPlayer = null!;
    Action? _callback;
    Action<bool, PointerEvent?>? _press;

    public virtual void OnPointerDown(PointerEvent pointer) => _press?.Invoke(true, pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => Click();

    public virtual void Listen(Action? click) => _callback = click;

    public virtual void Listen(Action? click, Action<bool, PointerEvent?>? press) =>
        (_callback, _press) = (click, press);

    public virtual void Listen<T>(Action<T> click, T arg) => _callback = () => click(arg);

    public virtual void Unlisten() => (_callback, _press) = (null, null);

    public void Click()
    {
        if (onClickSound is not null)
            _audioPlayer.Play(onClickSound);
        _callback?.Invoke();
        _press?.Invoke(false, null);
    }
}
