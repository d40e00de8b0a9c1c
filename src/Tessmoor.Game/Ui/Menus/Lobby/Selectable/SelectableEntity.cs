namespace Tessmoor.Game.Ui.Menus.Lobby.Selectable;

/// <summary>The part of a row that reports clicks and shows whether the row is selected.</summary>
public sealed class SelectableEntity(Image selectedBackground)
    : UiComponent,
        IPointerDownHandler,
        IPointerUpHandler
{
    bool _isSelected;

    public event Action<SelectableEntity>? OnClickSignal;
    public event Action? OnClickAction;
    public event Action? UnSelectionAction;

    /// <summary>While off, it still reports clicks but ignores <see cref="Selected"/>.</summary>
    public bool Enable { get; set; } = true;

    public void Selected(bool isSelected)
    {
        if (isSelected == _isSelected || !Enable)
            return;

        _isSelected = isSelected;
        selectedBackground.Object.SetActive(isSelected);
        (isSelected ? OnClickAction : UnSelectionAction)?.Invoke();
    }

    /// <summary>Taking the press is what brings the release here.</summary>
    public void OnPointerDown(PointerEvent pointer) { }

    /// <summary>A list that takes the press over for a drag sends the release too, before it counts as dragged.</summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        if (!pointer.IsDragging)
            OnClickSignal?.Invoke(this);
    }
}
