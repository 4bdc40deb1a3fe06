/*
 * Assembles the overlay of a fight: keys, floor, bars, enemy details and notices along the top and
 * sides, with the hero's mana bar near the bottom. Most labels are only named and left empty here,
 * so the names are what other code has to go by. The damage table is built apart through Shares,
 * yet the pie chart button here and the table's own close button both work it through
 * ToggleShares. The key icons are also used by HyperPanel.
 */
namespace Thousandfold;

/// <summary>What frames a fight: the floor, the bars, the keys, the figures and the way out.</summary>
static class Hud
{
    /// <summary>
    /// The leave button starts 200 units higher than its place, which is more than its lower edge
    /// at 34 + 100 = 134, so it waits off screen. The marker before it holds the centre of that
    /// place: 24 + 220 / 2 = 134 from the right and 34 + 100 / 2 = 84 from the top. Move both
    /// together.
    /// </summary>
    public static SceneObject Build() =>
        Group("Hud",
            KeyView().At(24, 34, 330, 100).With(new MaskUI()),
            RoundButton("ReturnMaskedUIButton", Icon("anticlockwise-rotation"), ReturnMaskedUI.OnClick).At(372, 34, 100, 100),
            RoundButton("RunMenuButton", Icon("fast-forward-button"), Quit.Toggle).Right(264, 100).Top(34, 100),
            FloorNumber().CenterX(800).Top(6, 160),
            Marker("LeaveButton Position", Stage.Width - 134, 84),
            Button("LeaveButton", Tone.Danger, "나가기").Right(24, 220).Top(34, 100).Shifted(0, 200)
                .With(new ObjectInformation()).Runs(new Leave(), leave => leave.OnClick()),
            Bar("HpBar", Hue.Red).CenterX(1120).Top(176, 62),
            Group("Timer", Bar("TimeBar", Hue.Gold, Text("TimerText", 46).Fill(0, -6).Outlined(6))).CenterX(600).Top(248, 60),
            EnemyInfo().At(24, 320, 410, 116).With(new MaskUI()),
            Plate("DPS", Surface.Inset, Text("DpsText", 40, Align.End).Fill(20, 0).Tinted(Theme.Hyper).OneLine())
                .Right(24, 410).Top(320, 78).With(new MaskUI()),
            RoundButton("DealRatioButton", Icon("pie-chart"), ToggleShares).Right(30, 124).Top(420, 124).With(new MaskUI()),
            CodexWindow.RelicButton().Right(30, 124).Top(564, 124).With(new MaskUI()),
            Notice("HyperBlessNotify", SelectBlessing.HyperChoiceRemainStage, Theme.Hero).Top(452, 110),
            Notice("BossBattleNotify", SelectBlessing.NextBossBattle, Theme.Legendary).Top(576, 110),
            BossScreens.BlessingCounter(),
            Group("KeyRows",
                KeyRow("RelicKeyHorizontal", RelicKey).Top(0, 64),
                KeyRow("SuperHyperBlessKeyHorizontal", BlessingKey).Bottom(0, 64)).At(30, 1420, 340, 136),
            Bar("MpBar", Hue.Blue, Text("MpText", 38).Fill(0, -6).Outlined()).CenterX(400).Top(1576, 54));

    /// <summary>Opened from the pie chart. It lies in front of the HUD and all that a run puts up, so it is built apart.</summary>
    public static SceneObject Shares() => DamageShares().Right(170, 480).Top(420, 620);

    /// <summary>
    /// The hint sign hangs 18 units over the corner and has no handler of its own; the plate
    /// carries the script.
    /// </summary>
    static SceneObject EnemyInfo() =>
        Plate("EnemyInfo", Surface.Pale,
            Text("EnemyInfoText", 38, Align.Start).Fill(20, 4).Tinted(Color.Hex(0x1c1630)).OneLine(),
            Plate("Hint", Surface.Round, Sign(Mark.Info).Fill(10).Tinted(Theme.Gold)).Right(-18, 52).Top(-18, 52))
            .Runs(new InfoDefenseCriticalResistance(), info => info.OnClick());

    /// <summary>
    /// Makes a new icon on each call, as it is needed in the key view, in the template of a key row
    /// and on the relic option.
    /// </summary>
    public static SceneObject RelicKey() => Icon("key");

    public static SceneObject BlessingKey() => Icon("skeleton-key", Hue.Purple);

    /// <summary>A count-down of floors. Child 0 is its text.</summary>
    static SceneObject Notice(string name, Func<string> countDown, Color color) =>
        Plate(name, Surface.Inset, Text("NoticeText", 36).Says(countDown).Fill(12, 2).OneLine().Tinted(color.Lighter(0.5f)).Faded(0))
            .Left(24, 300).Faded(0).Bolder().With(new MaskUI());

    /// <summary>
    /// The second pair repeats the first 150 units further right: icons at 22 and 172, counts at 94
    /// and 244.
    /// </summary>
    static SceneObject KeyView() =>
        Plate("KeyView", Surface.Inset,
            RelicKey().Left(22, 60).CenterY(60),
            Text("ViewRelicKeyText", 48, Align.Start).Left(94, 70),
            BlessingKey().Left(172, 60).CenterY(60),
            Text("ViewSuperHyperBlessKeyText", 48, Align.Start).Left(244, 70));

    /// <summary>Child 0 is the template of a key.</summary>
    static SceneObject KeyRow(string name, Func<SceneObject> icon) =>
        Group(name, SceneObject.Template(() => icon().Wide(64))).With(new Row(4) { Gather = Align.Start });

    static SceneObject FloorNumber() =>
        Heading("Floor", 116).Outlined(6).With<Label>(label => label.Growth = 0.1f).With(new ObjectInformation());

    /// <summary>
    /// The scroll starts at 116, just below the title, which ends at 14 + 92 = 106. Rows are copied
    /// from the ShareRow template.
    /// </summary>
    static SceneObject DamageShares() =>
        Plate("DealRatioPopup", Surface.Panel,
            Heading("DealRatioTitle", 44).Says("피해비율제목").FillX(24, 110).Top(14, 92),
            CloseButton("DealRatioCloseButton", ToggleShares).Right(18, 84).Top(18, 84),
            Scroll("DealRatioScroll", Stack("DealRatioContents", 8, SceneObject.Template(ShareRow))).FillX(22, 30).FillY(116, 22)).Solid();

    /// <summary>
    /// The text fills the whole row, while the bar takes the strip from 66 to 98 of its 116 units
    /// and starts at 160, leaving room at the left.
    /// </summary>
    static SceneObject ShareRow() =>
        Plate("DealRatioObject", Surface.Row,
            Text("DealRatioText", 38, Align.Start).Fill(20, 4).OneLine(),
            Bar("DealRatioBar", Hue.Orange).FillX(160, 18).Bottom(18, 32)).High(116);

    /// <summary>
    /// Serves as both opener and closer, so the pie chart also closes an open table.
    /// </summary>
    static void ToggleShares()
    {
        // The object's own active state is the only record of whether the table is open, so there
        // is no separate flag to keep in step.
        Objects.dealRatioWindowObj.SetActive(!Objects.dealRatioWindowObj.IsActive);
        SoundManager.Click();
    }
}
