namespace Thousandfold;

/// <summary>The continue window's give-up button.</summary>
static class Surrender
{
    public static void OnClick()
    {
        // An ad under way is a revive that has been chosen already.
        if (Battle.awaitsRevive && !AdManager.IsUnderWay)
        {
            Battle.EndGame();
            Battle.CloseContinueWindow();
        }
    }
}
