/*
 * Plays an ad when a revive is awaited, and revives and closes the window only from the ad's
 * callback.
 */
namespace Thousandfold;

/// <summary>The continue window's revive button.</summary>
static class Resurrection
{
    public static void OnClick()
    {
        if (Battle.awaitsRevive && AdManager.CheckOnline())
        {
            AdManager.Watch(() =>
            {
                Battle.AutoAdSkip();
                Battle.CloseContinueWindow();
            });
        }
    }
}
