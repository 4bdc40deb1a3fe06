/*
 * Turns the relics a character holds into stat changes and gives each relic its displayed name.
 * SetStatus walks RelicBonuses from top to bottom once base values and traits are in, and runs an
 * entry when Has finds its relic, so the order in which relics were found plays no part. Add and
 * Raise write straight into the stat fields through Whole and Attack, so applying an entry twice
 * to one character counts it twice.
 */
using static Thousandfold.Stat.WhatStat;

namespace Thousandfold;

partial class Character
{
    /// <summary>The 24 relics that can be found.</summary>
    public static readonly Artifact[] Relics = Enum.GetValues<Artifact>()[(int)Artifact.Item1..(int)Artifact.Item1Imit];

    /// <summary>The relics that raise stats. Percentages compound, so the order counts.</summary>
    static readonly (Artifact Relic, Action<Character> Apply)[] RelicBonuses =
    [
        (Artifact.Item1, c => c.Add(3, MaxProjectileNumber).Raise(20, AddProjectilesAtk)),
        (Artifact.Item1Imit, c => c.Add(1, MaxProjectileNumber).Raise(10, AddProjectilesAtk)),
        (Artifact.Item2, c => c.Add(3, UnitStopper)),
        (Artifact.Item2Imit, c => c.Add(1, UnitStopper)),
        (Artifact.Item6, c => c.Raise(10, AttackSpeed).Raise(15, AddBasicAtk)),
        (Artifact.Item6Imit, c => c.Raise(5, AttackSpeed).Raise(8, AddBasicAtk)),
        (Artifact.Item7, c => c.Raise(10, CriticalHitDamage).Add(30, CriticalHitChance)),
        (Artifact.Item7Imit, c => c.Raise(5, CriticalHitDamage).Add(15, CriticalHitChance)),
        (Artifact.Item9, c => c.Raise(30, AddMagicAtk)),
        (Artifact.Item9Imit, c => c.Raise(15, AddMagicAtk)),
        (Artifact.Item10, c => c.Raise(15, AttackKinds)),
        (Artifact.Item10Imit, c => c.Raise(8, AttackKinds)),
        (Artifact.Item11, c => c.Raise(30, ManaMax).FillMana()),
        (Artifact.Item12, c => c.Raise(15, ManaMax).FillMana()),
        (Artifact.Item17, c => c.Raise(35, AttackSpeed)),
        (Artifact.Item17Imit, c => c.Raise(18, AttackSpeed)),
        (Artifact.Item18, c => c.Raise(10, AttackKinds).Raise(20, AddHitAtk)),
        (Artifact.Item18Imit, c => c.Raise(5, AttackKinds).Raise(10, AddHitAtk)),
        (Artifact.Item19, c => c.Raise(10, AttackKinds)),
        (Artifact.Item19Imit, c => c.Raise(5, AttackKinds)),
        (Artifact.Item23, c => c.Raise(10, AttackKinds)),
        (Artifact.Item23Imit, c => c.Raise(5, AttackKinds)),
    ];

    /// <summary>
    /// The numbers carry meaning: None is 0 and Item1 to Item24 are 1 to 24, so a value doubles as
    /// relic number and as index for the slice in Relics. Item1Imit is 25 and ends that slice, so
    /// it must directly follow Item24.
    /// </summary>
    public enum Artifact
    {
        None,
        Item1,
        Item2,
        Item3,
        Item4,
        Item5,
        Item6,
        Item7,
        Item8,
        Item9,
        Item10,
        Item11,
        Item12,
        Item13,
        Item14,
        Item15,
        Item16,
        Item17,
        Item18,
        Item19,
        Item20AwakeningHit,
        Item21AwakeningProjectile,
        Item22AwakeningMagic,
        Item23,
        Item24,

        // Weaker imitations, which the tower never grants.
        Item1Imit,
        Item2Imit,
        /// <summary>
        /// Relic 3 has no imitation, so no fixed offset leads from value to relic number: this is
        /// 27, while Item2Imit is 26. RenderRelicName therefore takes the digits from the member
        /// name, here 4.
        /// </summary>
        Item4Imit,
        Item5Imit,
        Item6Imit,
        Item7Imit,
        Item8Imit,
        Item9Imit,
        Item10Imit,
        Item11Imit,
        Item12Imit,
        Item16Imit,
        Item17Imit,
        Item18Imit,
        Item19Imit,
        Item23Imit,
        Item24Imit,
    }

    public static string RenderRelicName(Artifact artifact) => Language.RenderString(artifact switch
    {
        >= Artifact.Item1 and <= Artifact.Item24 => $"유물{(int)artifact}",
        >= Artifact.Item1Imit and <= Artifact.Item24Imit => $"유물{string.Concat(artifact.ToString().Where(char.IsDigit))}모조품",
        _ => throw new ArgumentOutOfRangeException(nameof(artifact), artifact, "Not a relic."),
    });

    /// <summary>Fills the description pop-up.</summary>
    public void RenderRelicInfo(Artifact artifact) =>
        InfoPopup.Bless.Write(InfoPopup.Title(RenderRelicName(artifact)) + Language.RenderString($"유물설명{(int)artifact}"));

    public bool Has(Artifact relic) => Artifacts.Contains(relic);

    Character Add(int amount, WhatStat kind)
    {
        Whole(kind) += amount;
        return this;
    }

    /// <summary>
    /// Passing AttackKinds raises all five attack values. A fractional kind such as CastSpeed ends
    /// up in Whole, which throws.
    /// </summary>
    Character Raise(int percent, params WhatStat[] kinds)
    {
        foreach (var kind in kinds)
        {
            if (AttackKinds.Contains(kind))
            {
                // The cast drops any fraction after each raise, before the next relic compounds on
                // the result.
                Attack(kind) = (long)Calculator.AddPercent(Attack(kind), percent);
            }
            else
            {
                Whole(kind) = (int)Calculator.AddPercent(Whole(kind), percent);
            }
        }

        return this;
    }

    /// <summary>
    /// Raising ManaMax leaves the current mana at its old amount. Call this after the raise, or it
    /// fills only to the lower maximum.
    /// </summary>
    void FillMana() => Mana = manaMax;
}
