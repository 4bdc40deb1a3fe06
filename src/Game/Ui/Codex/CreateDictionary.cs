/*
 * Rebuilds both lists of the codex and switches between its pages. CreateDict fills the skills,
 * then the relics, and ends on the skill page. Each list is emptied first and then gets a copy of
 * its pattern row for every entry, known or not, so that locked ones show as question marks. The
 * public view methods all go through View.
 */
namespace Thousandfold;

/// <summary>Fills the codex: the active skills that the player's level has unlocked, and the relics ever found.</summary>
static class CreateDictionary
{
    static readonly Stat.WhatSkillType[] Groups = [Stat.WhatSkillType.Hit, Stat.WhatSkillType.Projectile, Stat.WhatSkillType.Magic];

    public static void CreateDict()
    {
        CreateSkillDictionary();
        CreateArtifactDictionary();
        ViewSkill();
    }

    public static void CreateSkillDictionary()
    {
        var list = Objects.dictionarySkillScrollViewContents.Emptied();
        foreach (var group in Groups)
        {
            // The bar separates groups, so none stands above the first.
            if (group != Groups[0])
            {
                list.Add(CodexWindow.DecoBar());
            }

            // Sorted by the level that unlocks the skill. OrderBy is stable, so skills of equal
            // level keep the order of SkillsOf.
            foreach (var skill in Stat.SkillsOf(group).OrderBy(skill => Battle.skillNeedLevel[skill]))
            {
                var level = Battle.skillNeedLevel[skill];
                var isKnown = Game.player.Level >= level;
                var row = Objects.dictionarySkillScrollViewSkillObject.Copy(list);
                // A locked row carries None, not the skill it hides. A skill that needs level 12
                // reads "??? (Lv 12)" at level 11 and shows its name from 12 on.
                row.Get<InfoSkill>().skill = isKnown ? skill : Stat.WhatStat.None;
                CodexWindow.Dress(row, isKnown ? Stat.RenderStatLanguage(skill) : $"??? (Lv {level})", isKnown ? CodexIcons.Of(skill) : null);
                row[2].Reads(Calculator.RenderSkillType(group));
            }
        }
    }

    public static void CreateArtifactDictionary()
    {
        var list = Objects.dictionaryArtifactScrollViewContents.Emptied();
        foreach (var relic in Character.Relics)
        {
            var isKnown = Game.player.HasFeat(Feat.Artifact, (int)relic);
            RenderRelic.Fill(Objects.dictionaryArtifactScrollViewArtifactObject.Copy(list), isKnown ? relic : Character.Artifact.None);
        }
    }

    public static void ViewSkill() => View(Objects.dictionarySkillObject);

    public static void ViewArtifact() => View(Objects.dictionaryArtifactObject);

    public static void AllDictionaryHide() => View(null);

    static void View(SceneObject? shownPage)
    {
        SceneObject[] pages = [Objects.dictionarySkillObject, Objects.dictionaryArtifactObject];
        // Pages and tabs are paired by position, so the tabs must stand in the order of the array
        // above. A null page equals neither, which hides both and leaves no tab marked.
        foreach (var (page, tab) in pages.Zip(Objects.dictionaryTabs.Children))
        {
            page.SetActive(page == shownPage);
            MarkTab(tab, page == shownPage);
        }
    }
}
