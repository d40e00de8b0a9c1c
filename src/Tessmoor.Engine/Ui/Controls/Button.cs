using Tessmoor.Engine.Ui.Pointers;

namespace Tessmoor.Engine.Ui.Controls;

/// <summary>A button of any kind that a key can stand in for.</summary>
public interface IPressable
{
    /// <summary>Does what a click does, which is nothing while the button is blocked.</summary>
    void Press();
}

public sealed class Button : Control, IPointerClickHandler, IPressable
{
    public event Action? Clicked;

    public void Press()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    public void ClearListeners() => Clicked = null;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => Press();
}
