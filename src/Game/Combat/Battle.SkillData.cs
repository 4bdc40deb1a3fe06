/*
 * Holds the base numbers of the skills and turns them into lookup tables by skill. SkillRows is
 * the fixed source; ListUpSkillData copies it into the static dictionaries, with the awakened
 * delays and the mana discount worked in. The tables are not kept up to date by themselves, so it
 * has to run again after a relic or awakening changes, and before the tables or the two waits are
 * read.
 */
using Kind = Thousandfold.Stat.WhatStat;

namespace Thousandfold;

// The balance of the skills.
partial class Battle
{
    /// <summary>At level 1: damage in percent; a chance for the double attack, percent per level for buffs, seconds for the freeze.</summary>
    public static readonly Dictionary<Kind, int> skillDamageValue = [];

    /// <summary>Seconds between casts.</summary>
    public static readonly Dictionary<Kind, float> skillDelayValue = [];

    public static readonly Dictionary<Kind, int> skillManaCost = [];
    /// <summary>
    /// Only skills whose row sets ManaPerProjectile have an entry here, so indexing with another
    /// skill throws.
    /// </summary>
    public static readonly Dictionary<Kind, int> skillManaCostPerProjectileNumber = [];

    /// <summary>The player level from which blessings offer the skill.</summary>
    public static readonly Dictionary<Kind, int> skillNeedLevel = [];

    /// <summary>
    /// A null leaves the skill out of that table, while a 0 is stored: Absorber has an entry of 0
    /// for mana per projectile, Fireball has none.
    /// </summary>
    static readonly SkillRow[] SkillRows =
    [
        new(Kind.UnitStopper, Value: null, Delay: null, Mana: 0, Level: 0),
        new(Kind.DoubleAttack, 30, 0.2f, Mana: 0, Level: 3),
        new(Kind.Scratch, 420, Delay: null, Mana: 0, Level: 6),
        new(Kind.FatalBlow, 400, Delay: null, Mana: 0, Level: 4),
        new(Kind.Strike, 650, 2, Mana: 0, Level: 0),
        new(Kind.MagicArrow, 80, 1, Mana: 5, Level: 0, ManaPerProjectile: 3),
        new(Kind.Fireball, 300, 1, Mana: 10, Level: 0),
        new(Kind.Bash, 130, 0.5f, Mana: 0, Level: 2),
        new(Kind.FinalAttack, 3600, 9.5f, Mana: 0, Level: 9),
        new(Kind.Disintegrate, 120, 0.1f, Mana: 4, Level: 13),
        new(Kind.Scatter, 160, 2, Mana: 13, Level: 5, ManaPerProjectile: 5),
        new(Kind.ChainBlow, 1100, 8.5f, Mana: 45, Level: 11, AwakenedDelay: 3),
        new(Kind.FrozenOrb, 540, 2, Mana: 24, Level: 10),
        new(Kind.DamageBuff, 5, 0.7f, Mana: 60, Level: 15),
        new(Kind.AttackSpeedBuff, 6, 0.7f, Mana: 80, Level: 15),
        new(Kind.ArmorPenetrationBuff, 6, 0.7f, Mana: 80, Level: 18),
        new(Kind.ArmorDebuff, 6, 0.7f, Mana: 120, Level: 20),
        new(Kind.WindStrike, 340, 1.4f, Mana: 12, Level: 7),
        new(Kind.DeepFreeze, 2, 1, Mana: 165, Level: 14),
        new(Kind.FairyArrow, 120, 2, Mana: 11, Level: 12, ManaPerProjectile: 6, AwakenedDelay: 1.4f),
        new(Kind.Absorber, 45, 1, Mana: 0, Level: 8, ManaPerProjectile: 0),
        new(Kind.RapidFire, 75, 16, Mana: 55, Level: 9, ManaPerProjectile: 1),
    ];

    /// <summary>
    /// Built from the delay table by ListUpSkillData, so a change to that table alone doesn't reach
    /// them.
    /// </summary>
    public Wait doubleAttackDelay, rageSpiritDelay;

    /// <summary>Fills the skill tables for the relics and awakenings that the character has now.</summary>
    public void ListUpSkillData()
    {
        foreach (var row in SkillRows)
        {
            Put(skillDamageValue, row.Skill, row.Value);
            // An awakened skill takes its AwakenedDelay if the row has one, as ChainBlow goes from
            // 8.5 to 3 seconds; otherwise it keeps the plain delay.
            Put(skillDelayValue, row.Skill, Stat.IsAwakening(row.Skill) ? row.AwakenedDelay ?? row.Delay : row.Delay);
            Put(skillManaCost, row.Skill, Discounted(row.Mana));
            Put(skillManaCostPerProjectileNumber, row.Skill, Discounted(row.ManaPerProjectile));
            Put(skillNeedLevel, row.Skill, row.Level);
        }

        // Read back from the table, so this has to follow the loop, and the DoubleAttack row needs
        // a delay or the lookup throws. Its 0.2 seconds give waits of 0.2 and 0.1.
        doubleAttackDelay = Wait.Seconds(skillDelayValue[Kind.DoubleAttack]);
        rageSpiritDelay = Wait.Seconds(skillDelayValue[Kind.DoubleAttack] / 2);

        // Works from the row's cost, not the table's, so filling the tables again never stacks the
        // discount. A null stays null, and a discounted cost loses its fraction.
        static int? Discounted(int? mana) =>
            mana is { } cost && character.Has(Character.Artifact.Item16) ? (int)Calculator.AddPercent(cost, -30) : mana;

        static void Put<T>(Dictionary<Kind, T> table, Kind skill, T? value)
            where T : struct
        {
            // A null writes nothing and removes nothing.
            if (value is { } entry)
            {
                table[skill] = entry;
            }
        }
    }

    public int CalcCoef(int skillLevel, int defaultValue) => Calculator.CalcSkillCoef(skillLevel, defaultValue);

    /// <summary>Does something after a delay in game time.</summary>
    public Steps RunSkill(float delay, Action func)
    {
        // The action runs only if the routine is still being stepped when the wait ends; stopped
        // earlier, it never happens.
        yield return Wait.Seconds(delay);
        func();
    }

    sealed record SkillRow(
        Kind Skill, int? Value, float? Delay, int Mana, int Level, int? ManaPerProjectile = null, float? AwakenedDelay = null);
}
