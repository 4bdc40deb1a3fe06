namespace Thousandfold;

/// <summary>A row's claim button. The row's children are the name, this button, the ad button and the tick of a claimed row.</summary>
sealed partial class Achievement : Component
{
    public string code = "";
    public int rewardCount;
    public bool viewAdDoubleReward;

    AchievementCatalogue.Entry entry = null!;

    public bool IsClaimed => Game.player.achievement.Contains(code);

    public bool CanClaim => entry.IsMet(Game.player) && !IsClaimed;

    SceneObject Row => Owner.Parent!;

    SceneObject AdButton => Row[2];

    /// <summary>Where an ad can double the reward, the first click only offers that; the second takes the plain reward.</summary>
    public void OnClick()
    {
        SoundManager.Click();
        if (!CheckCondition())
        {
            return;
        }

        if (viewAdDoubleReward && !AdButton.IsActive)
        {
            Calculator.ActiveOnUpSizingEffect(AdButton);
        }
        else if (viewAdDoubleReward && Calculator.CheckRemoveAds())
        {
            Battle.Refuse("업적광고버튼눌러주세요");
        }
        else
        {
            CompleteAchievement(isDoubled: false);
        }
    }

    /// <summary>Whether the row can be claimed now. If it is not met, the player has been told.</summary>
    public bool CheckCondition()
    {
        if (!IsClaimed && !CanClaim)
        {
            Battle.RenderMessage("도전과제완료불가");
        }

        return CanClaim;
    }

    public void CompleteAchievement(bool isDoubled)
    {
        var crystals = isDoubled ? 2 * rewardCount : rewardCount;
        Game.player.achievement.Add(code);
        Game.player.Cash += crystals;
        SoundManager.Add(Game.coinDropSound);
        SoundManager.Add(Game.collectSound);
        Calculator.RenderPlayerData();
        Battle.RenderMessage(isDoubled ? "도전과제완료두배보상" : "도전과제완료");
        Logging.Post("[도전과제]", $"{Language.RenderString(entry.Key)},{code} 완료 : {crystals} {(isDoubled ? "광고보고 " : "")}크리스탈 획득");
        Battle.StaticSavePlayerData();
        ResetAchievementView();
    }
}
