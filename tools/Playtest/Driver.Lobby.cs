namespace Thousandfold.Playtest;

sealed partial class Driver
{
    /// <summary>Taps the title, waits until it is gone and closes the first-run notice.</summary>
    public void Lobby()
    {
        Tap("Title");
        Until(() => !Find("Title").IsActive, 20);
        if (Objects.popUpWindow.IsShown)
        {
            Tap("Popup_Window_Close");
        }
    }
}
