namespace Thousandfold;

/// <summary>A click on the heart counter shows or hides the time to the next heart.</summary>
static class RenderHeartToggle
{
    public static bool on;

    public static void OnClick()
    {
        on = !on;
        SoundManager.Click();
    }
}
