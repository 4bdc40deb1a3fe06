namespace Thousandfold.Engine;

/// <summary>Takes the host's input at any time and hands it to the scene at the start of the next step. Points are canvas units from the top left.</summary>
public sealed class InputRouter
{
    readonly Queue<Action> queued = [];
    readonly HashSet<Key> released = [];
    readonly Pointer pointer = new();

    /// <summary>The text field that the keyboard writes to.</summary>
    public TextField? Focus
    {
        get;
        internal set
        {
            field?.Blur();
            field = value;
        }
    }

    public void PointerMove(Vector2 point) => queued.Enqueue(() => pointer.Move(point));

    public void PointerDown(Vector2 point) => queued.Enqueue(() => pointer.Press(point));

    public void PointerUp(Vector2 point) => queued.Enqueue(() => pointer.Release(point));

    /// <summary>The pointer left the window.</summary>
    public void PointerLeave() => queued.Enqueue(pointer.Leave);

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public void Wheel(float notches) => queued.Enqueue(() => pointer.Wheel(notches));

    // Digits typed into a field are text, not commands.
    public void KeyUp(Key key) => queued.Enqueue(() => _ = (Focus is null || key == Key.Escape) && released.Add(key));

    public void Type(string text) => queued.Enqueue(() => Focus?.Insert(text));

    /// <summary>The input method's unfinished text.</summary>
    public void Compose(string text) => queued.Enqueue(() => Focus?.Compose(text));

    public void Edit(EditKey key, bool extendSelection = false) => queued.Enqueue(() => Focus?.Edit(key, extendSelection));

    internal bool WasReleased(Key key) => released.Contains(key);

    internal void Dispatch()
    {
        released.Clear();
        while (queued.TryDequeue(out var action))
        {
            Stage.Guard(action);
        }

        pointer.RefreshHover();
    }
}
