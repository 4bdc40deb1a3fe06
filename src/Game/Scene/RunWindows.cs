/*
 * Builds the prompt that offers a saved run and the panel that shows the level reached.
 * ResumePrompt starts one screen height away from its place, and both its answers go through
 * CloseResumePrompt, while OK also runs LoadGame. LevelUp assembles its parts, turns the graphics
 * in them transparent, and hands the same graphics to LevelUpPanel.
 */
namespace Thousandfold;

/// <summary>What opens and closes a run: the offer to resume it, and the gauge of what it earned.</summary>
static class RunWindows
{
    /// <summary>The block panel behind it shades the screen.</summary>
    public static SceneObject ResumePrompt() =>
        Panel("Popup_Load", 1100, 620,
            Heading("LoadGameTitle").Says("불러오기").FillX(40, 40).Top(36, 110),
            Text("LoadGameText", 48).Says(() => $"{Language.RenderString("로드게임하실")}\n{Language.RenderString("로드게임하실2")}")
                .FillX(60, 60).Top(160, 240),
            Across("LoadGameButtons", 30,
                Button("Button_Cancel", Tone.Plain, "Cancel", CloseResumePrompt),
                Button("Button_OK", Tone.Primary, "OK", CloseResumePrompt).Runs(new LoadGame(), load => load.OnClick()))
                .FillX(60, 60).Bottom(50, 130))
            .Shifted(0, Stage.Height).With(new ObjectInformation());

    /// <summary>It lingers into the lobby, so it stands clear of the start button.</summary>
    public static SceneObject LevelUp()
    {
        var backing = Plate("LevelUpExpGaugeParent", Surface.Panel).Bolder();
        var level = Heading("LevelUpLevelText", 150).Top(76, 190).Outlined(6).With<Label>(label => label.Growth = 0.3f);
        var caption = Caption("레벨", 50).Top(20, 70).Tinted(Theme.Gold).Outlined();
        var gauge = Picture("LevelUpExpGauge", $"Ui/Fill/{Hue.Green}").Fill(6);
        var track = Plate("LevelUpExpEmptyGauge", Surface.Pill, gauge).FillX(34, 34).Bottom(32, 58);
        // An array, not a lazy query, so that the panel and LevelUpPanel get the same two icons.
        var ups = new[] { Icon("upgrade", Hue.Gold, "LevelUpLetter1").Left(36, 110), Icon("upgrade", Hue.Gold, "LevelUpLetter2").Right(36, 110) };
        // The level comes last, so that its number is drawn in front of the icons and the gauge.
        var panel = Group("LevelUpPanel", [backing, caption, track, .. ups.Select(up => up.Top(106, 110)), level]).CenterX(540).Top(330, 350);
        // The parts must already be in the panel, since All finds them through it.
        foreach (var graphic in panel.All<Graphic>())
        {
            graphic.Alpha = 0;
        }

        return panel.With(new LevelUpPanel(
            backing.Get<Image>(), caption.Get<Label>(), level.Get<Label>(), track.Get<Image>(), gauge.Get<Image>(),
            [.. ups.Select(up => up.Get<Image>())]));
    }

    /// <summary>
    /// Shared by both answers, so that the block panel goes whichever is chosen.
    /// </summary>
    static void CloseResumePrompt()
    {
        Calculator.GoBackWindow(Objects.doYouLoadObj);
        Objects.blockPanel.Hide();
    }
}
