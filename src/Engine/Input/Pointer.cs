/*
 * Tracks what the pointer is over, what it holds down and which list it may scroll, and tells the
 * handlers on those objects. Press picks the target and the list; Move then feeds a drag handler
 * or turns a long enough vertical move into scrolling; Release ends either one and may send a
 * click. RefreshHover brings the hover up to date once the step's input has been handled.
 */
namespace Thousandfold.Engine;

/// <summary>Turns the mouse into presses, clicks, drags and hovering.</summary>
sealed class Pointer
{
    const float DragThreshold = 28;
    const float WheelStep = 220;

    Vector2? position;
    Vector2 pressedAt;
    SceneObject? hovered;
    SceneObject? pressed;
    ScrollView? list;
    bool scrolling;

    public void Move(Vector2 point)
    {
        var previous = position ?? point;
        position = point;
        if (pressed?.TryGet<IDragHandler>() is { } dragged)
        {
            dragged.OnDrag(pressed.FromScreen(point), isFirst: false);
        }
        else if (scrolling)
        {
            list!.Drag(previous.Y - point.Y);
        }
        else if (list is not null && MathF.Abs(point.Y - pressedAt.Y) > DragThreshold)
        {
            // Scrolling takes over the press: the handler hears its up now and, with pressed
            // cleared, gets no click on release. The list catches up the whole way, so a move from
            // 500 to 470 drags it by 30.
            EndPress();
            scrolling = true;
            list.Drag(pressedAt.Y - point.Y);
        }
    }

    public void Press(Vector2 point)
    {
        EndPress();
        position = pressedAt = point;
        var hit = HitTest.At(point);
        var handler = HitTest.HandlerOf(hit);
        Hover(handler);
        scrolling = false;
        list = hit?.InParents<ScrollView>() is { CanScroll: true } scrollable ? scrollable : null;
        list?.Halt();
        Stage.Current.Input.Focus = handler?.TryGet<TextField>();

        pressed = handler;
        Send(handler, static each => each.OnPointerDown());
        handler?.TryGet<IDragHandler>()?.OnDrag(handler.FromScreen(point), isFirst: true);
    }

    public void Release(Vector2 point)
    {
        // The last stretch counts as a move, so it can still become a scroll and cancel the click.
        Move(point);
        if (scrolling)
        {
            list!.LetGo();
        }

        (list, scrolling) = (null, false);
        var target = pressed;
        EndPress();
        if (target is not null && HitTest.HandlerOf(HitTest.At(point)) == target)
        {
            Send(target, static each => each.OnPointerClick());
        }
    }

    public void Leave()
    {
        position = null;
        Hover(null);
    }

    public void Wheel(float notches)
    {
        if (position is { } point)
        {
            HitTest.At(point)?.InParents<ScrollView>()?.Glide(-notches * WheelStep);
        }
    }

    // Every step, since windows also move under a resting pointer.
    public void RefreshHover()
    {
        if (position is { } point)
        {
            Hover(scrolling ? null : HitTest.HandlerOf(HitTest.At(point)));
        }
    }

    static void Send(SceneObject? target, Action<IPointerHandler> message)
    {
        // The loop runs over a copy, so a handler may add or remove components while the message
        // goes round.
        foreach (var handler in target?.ComponentList.OfType<IPointerHandler>().ToList() ?? [])
        {
            Stage.Guard(() => message(handler));
        }
    }

    void EndPress()
    {
        var target = pressed;
        // Cleared before the message goes out, so a handler that leads back here does not hear a
        // second up.
        pressed = null;
        Send(target, static each => each.OnPointerUp());
    }

    void Hover(SceneObject? target)
    {
        if (target != hovered)
        {
            Send(hovered, static each => each.OnPointerExit());
            hovered = target;
            Send(hovered, static each => each.OnPointerEnter());
        }
    }
}
