/*
 * Builds the tabbed codex window and the pop-up list of relics. Both take their rows from Entry,
 * which SkillRow and RelicRow extend with the component that answers a tap. Dress is the
 * counterpart for filling a row: it reaches the name and the icon by child index, so the order of
 * children in Entry is a contract between the two. Both windows look up their scene object in
 * Objects only when a button is pressed.
 */
namespace Thousandfold;

/// <summary>The codex of skills and relics, and the list of the relics held in a run.</summary>
static class CodexWindow
{
    public static SceneObject Build() =>
        Window("DictionaryWindow", Heading("DictionaryTitleText").Says("도감"),
            Close("DictionaryCloseButton", () => Objects.dictionaryWindowObject),
            Across("DictionaryTabs", 12,
                Tab("SkillDictionaryButton", "스킬", CreateDictionary.ViewSkill),
                Tab("ArtifactDictionaryButton", "유물", CreateDictionary.ViewArtifact)).FillX(70, 70).Top(HeaderHeight + 30, 104),
            Block("TabLine", Color.Hex(0xf2e4c4)).FillX(40, 40).Top(HeaderHeight + 132, 6),
            Page("DictionarySkill", Stack("SkillDictionaryContents", 10, SceneObject.Template(SkillRow))),
            Page("DictionaryArtifact", Tiles("ArtifactDictionaryContents", 2, 166, 16, RelicRow("ArtifactDictionaryDataObj"))))
            .With(new ObjectInformation());

    /// <summary>As high as its rows, up to a height that leaves room above it for a relic's description.</summary>
    public static SceneObject RelicList()
    {
        // Kept in a variable because the scroll and FitsContent must hold the same list: one shows
        // it, the other measures it.
        var rows = Tiles("RelicInfo_Contents", 2, 150, 16, RelicRow("RelicInfoObject"));
        // The height of 0 is left to FitsContent. Its 160 + 30 repeats the scroll's top and bottom
        // insets, so change them together.
        return Panel("RelicViewPopUp", 1392, 0,
            Heading("RelicTitleText", 60).Says("유물").FillX(150, 150).Top(24, 116),
            Scroll("RelicScroll", rows).FillX(32, 36).FillY(160, 30),
            Close("RelicViewCloseButton", () => Objects.relicViewPanelObject))
            .Shifted(Stage.Width + 40, 0).With(new ObjectInformation()).With(new FitsContent(rows, 160 + 30, 900));
    }

    public static SceneObject RelicButton() =>
        TopBar.SideButton("RelicViewButton", "winged-emblem", Text("RelicViewButtonText").Says("유물효과확인"))
            .OnClick(RenderRelic.OnClick).OnClick(() => Info.OpenWindow(Objects.relicViewPanelObject));

    public static SceneObject DecoBar() => Group("DecoBar", Block("Line", Theme.Trim).FillX(20, 20).CenterY(4)).High(44);

    /// <summary>Gives a row its name and its emblem; without one it is a locked row.</summary>
    public static void Dress(SceneObject row, string name, Sprite? emblem)
    {
        // With no emblem only the name is dimmed; the icon is left as it is, so a fresh row keeps
        // its faint padlock.
        row[0].Reads(name).Tinted(emblem is null ? Theme.Quiet.WithAlpha(0.7f) : Color.White);
        if (emblem is not null)
        {
            // Entry draws the padlock at 0.25, so the opacity has to go up to 1 along with the new
            // sprite.
            row[1].Faded(1).Get<Image>().Sprite = emblem;
        }
    }

    static SceneObject Tab(string name, string key, Action view) =>
        Plate(name, Surface.Tab, Text($"{name}Text", 52).Says(key).Fill(10, 4)).OnClick(view).OnClick(PlaySound.ClickSound);

    /// <summary>
    /// The tab line ends at HeaderHeight + 138, so this inset leaves 28 units below it.
    /// </summary>
    static SceneObject Page(string name, SceneObject list) => Scroll(name, list).FillX(40, 40).FillY(HeaderHeight + 166, 30);

    /// <summary>
    /// Name must stay child 0 and the icon child 1, as Dress expects. The text starts 28 past the
    /// icon: a size of 88 spans 28 to 116, and the text begins at 144.
    /// </summary>
    static SceneObject Entry(string name, float iconSize, float fontSize) =>
        Plate(name, Surface.Card,
            Text("Name", fontSize, Align.Start).FillX(iconSize + 56, 16).FillY(4, 4),
            Icon("padlock", Hue.White).Left(28, iconSize).CenterY(iconSize).Faded(0.25f));

    /// <summary>
    /// Category is added after Entry's own children, so the indices that Dress uses stay valid.
    /// </summary>
    static SceneObject SkillRow() =>
        Entry("SkillDictionaryDataObj", iconSize: 88, fontSize: 50)
            .With(Text("Category", 40, Align.End).Right(34, 300).Tinted(Theme.Quiet))
            .High(120).Runs(new InfoSkill(), info => info.DictionaryClick());

    /// <summary>
    /// Already wrapped as a template, unlike SkillRow, which Build wraps itself.
    /// </summary>
    static SceneObject RelicRow(string name) =>
        SceneObject.Template(() => Entry(name, iconSize: 108, fontSize: 44).Runs(new InfoRelic(), info => info.OnClick()));

    // A description would otherwise outlive the list that it was opened from.
    static SceneObject Close(string name, Func<SceneObject> window) =>
        CloseButton(name, InfoSkill.OffClick).Runs(new CloseGameObj(() => [window()]), close => close.OnClick());
}
