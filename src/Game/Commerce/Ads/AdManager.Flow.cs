namespace Thousandfold;

// The way from a click to an ad's reward, which every ad of the game takes.
static partial class AdManager
{
    public const string _adUnitId = "thousandfold/rewarded";

    /// <summary>The one loaded ad of the whole game.</summary>
    public static IRewardedAd? rewardedAd;

    /// <summary>What the ad under way will pay. While it is set no other ad starts, so no reward is paid twice.</summary>
    static Action? reward;

    public static bool IsUnderWay => reward is not null;

    public static bool IsCooldownOver => Calculator.CheckRemoveAds() || Calculator.AdsViewCooldown();

    /// <summary>
    /// Shows an ad and, if it is watched to its end, starts the cooldown and pays.
    /// With ads removed, or when none can be loaded, it pays without one.
    /// </summary>
    public static void Watch(Action pay)
    {
        if (IsUnderWay)
        {
            return;
        }

        reward = pay;
        if (Calculator.CheckRemoveAds())
        {
            Routine.Start(AdReward());
        }
        else
        {
            Set();
            LoadRewardedAd();
        }
    }

    /// <summary>False when there is no network, which the player has then been told. It holds with ads removed too.</summary>
    public static bool CheckOnline()
    {
        if (!Calculator.CheckNetwork())
        {
            Battle.Refuse("인터넷연결확인요망");
        }

        return Calculator.CheckNetwork();
    }

    /// <summary>True when the last ad is too recent, and the player has been told how long to wait.</summary>
    public static bool CheckDelayedAdTime()
    {
        if (IsCooldownOver)
        {
            return false;
        }

        var remaining = (long)(Calculator.AdCooldownSeconds - (Stage.Now - Game.player.lastViewAd).TotalSeconds);
        Battle.RenderMessageNotLanguage($"{remaining} {Language.RenderString("업적쿨타임")}");
        SoundManager.Error();
        return true;
    }

    public static void Set() => Objects.loadingPanel.Show();

    public static void FailEnd()
    {
        reward = null;
        Objects.loadingPanel.Hide();
        Battle.Refuse("문제발생잠시후시도요망");
    }

    static void LoadRewardedAd()
    {
        rewardedAd?.Destroy();
        rewardedAd = null;
        Log.Info("Loading the rewarded ad.");
        Host.Current.Ads.Load(_adUnitId, ad =>
        {
            if (ad is null)
            {
                Routine.Start(AdReward());
                return;
            }

            Log.Info($"Rewarded ad loaded with response : {ad}");
            rewardedAd = ad;
            ShowRewardedAd();
        });
    }

    static void ShowRewardedAd()
    {
        if (rewardedAd is not { CanShow: true } ad)
        {
            Log.Info("ShorRewardedAd Error");
            FailEnd();
            return;
        }

        Objects.loadingPanel.Hide();
        if (Calculator.CheckRemoveAds())
        {
            Routine.Start(AdReward());
        }
        else
        {
            ad.Show(OnAdClosed);
        }
    }

    static void OnAdClosed(bool isEarned)
    {
        Log.Info("Rewarded Ad full screen content closed.");
        if (isEarned)
        {
            Routine.Start(AdReward());
        }
        else
        {
            reward = null;
        }
    }

    static Steps AdReward()
    {
        yield return Wait.SecondsDespitePause(0.2f);
        Objects.loadingPanel.Hide();
        Calculator.SetViewAd();
        (var pay, reward) = (reward, null);
        pay?.Invoke();
    }
}
