namespace Thousandfold.Engine;

/// <summary>Makes its object clickable. It lights up under the pointer and sinks when pressed.</summary>
public sealed class Button(Action? onClick = null) : Component, IPointerHandler
{
    public event Action? Clicked = onClick;

    /// <summary>When off, the button still stops clicks but does nothing with them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off for a button that is a whole screen or panel.</summary>
    public bool ShowsPointer { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Does what a click does; nothing while the button is hidden or switched off.</summary>
    public void Click()
    {
        if (Interactable && Owner.IsShown)
        {
            Clicked?.Invoke();
        }
    }

    void IPointerHandler.OnPointerDown() => IsPressed = true;

    void IPointerHandler.OnPointerUp() => IsPressed = false;

    void IPointerHandler.OnPointerClick() => Click();

    void IPointerHandler.OnPointerEnter() => IsHovered = true;

    void IPointerHandler.OnPointerExit() => IsHovered = false;

    protected override void OnAttach() => Owner.TakesClicks = true;
}
