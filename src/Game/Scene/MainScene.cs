/*
 * Assembles the whole object tree of the game by calling the builders of the separate screens.
 * Order among siblings is the layering: a later child lies in front of an earlier one, so moving a
 * line changes what covers what. The tree has groups for systems and input first, then the battle,
 * the interface over it and the pop-ups over both.
 */
namespace Thousandfold;

/// <summary>The one scene, from back to front.</summary>
static class MainScene
{
    /// <summary>
    /// C# evaluates arguments from left to right, so the components of the system groups are
    /// constructed before the builders of the screens run.
    /// </summary>
    public static SceneObject Build() =>
        Group("Scene",
            Group("Systems").With(new Language()).With(new Game()).With(new Logging()).With(new ScreenRatio()).With(new Objects()),
            Group("SoundManager").With(new SoundManager()),
            Group("Commerce").With(new IAPManager()).With(new BackendController()),
            Group("Keyboard").With(new CancelKey()).With(new ControlKeyboard())
                .With(new Annotation("Stays ahead of the windows, so that an Escape which cancels the store's sheet closes nothing else.")),
            Group("DevTools").With(new TestRoundDown()).With(new ServerTest()).With(new RecordingStudio()),
            BattleScreen(),
            Interface(),
            PopUps());

    /// <summary>What a heavy blow shakes.</summary>
    static SceneObject BattleScreen() =>
        Group("Battle",
            Group("DefaultCanvas", Hall.Build(), Arena.Enemy()),
            Group("CharacterCanvas", Hall.Hero().With(new StalkPosition())),
            Group("SlashCanvas", Arena.Slashes()),
            Group("EffectCanvas", SkillStage.Build(), Arena.Effects()),
            Group("RenderDamageCanvas", Arena.Numbers())).With(new Battle());

    /// <summary>
    /// A sibling of the battle group rather than a part of it, so the bars and buttons hold still
    /// while a blow shakes the battle.
    /// </summary>
    static SceneObject Interface() =>
        Group("UICanvas",
            Hall.TipLine(),
            InfoPanel.Build(),
            Hud.Build(),
            BlessingWindow.Build(),
            RunWindows.LevelUp(),
            TowerEntry.Build(),
            TopBar.Build(),
            FreeCrystals.Build(),
            Notices.GoldPanel(),
            Notices.TopHint(),
            // What the player opens in a run comes in front of all that the run puts up: cards, hyper choice, doors, the gold of a lost run.
            Hud.Shares(),
            CodexWindow.RelicList(),
            QuitMenu.PausedNotice(),
            BossScreens.Ending());

    /// <summary>
    /// BlockPanel takes clicks and comes after the windows and the level preview but before the
    /// dialogs, so while shown it shuts off the former and leaves the latter usable. A new pop-up
    /// belongs before or after it accordingly. The message box comes near the end so that it can be
    /// read over the other pop-ups.
    /// </summary>
    static SceneObject PopUps() =>
        Group("PopUpCanvas",
            Marker("DiscoverEquipPosition", Stage.Width / 2, Stage.Height / 2),
            Marker("Popup_Load Position", Stage.Width / 2, Stage.Height / 2),
            Group("Windows",
                EquipmentScreen.Build(),
                ShopWindow.Build(),
                TraitWindow.Build(),
                AchievementWindow.Build(),
                CodexWindow.Build(),
                SettingsWindow.Build()),
            SettingsWindow.Languages(),
            LevelRewards.Build(),
            Shade("BlockPanel"),
            Group("Dialogs", RunWindows.ResumePrompt(), BossScreens.Continue(), ShopDialogs.Confirm(), ShopDialogs.RemoveAds()),
            SupportWindow.Build(),
            InfoPopups.Build(),
            Group("Front", Popups.Big(), Popups.Scrolling(), Popups.Plain(), TitleScreen.Build(), TitleScreen.Curtain()),
            QuitMenu.Build(),
            AdCard.Build(),
            Popups.Loading(),
            StoreSheet.Build(),
            RenameShade.Build(),
            Notices.MessageBox(),
            Notices.DebugLine());
}
