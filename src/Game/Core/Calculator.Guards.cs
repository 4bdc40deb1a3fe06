namespace Thousandfold;

// What the lobby and the shop ask before they act.
partial class Calculator
{
    /// <summary>Whoever has paid this much in all sees no more ads.</summary>
    public const int AdFreePayment = 30_000;

    public const int AdCooldownSeconds = 180;

    /// <summary>A run is on.</summary>
    public static bool CheckBattling() => Battle.battling || Battle.floor != 0;

    /// <summary>The one guard that tells the player itself when it refuses.</summary>
    public static bool CheckAHeart()
    {
        if (Game.player.Heart > 0)
        {
            return true;
        }

        Battle.Refuse("하트부족");
        Battle.auto = false;
        return false;
    }

    public static bool CheckNetwork() => Host.Current.IsOnline;

    public static bool CheckRemoveAds() => Game.player.removeAds || Game.player.AccumulatedPayment >= AdFreePayment;

    /// <summary>The wait after the last ad is over.</summary>
    public static bool AdsViewCooldown() => (Stage.Now - Game.player.lastViewAd).TotalSeconds >= AdCooldownSeconds;

    public static void SetViewAd()
    {
        if (!CheckRemoveAds())
        {
            Game.player.lastViewAd = Stage.Now;
        }
    }

    /// <summary>The text has nothing but digits, Latin letters and Hangul syllables.</summary>
    public static bool CheckStringSpecialCharactersAndSpaces(string text) =>
        text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is >= '가' and <= '힣');
}
