namespace Thousandfold;

/// <summary>For a button whose handler makes no sound of its own.</summary>
static class PlaySound
{
    public static void ClickSound() => SoundManager.Add(Game.clickSound);
}
