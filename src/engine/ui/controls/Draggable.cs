namespace Hairsplit.Engine;

/// <summary>A control that follows the pointer. Once a drag begins, a button pressed inside it is no longer clicked.</summary>
public abstract class Draggable : Control
{
    internal abstract void OnPress(Vector2 pixel);

    internal abstract void OnDrag(Vector2 pixel);

    internal virtual void OnDragBegin(Vector2 pixel)
    {
    }

    internal virtual void OnDragEnd()
    {
    }

    internal virtual void OnWheel(float notches)
    {
    }
}
