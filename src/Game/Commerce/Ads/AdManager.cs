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

    /// <summary>The reward that the last accepted click asked for.</summary>
    public static GetWhat what;

    public enum GetWhat
    {
        Heart,
        TraitPoint,
        Crystal,
    }

    public static bool HasCrystalAdLeft => NextCrystalFlag is not null;

    static PlayerField<bool>? NextCrystalFlag => Array.Find(CrystalFlags, isUsed => !isUsed(Game.player));

    public static void GainHeart() => OfferDaily(GetWhat.Heart, Limit.AdHeart);

    public static void GainTp() => OfferDaily(GetWhat.TraitPoint, Limit.AdTp);

    public static void GainCrystal()
    {
        if (HasCrystalAdLeft)
        {
            Offer(GetWhat.Crystal);
        }
        else
        {
            Battle.Refuse("광고내일가능");
        }
    }

    static void OfferDaily(GetWhat wish, Limit limit)
    {
        if (!limit.Refuses())
        {
            Offer(wish);
        }
    }

    static void Offer(GetWhat wish)
    {
        if (!IsUnderWay && CheckOnline() && !CheckDelayedAdTime())
        {
            what = wish;
            Set();
            Watch(Grant);
        }
    }

    static void Grant()
    {
        switch (what)
        {
            case GetWhat.Heart:
                GiveDaily(Limit.AdHeart, Goods.Hearts);
                Announce("하트획득", "하트 획득");
                break;
            case GetWhat.TraitPoint:
                GiveDaily(Limit.AdTp, Goods.TraitPoints);
                Announce("특성포인트획득알림", "특성포인트 획득");
                break;
            case GetWhat.Crystal:
                GetAdCash();
                GetFreeCrystal.adCashButton.Hide();
                Announce("크리스탈획득알림", "크리스탈 10 획득");
                break;
        }

        Battle.StaticSavePlayerData();
        SuccessEnd();
    }

    static void GiveDaily(Limit limit, Goods goods)
    {
        limit.Use(Game.player);
        goods.Give(Game.player, 1);
    }

    static void Announce(string messageKey, string logText)
    {
        Logging.Post("[광고시청]", logText);
        Battle.RenderMessage(messageKey);
        SoundManager.Add(Game.collectSound);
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
        Objects.loadingPanel.Hide();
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
