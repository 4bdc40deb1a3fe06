namespace Thousandfold.Engine;

/// <summary>A component that hears the pointer on its object, or on a child that has no handler of its own.</summary>
public interface IPointerHandler
{
    void OnPointerDown()
    {
    }

    /// <summary>The press has ended, wherever the pointer is by then; a click may follow.</summary>
    void OnPointerUp()
    {
    }

    void OnPointerClick()
    {
    }

    void OnPointerEnter()
    {
    }

    void OnPointerExit()
    {
    }
}

/// <summary>A handler that follows the pointer while pressed, so that a list around it does not scroll.</summary>
interface IDragHandler : IPointerHandler
{
    /// <summary>The pointer in the object's local coordinates.</summary>
    void OnDrag(Vector2 local, bool isFirst);
}
