/*
 * Maps each kind to the field that stores it, so that callers can loop over kinds or take one as
 * an argument. AttackKinds, FractionalKinds and WholeKinds do not overlap, and each goes with one
 * accessor: Attack for long, Fractional for float and Whole for int. A caller picks the accessor
 * by the group, as Holds does, because an accessor throws for a kind outside its own.
 * DestroyerCall is a bool and belongs to no group, and neither do the resistances and the wind,
 * flame, darkness and arcane kinds, for which Holds returns false.
 */
namespace Thousandfold;

// The fields by their kind, one accessor for each width.
partial class Stat
{
    /// <summary>The five attack values: the 64-bit fields, which the big-number scale divides.</summary>
    public static readonly WhatStat[] AttackKinds =
        [WhatStat.Atk, WhatStat.AddBasicAtk, WhatStat.AddHitAtk, WhatStat.AddProjectilesAtk, WhatStat.AddMagicAtk];

    /// <summary>
    /// WholeKinds spreads this array and AttackKinds, and static initializers run in the order of
    /// the text. Both must stay above it, or they would still be null when it is built.
    /// </summary>
    public static readonly WhatStat[] FractionalKinds = [WhatStat.CastSpeed, WhatStat.RecoveryManaPerSecond, WhatStat.RecoveryManaPerHit];

    /// <summary>Every kind that has a 32-bit field, the skill levels among them.</summary>
    public static readonly WhatStat[] WholeKinds =
    [
        .. Range(WhatStat.Atk, WhatStat.SkillLevelUpIncreaseCoefValue).Except(
        [
            .. AttackKinds, .. FractionalKinds, WhatStat.DestroyerCall,
            .. Range(WhatStat.ResistFlame, WhatStat.AddArcaneAtk), .. Range(WhatStat.BlessResistFlame, WhatStat.BlessAddArcaneAtk),
        ]),
    ];

    /// <summary>The kinds from one to the other, both included.</summary>
    public static IEnumerable<WhatStat> Range(WhatStat first, WhatStat last) =>
        Enumerable.Range((int)first, last - first + 1).Select(kind => (WhatStat)kind);

    /// <summary>Whether the record has any of that stat or skill.</summary>
    public bool Holds(WhatStat kind) =>
        AttackKinds.Contains(kind) ? Attack(kind) > 0
        : FractionalKinds.Contains(kind) ? Fractional(kind) > 0
        : WholeKinds.Contains(kind) ? Whole(kind) > 0
        : kind == WhatStat.DestroyerCall && destroyerCall;

    /// <summary>
    /// Returns the field itself, not its value, so an assignment to the call changes the record:
    /// Attack(kind) = 5 stores 5. A plain local variable takes a copy; only a ref local keeps the
    /// link.
    /// </summary>
    public ref long Attack(WhatStat kind)
    {
        switch (kind)
        {
            case WhatStat.Atk: return ref atk;
            case WhatStat.AddProjectilesAtk: return ref aProjAtk;
            case WhatStat.AddMagicAtk: return ref addMgAtk;
            case WhatStat.AddHitAtk: return ref addHitAtk;
            case WhatStat.AddBasicAtk: return ref addBasicAtk;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not an attack value.");
        }
    }

    /// <summary>
    /// Only these three plain stats are floats. Code that sends everything outside AttackKinds to
    /// Whole, as Character.Raise does, throws for them.
    /// </summary>
    public ref float Fractional(WhatStat kind)
    {
        switch (kind)
        {
            case WhatStat.CastSpeed: return ref castSpd;
            case WhatStat.RecoveryManaPerSecond: return ref recoveryManaPerSecond;
            case WhatStat.RecoveryManaPerHit: return ref recoverManaPerHit;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a fractional value.");
        }
    }

    /// <summary>
    /// The cases must match WholeKinds: 66 kinds from Atk on, less 5 attack, 3 fractional, 12
    /// resistance and element kinds and DestroyerCall, leave 45. A new kind inside that range lands
    /// in WholeKinds by itself, so without a case here Holds would throw for it. It is a switch
    /// statement because a switch expression yields a value and cannot return a reference.
    /// </summary>
    public ref int Whole(WhatStat kind)
    {
        switch (kind)
        {
            // The blessing counterparts of the attack values are ints, although the attack values
            // themselves are longs, so they are read here and not through Attack.
            case WhatStat.BlessAtk: return ref bAtk;
            case WhatStat.AttackSpeed: return ref atkSpd;
            case WhatStat.BlessAttackSpeed: return ref bAtkSpd;
            case WhatStat.CriticalHitChance: return ref critHitChance;
            case WhatStat.BlessCriticalHitChance: return ref bCritHitChance;
            case WhatStat.CriticalHitDamage: return ref critHitDmg;
            case WhatStat.BlessCriticalHitDamage: return ref bCritHitDmg;
            // CastSpeed is a float but its blessing counterpart is an int; the same goes for the
            // two kinds of mana recovery. The accessor for a stat therefore says nothing about the
            // one for its counterpart.
            case WhatStat.BlessCastSpeed: return ref bCastSpd;
            case WhatStat.ManaMax: return ref manaMax;
            case WhatStat.BlessManaMax: return ref bManaMax;
            case WhatStat.BlessRecoveryManaPerSecond: return ref bRecoveryManaPerSecond;
            case WhatStat.BlessRecoveryManaPerHit: return ref bRecoveryManaPerHit;
            case WhatStat.BlessAddProjectilesAtk: return ref bAddProjAtk;
            case WhatStat.BlessAddMagicAtk: return ref bAddMgAtk;
            case WhatStat.BlessAddHitAtk: return ref bAddHitAtk;
            case WhatStat.BlessAddBasicAtk: return ref bAddBasicAtk;
            case WhatStat.ArmorPenetration: return ref armorPenet;
            case WhatStat.BlessArmorPenetration: return ref bArmorPenet;
            case WhatStat.AddProjectileNumber: return ref addProjNumber;
            case WhatStat.MaxProjectileNumber: return ref maxProjNumber;
            case WhatStat.DoubleAttack: return ref doubleAtk;
            case WhatStat.Scratch: return ref scratch;
            case WhatStat.Strike: return ref strike;
            case WhatStat.MagicArrow: return ref magicArrow;
            case WhatStat.Fireball: return ref fireball;
            case WhatStat.FatalBlow: return ref fatalBlow;
            case WhatStat.Bash: return ref bash;
            case WhatStat.FinalAttack: return ref finalAtk;
            case WhatStat.Disintegrate: return ref disintegrate;
            case WhatStat.Scatter: return ref scatter;
            case WhatStat.ChainBlow: return ref chainBlow;
            case WhatStat.FrozenOrb: return ref frozenOrb;
            case WhatStat.WindStrike: return ref windStrike;
            case WhatStat.DeepFreeze: return ref deepFreeze;
            case WhatStat.FairyArrow: return ref fairyArrow;
            case WhatStat.Absorber: return ref absorber;
            case WhatStat.RapidFire: return ref rapidFire;
            case WhatStat.DamageBuff: return ref dmgBuff;
            case WhatStat.AttackSpeedBuff: return ref atkSpdBuff;
            case WhatStat.ArmorPenetrationBuff: return ref armorPenetBuff;
            case WhatStat.ArmorDebuff: return ref armorDebuff;
            // GetSkillLevel reaches the special kinds through these last cases. DestroyerCall has
            // none, being a bool, so asking for its level throws, while Holds reads the field
            // directly.
            case WhatStat.UnitStopper: return ref unitStopper;
            case WhatStat.WellGradeBlessProbability: return ref wellGradeBProb;
            case WhatStat.BlessSkillProbability: return ref bSkilProb;
            case WhatStat.SkillLevelUpIncreaseCoefValue: return ref skilLvUpIncreaseCoefValue;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a whole value.");
        }
    }
}
