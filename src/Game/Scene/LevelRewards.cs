/*
 * Declares the dialog that previews the next level, and opens it.
 */
namespace Thousandfold;

/// <summary>The preview of the next level.</summary>
static class LevelRewards
{
    /// <summary>
    /// The button has two handlers: Preview is added after LevelUp.OnClick, so that the open dialog
    /// is refreshed once a level has been taken.
    /// </summary>
    public static SceneObject Build() =>
        Dialog("LevelUpRewardPreview", 1140, 1180,
            Heading("LevelUpRewardPreviewTitleText", 62).Says("레벨업보상보기").FillX(150, 150).Top(24, 130),
            Plate("LevelUpRewardPanel", Surface.Inset, Text("LevelUpRewardPanelText", 52).FillX(30, 30).FillY(40, 10)).FillX(56, 56).FillY(176, 380),
            Text("LevelUpNoteText", 38).Says("즉시레벨업설명").FillX(80, 80).Bottom(204, 168).Tinted(Theme.Quiet),
            Button("LevelUpButton", Tone.Plain, "즉시레벨업", LevelUp.OnClick).OnClick(LevelUpUnlockPreview.Preview).FillX(110, 110).Bottom(56, 128),
            CloseButton("LevelUpRewardCloseButton", () => Dismiss(Objects.levelUpRewardPreviewPanel)));

    public static void Open()
    {
        // Runs before the pop-up, so that the dialog does not grow into view with old text.
        LevelUpUnlockPreview.Preview();
        PopUp(Objects.levelUpRewardPreviewPanel);
    }
}
