/*
 * Builds the strip of counters at the top of the lobby, with the side buttons hung below it.
 * Counter and SideButton make the repeated shapes, and Build places them and attaches the click
 * handlers. The buttons are children of the bar, so moving the bar moves them too.
 */
namespace Thousandfold;

/// <summary>The lobby's purse, and the buttons that hang from it. A run sends them all up and out of the screen.</summary>
static class TopBar
{
    const float Height = 136;

    /// <summary>
    /// The first marker lies at the centre of the bar's place: a height of 136 from the top gives
    /// 68. The counters stand 18 apart, as 24 + 420 = 444 and the next starts at 462.
    /// </summary>
    public static SceneObject Build() =>
        Group("LobbyTop",
            Marker("MainInfoTopBarPosition", Stage.Width / 2, Height / 2),
            Plate("MainInfoTopBar", Surface.Header,
                Counter("HeartButton", HeartIcon(), "MainInfoTopBarHeartText").Left(24, 420).OnClick(RenderHeartToggle.OnClick),
                Counter("GoldCounter", GoldIcon(), "MainInfoTopBarMoneyText").Left(462, 420),
                Counter("CrystalCounter", CrystalIcon(), "MainInfoTopBarCashText").Left(900, 380),
                Marker("FreeCrystalPosition", Stage.Width - 78, Height / 2 - 2),
                SideButton("AchievementButton", "trophy-cup", Caption("도전과제")).Left(50, 132).Top(180, 132).OnClick(Info.ClickAchievement),
                SideButton("NotificationButton", "newspaper", Caption("소식버튼")).Left(50, 132).Top(410, 132).OnClick(ViewNews.GetNewsData),
                LevelMarks.Glow("LevelRewardsGlow").Right(-64, 360).Top(66, 360),
                SideButton("LevelUpRewardPreviewButton", "scroll-unfurled", Text("LevelUpRewardPreviewButtonText").Says("레벨업보상보기"))
                    .Right(50, 132).Top(180, 132).OnClick(LevelRewards.Open).With(LevelMarks.Badge("LevelRewardsBadge").Right(-6, 58).Top(-6, 58)))
                .Top(0, Height).Shifted(0, 680).With(new ObjectInformation()));

    /// <summary>A round button with its name below.</summary>
    public static SceneObject SideButton(string name, string shape, SceneObject label) =>
        RoundButton(name, Icon(shape)).With(label.CenterX(220).Top(134, 90).Tinted(Theme.Gold).Outlined().With<Label>(text =>
        {
            // Set here so that a name made by Caption and one made by Text come out at the same
            // size.
            text.FontSize = 34;
            text.VerticalAlign = Align.Start;
        }));

    /// <summary>
    /// The icon ends at 22 + 60 = 82, so the text's left inset of 92 keeps 10 clear of it.
    /// </summary>
    public static SceneObject Counter(string name, SceneObject icon, string textName) =>
        Plate(name, Surface.Pill, icon.Left(22, 60).CenterY(60), Text(textName, 48, Align.End).FillX(92, 30)).CenterY(90, 2);
}
