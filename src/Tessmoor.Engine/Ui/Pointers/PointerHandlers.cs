namespace Tessmoor.Engine.Ui.Pointers;

// An event starts at the object that was hit and bubbles up to the first one with a running handler for it.
// Every such handler on that object is called, and the event goes no further.

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    /// <summary>Also called when the object has been switched off under the pointer.</summary>
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Only the left button presses.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Goes to the pressed object wherever the pointer is: on release, or when another object takes the drag.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Pressed and released on this object, and no other object was dragged in between. Comes after up.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>The right button went down.</summary>
public interface ISecondaryPressHandler
{
    void OnSecondaryPress(PointerEvent pointer);
}

/// <summary>Decides which object is dragged; begin and end go to that same object.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>The last event of a gesture: after up, and after the click or the drop.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>A drag was released over this object.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
