namespace Thousandfold;

// Grades, the two levels of a trait, and the points that investing binds.
partial class Ability
{
    public static readonly AbilityGrade[] Grades = Enum.GetValues<AbilityGrade>();

    public enum AbilityGrade
    {
        Third,
        Fourth,
        Fifth,
    }

    public static int FreePoints => GetMyAbilityPoint() - GetUsedAbilityPoint();

    public static AbilityGrade GradeOf(AbilityName ability) => ability switch
    {
        <= AbilityName.BossCriticalResistanceWeakening => AbilityGrade.Third,
        <= AbilityName.Atk2 => AbilityGrade.Fourth,
        _ => AbilityGrade.Fifth,
    };

    public static IEnumerable<AbilityName> OfGrade(AbilityGrade grade) => Names.Where(ability => GradeOf(ability) == grade);

    public static int Stars(AbilityGrade grade) => (int)grade + 3;

    /// <summary>The points that one invested level binds.</summary>
    public static int Cost(AbilityName ability) => GradeOf(ability) switch
    {
        AbilityGrade.Third => 1,
        AbilityGrade.Fourth => 3,
        _ => 5,
    };

    /// <summary>Three points for each level-up, one for every five floors of the best floor beyond 100, and those bought or given.</summary>
    public static int GetMyAbilityPoint() =>
        3 * (Game.player.Level - 1) + Math.Max(Game.player.FloorRecord - 100, 0) / 5 + Game.player.AddAbilityPoint;

    // Adds without the overflow check of Sum: a preset can hold any number.
    public static int GetUsedAbilityPoint() => Names.Aggregate(0, (sum, ability) => sum + Cost(ability) * GetAbilityLevel(ability));

    public static int GetAbilityLevel(AbilityName ability) => IsTrait(ability) ? Game.player.AbilityLevel(ability) : 0;

    public static int GetAbilityHaveLevel(AbilityName ability) => IsTrait(ability) ? Game.player.AbilityHave(ability) : 0;

    /// <summary>Adds to the invested level, and leaves its bounds to the caller.</summary>
    public static void ModifyAbilityLevel(AbilityName ability, int value)
    {
        if (IsTrait(ability))
        {
            Game.player.AbilityLevel(ability) += value;
        }
    }
}
