namespace Thousandfold;

// The look of the rows, which follows the player record.
partial class Achievement
{
    const float ClaimableScale = 1.4f;

    static readonly Color ClaimableColor = new(1, 0, 28 / 255f, 1);
    static readonly Color WaitingColor = Color.Hex(0x4a4068);
    static readonly Color ClaimedColor = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>Every row's claim button, in the order of the list.</summary>
    public static readonly List<Achievement> All = [];

    public static void ResetAchievementView()
    {
        All.ForEach(achievement => achievement.Restyle());
        var hasDaysLeft = All.Exists(achievement => achievement.entry.IsLoginDay && !achievement.IsClaimed);
        Array.ForEach(Objects.payNowNoteObjects, obj => obj.SetActive(hasDaysLeft));
        Objects.achievementCrystalText.Text = Calculator.PointWrite(Game.player.Cash);
    }

    /// <summary>Makes this the button of an achievement's row.</summary>
    public void SetUp(AchievementCatalogue.Entry ownEntry)
    {
        entry = ownEntry;
        (code, rewardCount, viewAdDoubleReward) = (entry.Code, entry.Reward, !entry.IsLoginDay);
        Owner.Name = $"Claim-{code}";
        AdButton.Name = $"ClaimAd-{code}";
        Owner[0][0].Get<Label>().Text = $"{rewardCount}";
        Owner[2].SetActive(viewAdDoubleReward);
        All.Add(this);
    }

    void Restyle()
    {
        var (isClaimed, canClaim) = (IsClaimed, CanClaim);
        var name = Row[0].Get<Label>();
        name.Text = isClaimed ? $"<s>{Language.RenderString(entry.Key)}</s>" : Language.RenderString(entry.Key);
        name.Color = isClaimed ? ClaimedColor : Color.White;

        Owner.SetActive(!isClaimed);
        Owner.Get<Button>().Interactable = !isClaimed;
        Owner.Get<Image>().Color = canClaim ? ClaimableColor : WaitingColor;
        Owner[1].Get<Image>().Color = canClaim ? ClaimableColor : Color.Clear;
        Owner.Scale = Owner[1].Scale = canClaim ? ClaimableScale : 1;
        AdButton.SetActive(canClaim && AdButton.IsActive);
        Row[3].SetActive(isClaimed);

        // A claimed row that the player has hidden stays hidden.
        Row.SetActive(!isClaimed || (!entry.Vanishes && Row.IsActive));
    }
}

/// <summary>The button that clears the claimed rows out of the list.</summary>
static class HideCompleteAchievement
{
    public static void OnClick()
    {
        foreach (var achievement in Achievement.All.Where(achievement => achievement.IsClaimed))
        {
            achievement.Owner.Parent!.Hide();
        }
    }
}
