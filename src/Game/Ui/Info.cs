/*
 * Draws the character sheet for whichever tab the static type names. A tab click stores its tab
 * and calls RenderInfo, which clears what the tabs share, runs the chosen tab's renderer and marks
 * the tab. Start must have found the label and the tab bar before the first redraw.
 */
namespace Thousandfold;

/// <summary>The character sheet under the stage, with its three tabs.</summary>
sealed partial class Info : Component
{
    /// <summary>Traits and training open at this level.</summary>
    public const int TraitLevel = 5;

    public static Infotype type = Infotype.Stat;

    static Label infoText = null!;
    static SceneObject tabs = null!;

    /// <summary>
    /// The values double as child positions in the tab bar, as MarkOpenTab compares them with the
    /// index, so both must keep the same order.
    /// </summary>
    public enum Infotype
    {
        Stat,
        Skill,
        Record,
    }

    public static void RenderInfo()
    {
        Objects.statInfoObj.Hide();
        // Never opens the panel, only keeps it open on the skill tab; RenderSkills tells a first
        // opening from a redraw by this.
        Objects.skillInfoObj.SetActive(Objects.skillInfoObj.IsActive && type == Infotype.Skill);
        Objects.dictionaryButtonObj.Hide();
        Objects.noticeButton2Obj.Hide();
        infoText.Text = "";
        Action<Character> render = type switch
        {
            Infotype.Stat => RenderStats,
            Infotype.Skill => RenderSkills,
            Infotype.Record => _ => RenderRecords(),
            _ => throw new InvalidOperationException($"The info panel has no tab {type}."),
        };
        // Once a run is over the sheet shows the lobby's hero instead of the run's character. The
        // record tab ignores the hero.
        render(Battle.IsAfterRun ? Battle.LobbyHero() : Battle.character);
        MarkOpenTab();
    }

    public static void ClickStat() => Open(Infotype.Stat);

    public static void ClickSkill() => Open(Infotype.Skill);

    public static void ClickRecord() => Open(Infotype.Record);

    protected override void Start()
    {
        infoText = Objects.Find<Label>("InfoText");
        tabs = Objects.Find("InfoTabs");
    }

    static void Open(Infotype tab)
    {
        type = tab;
        SoundManager.Click();
        RenderInfo();
    }

    static void MarkOpenTab()
    {
        foreach (var (index, tab) in tabs.Children.Index())
        {
            MarkTab(tab, index == (int)type);
        }
    }
}
