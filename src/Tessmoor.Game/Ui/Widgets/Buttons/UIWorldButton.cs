/*
 * Holds a single callback for a world object: Listen replaces the one before, and OnClick does
 * nothing while there is none.
 */
namespace Tessmoor.Game.Ui.Widgets.Buttons;

public interface IWorldButton
{
    void OnClick();
}

/// <summary>A click target outside the interface.</summary>
public sealed class UIWorldButton : Component, IWorldButton
{
    Action? _onClick;

    public void Listen(Action onClick) => _onClick = onClick;

    public void Unlisten() => _onClick = null;

    public void OnClick() => _onClick?.Invoke();
}
