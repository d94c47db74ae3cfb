namespace Nearer.Engine.Input;

/// <summary>Called when a pointer goes down on the object's collider or UI element.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Down and up on the same object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent e);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}

/// <summary>Moves of a pointer that went down on this object, until it is released.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}

public sealed record PointerEvent(int PointerId, System.Numerics.Vector2 Position, System.Numerics.Vector2 Delta, bool OverUi);
