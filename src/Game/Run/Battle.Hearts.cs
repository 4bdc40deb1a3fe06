/*
 * Keeps hearts and timed offers in step with the clock. CatchUpHearts settles the time spent away
 * in one go, and RegenHeart then adds one heart at a time during play. Both measure from
 * lastGetHeartTime, while ResetTimeIntervalBool compares nowTime with lastAccessDay to reopen
 * daily and monthly offers.
 */
namespace Thousandfold;

// Hearts refill, and daily and monthly offers return, by the device's clock.
partial class Battle
{
    public const string DailyQuestCode = "cskoscks";

    const string MonthlyFlagsClearedKey = "ddddd";

    static readonly TimeSpan HeartInterval = TimeSpan.FromMinutes(SpecialData.Charge);

    DateTime nowTime;

    /// <summary>Credits the hearts that refilled while the game was closed, and says whether any were missing.</summary>
    static bool CatchUpHearts(PlayerData player, DateTime now)
    {
        // A player without a recorded time starts with full hearts, and the count begins now.
        if (player.lastGetHeartTime == default)
        {
            (player.lastGetHeartTime, player.Heart) = (now, SpecialData.MaxHeart);
            return false;
        }

        if (player.Heart >= SpecialData.MaxHeart)
        {
            return false;
        }

        // Only whole intervals are used up, so the time already run towards the next heart carries over.
        var refilled = (int)Math.Clamp((now - player.lastGetHeartTime) / HeartInterval, 0, SpecialData.MaxHeart);
        player.Heart = Math.Min(player.Heart + refilled, SpecialData.MaxHeart);
        player.lastGetHeartTime += HeartInterval * refilled;
        return true;
    }

    static void InitMonthlyBool() => Game.player.monthlyCrystalPack = Game.player.monthlyTpPack = Game.player.monthlyTraitCouponPack = false;

    /// <summary>
    /// Changes the player in memory only. The caller has to save and to record the day, or the next
    /// check would reset again and raise newbieReward once more.
    /// </summary>
    static void InitDailyBool()
    {
        var player = Game.player;
        player.todayGetHyperBlessCount = 0;
        player.dailyAdHeart = player.dailyAdTp = player.daily5000Tp = player.daily30000Tp = player.daily30CrystalTp = false;
        player.dailyFree10Crystal = false;
        player.dailyAd10Crystal = player.dailyAd10Crystal2 = player.dailyAd10Crystal3 = player.dailyAd10Crystal4 = false;
        player.newbieReward++;
        player.achievement.Remove(DailyQuestCode);
        Achievement.ResetAchievementView();
    }

    void RenderHeartCount()
    {
        if (Calculator.CheckBattling())
        {
            return;
        }

        var hearts = Game.player.Heart;
        var left = HeartInterval - (nowTime - Game.player.lastGetHeartTime);
        var wait = !RenderHeartToggle.on ? "" : hearts >= SpecialData.MaxHeart ? " (00:00)" : $" ({left:m\\:ss})";
        Objects.mainInfoTopHeartText.Text = $"{hearts} / {SpecialData.MaxHeart}{wait}";
        Objects.gameStartHeartCountText.Text = $"{hearts}";
    }

    void RegenHeart()
    {
        var player = Game.player;
        if (player.Heart >= SpecialData.MaxHeart)
        {
            // While hearts are full the start time moves along with the clock, so the wait for a
            // new heart begins when one is spent.
            player.lastGetHeartTime = nowTime;
        }
        else if (nowTime - player.lastGetHeartTime >= HeartInterval)
        {
            player.Heart++;
            player.lastGetHeartTime = nowTime;
            SavePlayerData();
        }
    }

    void ResetTimeIntervalBool()
    {
        // Done once: the stored 1 keeps later calls from clearing the monthly flags this way.
        if (Preferences.GetInt(MonthlyFlagsClearedKey) == 0)
        {
            InitMonthlyBool();
            SavePlayerData();
            Preferences.Set(MonthlyFlagsClearedKey, 1);
        }

        var last = Game.player.lastAccessDay;
        var isAnotherMonth = nowTime.Month != last.Month || nowTime.Year > last.Year;
        if (isAnotherMonth)
        {
            InitMonthlyBool();
        }

        // The day alone is not enough: from 31 January to 1 February it falls from 31 to 1, and
        // only the change of month triggers the reset.
        if (isAnotherMonth || nowTime.Day > last.Day)
        {
            InitDailyBool();
            Game.player.lastAccessDay = nowTime;
            SavePlayerData();

            // Or yesterday's offers would still be marked as sold.
            Calculator.RenderPlayerData();
        }
    }
}
