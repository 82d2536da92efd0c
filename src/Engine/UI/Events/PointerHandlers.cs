namespace Palvane.Engine;

// Entering and leaving are told to the object under the pointer and all its ancestors. Every other event goes
// to the nearest of those that has a running handler for it.

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler
{
    /// <summary>On the object that was pressed, when the press ends or becomes another object's drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler
{
    /// <summary>Pressed and released on this object, with no drag between.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>On a press, which may or may not become a drag.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
