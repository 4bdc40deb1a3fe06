/*
 * Builds the panel of four options, its title and its hint. Placed turns an index into a cell of a
 * two by two grid, and both the options and the empty place markers go through it, so marker and
 * option of the same index agree. The options then start one panel height above their places. Each
 * option has its own SelectBlessing, and the action passed to Option decides which choice it
 * takes.
 */
namespace Thousandfold;

/// <summary>The hyper choice: four options under a violet sky, which covers the hall.</summary>
static class HyperPanel
{
    /// <summary>
    /// Also the height of the boss doors' picture and the distance by which the options are shifted
    /// up.
    /// </summary>
    public const float Height = 1650;

    const float OptionWidth = 510;
    const float OptionHeight = 570;
    const float Gap = 44;
    /// <summary>
    /// Clears the title, which ends at 46 + 140 = 186.
    /// </summary>
    const float OptionsTop = 216;

    /// <summary>Child 0 holds the options, which wait above the screen, and child 1 their places.</summary>
    public static SceneObject Build() =>
        Picture("HyperChoose", "Image/hyperBack",
            Group("HyperOptions",
                Option(0, "Btn_Square_hyper", Icon("holy-grail"), Caption("무작위 유물"), option => option.RelicRoom())
                    .With(KeysHeld("HyperRelicKeyText", Hud.RelicKey())),
                Option(1, "Btn_Square02_hero", Icon("angel-outfit", Hue.Purple), Caption("하이퍼선택"), option => option.HyperBlessSelect()),
                Option(2, "Btn_Square_super", Icon("galaxy", Hue.Cyan), Caption("하이퍼극단선택"), option => option.SuperHyperBlessSelect())
                    .With(KeysHeld("HyperBlessKeyText", Hud.BlessingKey())),
                Option(3, "Btn_Square02_legendery", Icon("screaming", Hue.Red), Text("Calls").Says(Battle.DestroyerCallLabel),
                    option => option.DestroyerCall())),
            Group("HyperPlaces", [.. Enumerable.Range(0, 4).Select(index => Placed(Group($"HyperPlace{index + 1}"), index))]),
            Group("HyperWords", Title("하이퍼선택제목"), HoldHint()).With(new FadesWithParent()),
            Ambience("HyperMotes")).Top(0, Height).Faded(0).Solid();

    public static SceneObject Title(string key) => Heading(size: 96).Says(key).FillX(80, 80).Top(46, 140).Outlined(6).OneLine();

    public static SceneObject HoldHint() =>
        Caption("길게눌러설명", 42).FillX(120, 120).Bottom(14, 70).Tinted(Theme.Quiet.Lighter(0.4f)).Outlined();

    /// <summary>
    /// Centre of a place to the right of the screen: something as wide as the stage would have its
    /// left edge 60 units beyond the screen's edge.
    /// </summary>
    public static SceneObject DeferPlace(string name) => Marker(name, Stage.Width * 1.5f + 60, Height / 2);

    /// <summary>Its children are the label, the hold bar and the emblem.</summary>
    static SceneObject Option(int index, string frame, SceneObject emblem, SceneObject label, Action<SelectBlessing> take) =>
        Placed(Picture($"HyperButton{index + 1}", $"Image/{frame}",
            label.With<Label>(own => own.FontSize = 50).FillX(30, 30).Top(350, index == 3 ? 190 : 84).Outlined(),
            HoldBar(),
            emblem.CenterX(284).Top(58, 284)), index)
            .Shifted(0, Height).With(new ObjectInformation()).Runs(new SelectBlessing(), take);

    /// <summary>
    /// The remainder gives the column, the whole-number division the row. Index 3 lies 0.5 * 554 =
    /// 277 right of centre, at 216 + 1 * 614 = 830 from the top. Writing 2f would break the rows.
    /// </summary>
    static SceneObject Placed(SceneObject obj, int index) =>
        obj.CenterX(OptionWidth, (index % 2 - 0.5f) * (OptionWidth + Gap)).Top(OptionsTop + index / 2 * (OptionHeight + Gap), OptionHeight);

    /// <summary>
    /// Fills 450 to 530 of an option's 570 units, below a label that ends at 434. The fourth
    /// option's taller label reaches 540, so it has no room for this plate.
    /// </summary>
    static SceneObject KeysHeld(string textName, SceneObject key) =>
        Plate("KeysHeld", Surface.Pill, key.Left(32, 58).CenterY(58), Text(textName, 48).FillX(96, 24)).CenterX(200).Bottom(40, 80);
}
