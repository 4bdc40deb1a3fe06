/*
 * Builds the panel along the bottom of the screen, from the player strip down to the main buttons.
 * The stat, skill and record pages lie in one parchment frame, and the tabs call Info, whose
 * component sits on the panel itself. Stat rows are made once from Info.StatRows, whereas skill
 * rows come from a template. Pages keep a column free at the right for their round buttons.
 */
namespace Thousandfold;

/// <summary>The lower third of the screen, in the lobby and in a run: the player strip, the three tabs and the main buttons.</summary>
static class InfoPanel
{
    /// <summary>
    /// The tabs end at 124 + 86 = 210 and the page starts at 206, so they overlap by 4 and leave no
    /// gap. The page ends at 722, 16 above the main buttons.
    /// </summary>
    public static SceneObject Build() =>
        Plate("InfoPanel", Surface.Window,
            PlayerStrip().FillX(24, 24).Top(10, 100),
            Across("InfoTabs", 12,
                Tab("StatButton", "스탯", Info.ClickStat),
                Tab("SkillButton", "스킬", Info.ClickSkill),
                Tab("RecordButton", "기록", Info.ClickRecord)).FillX(52, 52).Top(124, 86),
            Plate("InfoPage", Surface.Parchment, RecordPage(), StatPage(), SkillPage(), MoneyBox()).FillX(24, 24).Top(206, 516),
            MainButtons().FillX(24, 24).Bottom(18, 164)).Bottom(0, 920).With(new Info());

    /// <summary>
    /// The name and its input field take up the same place. Enter in the field and the quill button
    /// both run ModifyName.OnClick, so that one method has to handle either.
    /// </summary>
    static SceneObject PlayerStrip() =>
        Plate("PlayerStrip", Surface.Card,
            Text("PlayerNameText", 46, Align.Start).Left(30, 450).FillY(4, 4).Tinted(Theme.Gold).Verbatim().OnClick(YourTitle.OnClick),
            Field("PlayerNameInputField").Left(10, 470).FillY(10, 10).With<TextField>(box => box.Submitted += ModifyName.OnClick),
            RoundButton("ModifyNameButton", Icon("quill-ink"), ModifyName.OnClick).Left(490, 84).CenterY(84),
            Text("PlayerLevelText", 46).Left(590, 320),
            Bar("PlayerExpBar", Hue.Green, Text("PlayerExpText", 38).Outlined(4), LevelMarks.Rim("PlayerExpRim"),
                LevelMarks.Badge("PlayerExpBadge").Left(-22, 56).CenterY(56)).Right(22, 440).CenterY(60).OnClick(WillLevelUp.OnClick));

    static SceneObject Tab(string name, string key, Action onClick) => Plate(name, Surface.Tab, Caption(key).Fill(10, 4)).OnClick(onClick);

    /// <summary>
    /// The stripes count within a column of seven, so both columns match: index 7 gives 7 % 7 % 2 =
    /// 0 and is striped like index 0, which a plain index % 2 would not do. The 7 must equal Rows.
    /// Seven rows of 60 with six gaps of 10 fill the 480 units left of the page's 516.
    /// </summary>
    static SceneObject StatPage() =>
        Group("StatInfo",
            Group("StatInfo_Contents", [.. Info.StatRows.Select((row, index) => StatRow(row.Kind, isStriped: index % 7 % 2 == 0))])
                .Fill(18).With(new Grid(2, 60, 10) { Rows = 7 }));

    /// <summary>
    /// A row without a stripe keeps its plate at zero opacity, so the layout is the same for both
    /// kinds.
    /// </summary>
    static SceneObject StatRow(Stat.WhatStat kind, bool isStriped) =>
        Plate($"{kind}Row", Surface.ParchmentRow,
            Text("Name", 38, Align.Start).Says(() => Info.StatRowName(kind)).FillX(18, 200).Tinted(Theme.Ink.Lighter(0.1f)).OneLine(),
            Text("Value", 42, Align.End).Right(18, 260).Tinted(Color.Black).OneLine()).Faded(isStriped ? 1 : 0);

    static SceneObject SkillPage() =>
        Group("SkillInfo",
            PageScroll("SkillInfoScroll", Stack("SkillInfo_Contents", 10, SceneObject.Template(SkillRow))),
            // Pale, so that its tint in the delete mode shows.
            Plate("DeleteSkillButton", Surface.Knob, Icon("trash-can", Hue.Red).Fill(22)).Right(30, 124).Top(22, 124)
                .Runs(new DeleteSkill(), script => script.OnClick()));

    /// <summary>
    /// The off switch sits inside the group that takes the tap, the on switch beside it as a child
    /// of the row. Both are centred on the same spot: 25 + 130 + 25 makes the group's 180. A tap
    /// elsewhere on the row opens the skill's description.
    /// </summary>
    static SceneObject SkillRow() =>
        Plate("SkillInfoObject", Surface.ParchmentRow,
            Text("SkillText", 46, Align.Start).FillX(30, 190),
            Group("SkillSwitch", SwitchOff()).Right(0, 180).Runs(new ToggleSkill(), script => script.OnClick()),
            SwitchOn().Right(25, 130)).High(100).Runs(new InfoSkill(), info => info.OnClick());

    /// <summary>
    /// The second FillX replaces the left inset that PageScroll set, 18, with 44. CreateDict is
    /// attached ahead of ClickDictionary, so keep that order.
    /// </summary>
    static SceneObject RecordPage() =>
        Group("RecordInfo",
            PageScroll("RecordScroll", Prose("InfoText").Tinted(Color.Black)).FillX(44, 200),
            PageButton("Button_Dictionary", "open-book", "도감").Top(22, 124).OnClick(CreateDictionary.CreateDict).OnClick(Info.ClickDictionary),
            PageButton("NotificationButton 2", "newspaper", "소식버튼").Top(230, 124).OnClick(ViewNews.GetNewsData));

    /// <summary>The figure is the shadow of its copy.</summary>
    static SceneObject MoneyBox() =>
        Text("Money").Right(30, 400).Bottom(20, 70).Tinted(Theme.Trim).With(Text("CopyMoney").Shifted(-2, 2).Tinted(Theme.Ink));

    /// <summary>
    /// The right inset of 200 clears the round buttons, which reach 30 + 124 = 154 from the edge.
    /// </summary>
    static SceneObject PageScroll(string name, SceneObject content) => Scroll(name, content).FillX(18, 200).FillY(18, 18);

    /// <summary>
    /// The caption is wider than its button, 176 against 124, so it sticks out 26 on each side and
    /// stays 4 inside the page.
    /// </summary>
    static SceneObject PageButton(string name, string shape, string key) =>
        RoundButton(name, Icon(shape)).Right(30, 124).With(Caption(key, 34).CenterX(176).Top(126, 54).Tinted(Theme.Ink));

    /// <summary>
    /// Only the upgrade and shop buttons carry a padlock, each under its own name so that they can
    /// be told apart.
    /// </summary>
    static SceneObject MainButtons() =>
        Across("MainButtons", 14,
            MainButton("EquipButton", "swap-bag", "장비").OnClick(Info.ClickEquip),
            MainButton("UpgradeButton", "upgrade", "성장").OnClick(Info.ClickAbility).With(Padlock("LockUpgrade")),
            MainButton("ShopButton", "shop", "상점").OnClick(Info.ClickShop).With(Padlock("LockShop")),
            MainButton("SettingButton", "cog", "설정").OnClick(() => Info.OpenWindow(Objects.settingPopUp)));

    static SceneObject Padlock(string name) => Icon("padlock", Hue.White, name).Right(18, 56).Top(16, 56);

    /// <summary>
    /// Passes no action, so each caller must attach its own with OnClick.
    /// </summary>
    static SceneObject MainButton(string name, string shape, string key) =>
        BareButton(name, Tone.Plain, null, Caption(key, 40).FillX(10, 10).Bottom(8, 58), Icon(shape).CenterX(84).Top(16, 84));
}
