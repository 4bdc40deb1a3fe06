namespace Thousandfold;

/// <summary>A click on the player's name shows the title that their purchases have earned.</summary>
static class YourTitle
{
    public static void OnClick()
    {
        Battle.RenderMessage(Game.player.AccumulatedPayment switch
        {
            > 30_000_000 => "칭호8",
            >= 10_000_000 => "칭호7",
            >= 5_000_000 => "칭호6",
            >= 2_000_000 => "칭호5",
            >= 500_000 => "칭호4",
            >= 50_000 => "칭호3",
            _ => Game.player.AccumulatedGetCrystal > 1_000 ? "칭호2" : "칭호1",
        });
        SoundManager.Click();
    }
}
