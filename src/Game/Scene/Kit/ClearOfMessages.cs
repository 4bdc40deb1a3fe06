namespace Thousandfold;

/// <summary>A window that the message box stands clear of while it is up: beside it, or in the header band of a full-screen one.</summary>
sealed class ClearOfMessages : Component
{
    /// <summary>The band at the top of a full-screen window, whose heading gives way to a message that stands there.</summary>
    public SceneObject? Header { get; init; }

    /// <summary>A button at the side of the stage, beside which the message narrows rather than move away.</summary>
    public bool IsAside { get; init; }

    /// <summary>Mostly on the screen: a window that slides in or away moves the message once, not along with it.</summary>
    public bool IsUp => Owner.IsShown && Veil.ShareOnScreen(Owner.ScreenRect) > 0.5f;
}
