/*
 * Lays out the trait window from top to bottom: the points, a line for loading presets, a line for
 * saving them, the scrolling list and the draw button, with the draw's effects over the list.
 * Build places the pieces that the other methods make, and the clicks go on to other classes, so
 * no state is kept here. TraitRow is given as a template and not put in the list, which starts
 * with just the grade bars.
 */
namespace Thousandfold;

/// <summary>The free points and the presets, the traits in their three grades, and the draw.</summary>
static class TraitWindow
{
    const float Margin = 32;
    /// <summary>
    /// Where the buttons of both preset lines begin. The word before them starts at 12 and is 226
    /// wide, so it ends at 238 and leaves 12 free.
    /// </summary>
    const float PresetLeft = 250;

    /// <summary>
    /// The preset lines end at 440 + 100 = 540 and the list starts at 572. Its bottom inset of 244
    /// clears the draw button, which reaches up to 40 + 168 = 208. A change to one height means
    /// moving its neighbours.
    /// </summary>
    public static SceneObject Build() =>
        Window("AbilityWindow",
            Heading("AbilityWindowTitleText").Says("특성"),
            CloseButton("AbilityWindowClose")
                .Runs(new CloseGameObj(() => [Objects.abilityPanel]), close => close.OnClick())
                .OnClick(() => Objects.blessInfoWindow.Hide()),
            PointsLine().FillX(Margin, Margin).Top(192, 112),
            LoadLine().FillX(Margin, Margin).Top(326, 100),
            SaveLine().FillX(Margin, Margin).Top(440, 100),
            Scroll("AbilityView",
                Stack("AbilityView-VerticalObject", 12,
                    GradeBar(Ability.AbilityGrade.Third, Hue.Green, Theme.Rare),
                    GradeBar(Ability.AbilityGrade.Fourth, Hue.Purple, Theme.Hero),
                    GradeBar(Ability.AbilityGrade.Fifth, Hue.Gold, Theme.Hyper))).FillX(Margin, Margin).FillY(572, 244),
            SceneObject.Template(TraitRow),
            DrawButton().CenterX(960).Bottom(40, 168),
            DrawEffects().FillY(560, 232)).With(new ObjectInformation());

    static SceneObject PointsLine() =>
        Group("AbilityPoints",
            Text("AbilityPointText", 56, Align.Start).FillX(12, 540).Tinted(Theme.Gold).OneLine(),
            Button("ProbabilityViewButton", Tone.Plain, "확률고지버튼", AbilityProbView.OnClick, "ProbabilityViewButtonText")
                .Right(144, 380).FillY(4, 4),
            Group("DownChange").With(new Image()).Right(12, 112).OnClick(AbilityButton.DownClick));

    /// <summary>
    /// The create button takes the same span as the numbered buttons of this line, so the two
    /// cannot both be seen in full.
    /// </summary>
    static SceneObject LoadLine() =>
        PresetLine("LoadPreset", "불러오기", "PresetButton", AbilityPreset.LoadPresetIndex)
            .With(Button("CreatePresetButton", Tone.Plain, "특성프리셋생성", AbilityPreset.CreatePreset, "CreatePresetButtonText")
                .FillX(PresetLeft));

    static SceneObject SaveLine() =>
        PresetLine("SavePreset", "저장", "SavePresetButton", AbilityPreset.SavePresetIndex)
            .With(Button("InitAbilityButton", Tone.Danger, "특성초기화", AbilityInitialize.InitializeAbility, "InitAbilityButtonText")
                .FillX(PresetLeft));

    /// <summary>
    /// The captions count from 1 and the handlers from 0: PresetButton1 shows 1 and calls
    /// onClick(0).
    /// </summary>
    static SceneObject PresetLine(string name, string key, string buttonName, Action<int> onClick) =>
        Group($"{name}Line",
            Text($"{name}Text", 42, Align.Start).Says(key).Left(12, PresetLeft - 24).Tinted(Theme.Quiet).OneLine(),
            Across($"{name}Buttons", 14, [.. Enumerable.Range(0, AbilityPreset.Count).Select(index =>
                BareButton($"{buttonName}{index + 1}", Tone.Plain, () => onClick(index), Text("Text", 48).Reads($"{index + 1}")))])
                .FillX(PresetLeft));

    /// <summary>
    /// The object names come from the enum's names, such as ThirdBar and ThirdCountText, so
    /// renaming a grade renames them too. The stars are 66 wide on a step of 74: the third starts
    /// at 28 + 148 = 176.
    /// </summary>
    static SceneObject GradeBar(Ability.AbilityGrade grade, Hue hue, Color color) =>
        Plate($"{grade}Bar", Surface.White,
            [
                .. Enumerable.Range(0, Ability.Stars(grade)).Select(star => Icon("round-star", hue).Left(28 + 74 * star, 66).CenterY(66)),
                Text($"{grade}CountText", 50, Align.End).Right(32, 300),
            ]).High(100).Tinted(color.Darker(0.7f));

    /// <summary>
    /// The row and its level button have separate handlers: the button runs AbilityButton, the row
    /// itself InfoAbility.
    /// </summary>
    static SceneObject TraitRow() =>
        Plate("AbilityBar", Surface.Row,
            Text("AbilityNameText", 44, Align.Start).FillX(30, 450).FillY(4, 4),
            Text("AbilityLevelText", 42, Align.End).Right(140, 300).Tinted(Theme.Quiet).OneLine(),
            Group("AbilityLevelButton").With(new Image()).Right(16, 100).CenterY(100)
                .Runs(new AbilityButton(), button => button.OnClick()))
            .High(124).Runs(new InfoAbility(), info => info.OnClick());

    // Near the middle of the list that it darkens. In real time, or a pause would leave the list dark.
    static SceneObject DrawEffects() =>
        Group("DrawVeil",
            Marker("DrawCentre", Stage.Width / 2, 920).With(Fx("DrawingEffect", inRealTime: true), Fx("DrawFinishEffect", inRealTime: true)))
            .With(new EffectVeil());

    /// <summary>
    /// The coupon price and the crystal price lie on the same spot at the right, so one has to be
    /// hidden for the other to be read.
    /// </summary>
    static SceneObject DrawButton() =>
        BareButton("GETAbilityButton", Tone.Primary, GainAbility.Get,
            Caption("특성획득", 64).FillX(30, 350).Tinted(Theme.Ink),
            Price("GetAbilityCouponIcon", Icon("ticket", Hue.Purple), Text("GetAbilityCouponCountText", 54)),
            Price("GetAbilityIcon", CrystalIcon(), Text("GetAbilityNeedCrystalText", 42)));

    static SceneObject Price(string name, SceneObject icon, SceneObject amount) =>
        Plate(name, Surface.Inset, icon.Left(22, 80).CenterY(80), amount.FillX(108, 14).OneLine()).Right(18, 320).FillY(18, 18);
}
