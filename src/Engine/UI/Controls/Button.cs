namespace Palvane.Engine;

public class Button : Selectable, IPointerClickHandler
{
    /// <summary>Handlers added by code. A copy of the button starts without them.</summary>
    public event Action? Clicked;

    /// <summary>The handler that is part of the scene. In a copy it calls the copied objects.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Removes the handlers of <see cref="Clicked"/>; <see cref="OnClick"/> stays.</summary>
    public void RemoveAllListeners() => Clicked = null;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            RaiseClick();
        }
    }

    /// <summary>Runs the handlers, whatever state the button is in.</summary>
    public void RaiseClick()
    {
        // Whatever the first handler rewires takes effect from the next click.
        Action? listeners = Clicked;
        OnClick?.Invoke();
        listeners?.Invoke();
    }
}
