namespace Thousandfold;

/// <summary>Rewarded ads, and the three small rewards that they earn each day.</summary>
static partial class AdManager
{
    public const int CrystalsPerAd = 10;

    static readonly PlayerField<bool>[] CrystalFlags =
    [
        player => ref player.dailyAd10Crystal,
        player => ref player.dailyAd10Crystal2,
        player => ref player.dailyAd10Crystal3,
        player => ref player.dailyAd10Crystal4,
    ];

    public static bool HasCrystalAdLeft => NextCrystalFlag is not null;

    static PlayerField<bool>? NextCrystalFlag => Array.Find(CrystalFlags, isUsed => !isUsed(Game.player));

    public static void GainHeart() => GainDaily(Limit.AdHeart, Goods.Hearts, "하트획득", "하트 획득");

    public static void GainTp() => GainDaily(Limit.AdTp, Goods.TraitPoints, "특성포인트획득알림", "특성포인트 획득");

    public static void GainCrystal()
    {
        if (!HasCrystalAdLeft)
        {
            Battle.Refuse("광고내일가능");
            return;
        }

        Offer("크리스탈획득알림", "크리스탈 10 획득", () =>
        {
            GetAdCash();
            GetFreeCrystal.adCashButton.Hide();
        });
    }

    static void GainDaily(Limit limit, Goods goods, string messageKey, string logText)
    {
        if (!limit.Refuses())
        {
            Offer(messageKey, logText, () =>
            {
                limit.Use(Game.player);
                goods.Give(Game.player, 1);
            });
        }
    }

    static void Offer(string messageKey, string logText, Action grant)
    {
        if (IsUnderWay || !CheckOnline() || CheckDelayedAdTime())
        {
            return;
        }

        Set();
        Watch(() =>
        {
            grant();
            Logging.Post("[광고시청]", logText);
            Battle.RenderMessage(messageKey);
            SoundManager.Add(Game.collectSound);
            Battle.StaticSavePlayerData();
            SuccessEnd();
        });
    }

    static void GetAdCash()
    {
        if (NextCrystalFlag is { } isUsed)
        {
            isUsed(Game.player) = true;
            Goods.Crystals.Give(Game.player, CrystalsPerAd);
            Game.player.AccumulatedGetCrystal += CrystalsPerAd;
            SoundManager.Add(Game.collectSound);
        }
    }

    static void SuccessEnd()
    {
        if (Calculator.CheckBattling())
        {
            // The lobby is away, but the shop can be open.
            Calculator.RenderShop(Game.player);
        }
        else
        {
            Calculator.RenderPlayerData();
        }
    }
}
