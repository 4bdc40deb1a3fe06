/*
 * Keeps the lobby's top bar, level display, name field and button locks within reach of other
 * code. FindLobby looks each of them up by its scene name during the first registry pass, then
 * hides three that start closed. A change of language does not run it again, so the references
 * must stay valid for the whole run.
 */
namespace Thousandfold;

partial class Objects
{
    public static SceneObject mainInfoTopBarObj = null!;
    public static Vector2 mainInfoTopBarPosition;
    public static Label mainInfoTopHeartText = null!;
    public static Label mainInfoTopMoneyText = null!;
    public static Label mainInfoTopCrystalText = null!;
    public static SceneObject achievementButton = null!;
    public static SceneObject notificationButtonObj = null!;
    public static SceneObject levelUpRewardPreviewButton = null!;
    public static SceneObject levelUpRewardPreviewPanel = null!;
    public static Label levelUpRewardPreviewPanelText = null!;
    public static SceneObject levelUpButton = null!;

    /// <summary>What shows that a level waits.</summary>
    public static SceneObject[] levelMarks = [];

    public static Label playerNameText = null!;
    public static SceneObject playerNameInputFieldObj = null!;
    public static Label playerLevelText = null!;
    public static Label playerExpText = null!;
    public static Image playerExpFill = null!;
    public static SceneObject upgradeButtonLock = null!;
    public static SceneObject shopButtonLock = null!;

    static void FindLobby()
    {
        mainInfoTopBarObj = Find("MainInfoTopBar");
        // The position comes from a separate marker object, not from the bar itself, so moving the
        // bar in the scene leaves this value as it was.
        mainInfoTopBarPosition = Find("MainInfoTopBarPosition").Position;
        mainInfoTopHeartText = Find<Label>("MainInfoTopBarHeartText");
        mainInfoTopMoneyText = Find<Label>("MainInfoTopBarMoneyText");
        mainInfoTopCrystalText = Find<Label>("MainInfoTopBarCashText");
        achievementButton = Find("AchievementButton");
        notificationButtonObj = Find("NotificationButton");
        levelUpRewardPreviewButton = Find("LevelUpRewardPreviewButton");
        levelUpRewardPreviewPanel = Find("LevelUpRewardPreview");
        levelUpRewardPreviewPanelText = Find<Label>("LevelUpRewardPanelText");
        levelUpButton = Find("LevelUpButton");
        // Four separate objects make up the mark, so code that shows or hides it has to go through
        // the whole array.
        levelMarks = [Find("PlayerExpRim"), Find("PlayerExpBadge"), Find("LevelRewardsGlow"), Find("LevelRewardsBadge")];

        playerNameText = Find<Label>("PlayerNameText");
        playerNameInputFieldObj = Find("PlayerNameInputField");
        playerLevelText = Find<Label>("PlayerLevelText");
        playerExpText = Find<Label>("PlayerExpText");
        // The image is taken from the entry at index 0 of PlayerExpBar, not from the bar, so the
        // order of what the bar holds matters.
        playerExpFill = Find("PlayerExpBar")[0].Get<Image>();
        upgradeButtonLock = Find("LockUpgrade");
        shopButtonLock = Find("LockShop");

        // Hiding has to stay below the look-ups, since Find would miss a hidden object. A new
        // look-up for one of these three, or for something inside them, belongs above this line.
        notificationButtonObj.Hide();
        levelUpRewardPreviewPanel.Hide();
        playerNameInputFieldObj.Hide();
    }
}
