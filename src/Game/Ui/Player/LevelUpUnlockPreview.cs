/*
 * Builds the text that previews the player's next level. Preview joins the unlocked skills, the
 * raised skill level cap and the fixed rewards, one per line, and writes them to the reward panel.
 */
namespace Thousandfold;

/// <summary>Lists what the next level brings.</summary>
static class LevelUpUnlockPreview
{
    public static void Preview()
    {
        var next = Game.player.Level + 1;
        string[] lines =
        [
            Language.RenderString("다음레벨에서"),
            "",
            .. UnlockSkill(next),
            .. UnlockMaxSkillLevel(next),
            "",
            Calculator.PointWrite(RunReward.LevelUpBonus(next)) + Language.RenderString("레벨업시돈줌"),
            Language.RenderString("레벨업시특성포인트"),
        ];
        Objects.levelUpRewardPreviewPanelText.Text = string.Concat(lines.Select(line => line + "\n"));
    }

    static IEnumerable<string> UnlockSkill(int level)
    {
        // A level at which no skill unlocks adds nothing, not even the count of locked skills.
        if (!Battle.skillNeedLevel.ContainsValue(level))
        {
            yield break;
        }

        yield return Language.RenderString($"레벨{level}해금");
        // Level 15 has a second line under its own key.
        if (level == 15)
        {
            yield return Language.RenderString("레벨15해금2");
        }

        // Counts skills needing more than the next level; at 0 the line is dropped.
        if (Battle.skillNeedLevel.Values.Count(needed => needed > level) is > 0 and var locked)
        {
            yield return $"{Language.RenderString("남은미해금스킬")} : {locked}";
        }
    }

    // Up to level 13 a new skill has the level's first key.
    static string[] UnlockMaxSkillLevel(int level) => level switch
    {
        4 or 7 or 10 or 13 => [Language.RenderString($"레벨{level}해금2")],
        16 or 19 or 22 or 25 => [Language.RenderString($"레벨{level}해금")],
        _ => [],
    };
}
