namespace Thousandfold;

/// <summary>A window in the middle of the screen, which the message box stands clear of while it is up.</summary>
sealed class ClearOfMessages : Component
{
    /// <summary>Mostly on the screen: a window that slides in or away moves the message once, not along with it.</summary>
    public bool IsUp => Owner.IsShown && Veil.ShareOnScreen(Owner.ScreenRect) > 0.5f;
}
