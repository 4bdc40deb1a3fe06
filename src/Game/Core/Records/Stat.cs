namespace Thousandfold;

/// <summary>Every number of the character model. Items, blessings, their sums and the character itself are all one of these.</summary>
partial class Stat
{
    // The order of the fields is the order of the save. A "b" field raises newly made blessings of the stat beside it.
    public BlessType blessType;
    public WhatStat statType;
    public WhatSkillType skillType;

    public long atk;
    public int bAtk;
    public int atkSpd, bAtkSpd;
    public int critHitChance, bCritHitChance;
    public int critHitDmg, bCritHitDmg;
    public float castSpd;
    public int bCastSpd;
    public int manaMax, bManaMax;
    public float recoveryManaPerSecond;
    public int bRecoveryManaPerSecond;
    public float recoverManaPerHit;
    public int bRecoveryManaPerHit;
    public long aProjAtk;
    public int bAddProjAtk;
    public long addMgAtk;
    public int bAddMgAtk;
    public long addHitAtk;
    public int bAddHitAtk;
    public long addBasicAtk;
    public int bAddBasicAtk;
    public int armorPenet, bArmorPenet;
    public int addProjNumber, maxProjNumber;

    // Skill levels; 0 while the skill is not held.
    public int doubleAtk, scratch, strike, magicArrow, fireball, fatalBlow, bash, finalAtk, disintegrate, scatter, chainBlow;
    public int frozenOrb, windStrike, deepFreeze, fairyArrow, absorber, rapidFire;
    public int dmgBuff, atkSpdBuff, armorPenetBuff, armorDebuff;

    public bool destroyerCall;

    /// <summary>Seconds on the fight timer.</summary>
    public int unitStopper;

    /// <summary>Percent by which the chance of a better blessing grade is raised.</summary>
    public int wellGradeBProb;

    /// <summary>Percent by which the chance of a skill offer is raised.</summary>
    public int bSkilProb;

    /// <summary>Percent added to every skill's coefficient.</summary>
    public int skilLvUpIncreaseCoefValue;

    /// <summary>Extra projectiles per volley, never below 0.</summary>
    public int AddProjectileNumber
    {
        get => addProjNumber;
        set => addProjNumber = Math.Max(0, value);
    }

    /// <summary>A bare record, without tags or item data.</summary>
    public static Stat operator +(Stat a, Stat b)
    {
        var sum = new Stat();
        sum.Combine(a, b);
        return sum;
    }

    /// <summary>Takes over every stat of the target and keeps its own tags.</summary>
    public void StatSubstitute(Stat target) => Combine(target, new Stat());

    /// <summary>The same, with the attack values brought to the run's big-number scale.</summary>
    public void StatSubstituteRoundDown(Stat target)
    {
        StatSubstitute(target);
        foreach (var kind in AttackKinds)
        {
            Attack(kind) = Calculator.RoundDown(Attack(kind));
        }
    }

    void Combine(Stat a, Stat b)
    {
        Array.ForEach(AttackKinds, kind => Attack(kind) = a.Attack(kind) + b.Attack(kind));
        Array.ForEach(FractionalKinds, kind => Fractional(kind) = a.Fractional(kind) + b.Fractional(kind));
        Array.ForEach(WholeKinds, kind => Whole(kind) = a.Whole(kind) + b.Whole(kind));
        AddProjectileNumber = addProjNumber;
        destroyerCall = Calculator.SumBool(a.destroyerCall, b.destroyerCall);
    }
}
