using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Game.Ui.Windows;

/// <summary>An area that closes its popup as soon as it is pressed.</summary>
public sealed class BackForClose : Component, IPointerDownHandler
{
    Action? _close;

    public void Listen(Action close) => _close = close;

    public void Unlisten() => _close = null;

    public void OnPointerDown(PointerEvent pointer) => _close?.Invoke();
}
