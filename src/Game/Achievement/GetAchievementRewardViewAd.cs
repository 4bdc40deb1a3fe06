namespace Thousandfold;

/// <summary>A row's ad button, which claims twice its crystals.</summary>
sealed class GetAchievementRewardViewAd : Component
{
    Achievement Achievement => Owner.Parent![1].Get<Achievement>();

    public void OnClick()
    {
        if (Achievement.CheckCondition() && AdManager.CheckOnline() && !AdManager.CheckDelayedAdTime())
        {
            AdManager.Watch(AdReward);
        }
    }

    // The row may have been claimed meanwhile, or midnight may have reset the daily one.
    void AdReward()
    {
        if (Achievement.CheckCondition())
        {
            Achievement.CompleteAchievement(isDoubled: true);
        }
    }
}
