/*
 * Builds one row per trait and repaints them from the player's levels. RenderAllAbility copies the
 * template bar into the view and keeps each copy in Rows; SetAbilityWindow then fills in counts,
 * levels, buttons and points, and is called again when levels or the mode change. FindTraitWindow
 * must have filled Objects first, and until the rows exist a repaint reaches only the counts, the
 * switch and the points.
 */
namespace Thousandfold;

// The rows of the trait window. Their children are the name, the levels and the level button.
partial class Ability
{
    const float UnownedAlpha = 0.55f;

    static readonly Dictionary<AbilityName, SceneObject> Rows = [];

    /// <summary>Makes the three sections, once for each launch.</summary>
    public static void RenderAllAbility()
    {
        foreach (var grade in Grades)
        {
            Objects.abilityViewContents.Add(Objects.gradeBars[(int)grade]).Show();

            // The attack trait leads every section.
            foreach (var ability in OfGrade(grade).OrderByDescending(ability => ability is AbilityName.Atk2 or AbilityName.Atk3))
            {
                // The sort is stable, so only the leader moves: Atk2, last of its grade in the
                // enum, comes first and the others keep their order. Atk already stands first in
                // its own.
                Rows[ability] = CreateRow(ability);
            }
        }
    }

    public static void SetAbilityWindow()
    {
        foreach (var grade in Grades)
        {
            // Counts traits with at least one owned level, not the levels.
            var owned = OfGrade(grade).Count(ability => GetAbilityHaveLevel(ability) > 0);
            Objects.gradeCountTexts[(int)grade].Text = $"<color=#F8913F>{owned}</color>/{OfGrade(grade).Count()}";
        }

        foreach (var (ability, row) in Rows)
        {
            RenderRow(ability, row);
        }

        // The switch shows the mode that it leads to.
        Objects.abilityAddSubtractSwitchButtonImage.Sprite = ButtonSprite(AbilityGrade.Third, subtracts: !AbilityButton.isDown);
        Objects.abilityPointText.Text = $"{Language.RenderString("특성포인트")} : {Calculator.PointWrite(FreePoints)}";
    }

    static SceneObject CreateRow(AbilityName ability)
    {
        var row = Objects.abilityBar.Copy(Objects.abilityViewContents);
        row.Name = $"{Stars(GradeOf(ability))}-{ability}";
        row.Get<InfoAbility>().whatAbility = Catalogue[ability].DescriptionKey;
        row[0].Says(() => $"{RenderAbilityLanguage(ability)} [{GetAbilityIncreaseStatValue(ability)}]");
        row[2].Get<AbilityButton>().whatAbility = ability;
        return row;
    }

    static void RenderRow(AbilityName ability, SceneObject row)
    {
        var (invested, owned) = (GetAbilityLevel(ability), GetAbilityHaveLevel(ability));
        row[0].Get<Label>().Alpha = row[1].Get<Label>().Alpha = owned > 0 ? 1 : UnownedAlpha;
        row[1].Get<Label>().Text = $"{invested}/{owned} [{SpecialData.MaxAbility(ability)}]";
        // While investing, a row at 2/5 offers its button and one at 5/5 does not; while
        // withdrawing, one invested level is enough. A lack of points does not hide it, since
        // AbilityButton.Invest answers that with a message.
        row[2].SetActive(AbilityButton.isDown ? invested > 0 : owned > 0 && invested < owned);
        row[2].Get<Image>().Sprite = ButtonSprite(GradeOf(ability), AbilityButton.isDown);
    }

    static Sprite? ButtonSprite(AbilityGrade grade, bool subtracts) =>
        (subtracts ? Objects.gradeButtonSubImages : Objects.gradeButtonImages)[(int)grade];
}
