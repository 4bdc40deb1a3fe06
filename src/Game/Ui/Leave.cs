namespace Thousandfold;

/// <summary>The leave button: gives the fight up.</summary>
sealed class Leave : Component
{
    public void OnClick()
    {
        SoundManager.Add(Game.clickSound);
        Battle.GameOver();
        Battle.auto = false;
    }
}
