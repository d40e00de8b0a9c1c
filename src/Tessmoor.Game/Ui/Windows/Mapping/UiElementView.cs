namespace Tessmoor.Game.Ui.Windows.Mapping;

/// <summary>A part of a window that can be found by name and pointed out to the player.</summary>
public interface IUiElement
{
    string Name { get; }
    int Id { get; }

    void Highlight();

    void Reset();
}

public abstract class UiElementView : Widget, IUiElement
{
    public abstract string Name { get; }
    public int Id => Object.InstanceId;

    public abstract void Highlight();

    public abstract void Reset();
}
