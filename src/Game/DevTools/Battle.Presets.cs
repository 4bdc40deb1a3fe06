/*
 * Collects a test build as a flat list in which a stat kind stands once for each time it is to be
 * held. The menu commands write to that list through AppendToTestBuild, or directly for the skill
 * set. They append, so several presets can be combined and running one twice doubles its entries.
 * HavingClear is the way back to an empty build.
 */
using Kind = Thousandfold.Stat.WhatStat;

namespace Thousandfold;

// The developers' scratch block and the ready-made builds that fill it. Only Playtest reads it: it changes nothing in play.
partial class Battle
{
    readonly List<Kind> testHaving = [];
    readonly List<Character.Artifact> testArtifact = [];
    /// <summary>
    /// No preset sets these or infiniteBattle; here they are only put back to 0 and false by
    /// HavingClear.
    /// </summary>
    int testStartFloor, relicKey, superBlessKey;
    bool infiniteBattle;

    [MenuCommand("HyperAttackSpeed")]
    public void HyperAttackSpeed() => AppendToTestBuild((Kind.AttackSpeed, 19));

    /// <summary>
    /// A kind may come in several runs, and these add up: Atk ends with 52 + 3 + 138 = 193 entries
    /// and ArmorPenetration with 1 + 30 = 31. The list keeps the order of the runs.
    /// </summary>
    [MenuCommand("Trailer")]
    public void TestSetting() => AppendToTestBuild(
        (Kind.Absorber, 1), (Kind.Scatter, 1), (Kind.MaxProjectileNumber, 4), (Kind.AddProjectileNumber, 10), (Kind.ManaMax, 10),
        (Kind.RecoveryManaPerSecond, 12), (Kind.Atk, 52), (Kind.ArmorPenetration, 1), (Kind.Atk, 3), (Kind.ArmorPenetration, 30),
        (Kind.AddProjectilesAtk, 10), (Kind.Atk, 138), (Kind.CriticalHitChance, 22), (Kind.CriticalHitDamage, 13));

    [MenuCommand("Magician")]
    public void TestSetting2() => AppendToTestBuild(
        (Kind.FrozenOrb, 1), (Kind.WindStrike, 1), (Kind.MaxProjectileNumber, 4), (Kind.AddProjectileNumber, 6), (Kind.CastSpeed, 17),
        (Kind.ManaMax, 10), (Kind.RecoveryManaPerSecond, 12), (Kind.Atk, 45), (Kind.ArmorPenetration, 1), (Kind.Atk, 3),
        (Kind.ArmorPenetration, 24), (Kind.AddProjectilesAtk, 10), (Kind.Atk, 74), (Kind.AddMagicAtk, 84),
        (Kind.RecoveryManaPerSecond, 21), (Kind.AttackSpeed, 26), (Kind.Atk, 14), (Kind.CriticalHitChance, 22),
        (Kind.CriticalHitDamage, 13));

    [MenuCommand("AtkSet")]
    public void AtkSet() => AppendToTestBuild((Kind.Atk, 98));

    [MenuCommand("CriticalHitProbSet")]
    public void CriticalHitSet() => AppendToTestBuild((Kind.CriticalHitChance, 21));

    [MenuCommand("AllProjectileSkills")]
    public void TestAllProjectileSkills() => AppendToTestBuild(
        (Kind.AttackSpeed, 13), (Kind.MaxProjectileNumber, 4), (Kind.AddProjectileNumber, 10), (Kind.ManaMax, 70),
        (Kind.RecoveryManaPerSecond, 12), (Kind.Absorber, 1), (Kind.Scatter, 1), (Kind.MagicArrow, 1), (Kind.RapidFire, 1),
        (Kind.FairyArrow, 1));

    [MenuCommand("AttackSpeeder")]
    public void TestAttackSpeeder() => AppendToTestBuild(
        (Kind.AttackSpeed, 104), (Kind.DoubleAttack, 3), (Kind.Atk, 86), (Kind.CriticalHitChance, 59));

    /// <summary>
    /// Resets all five fields of the block, so a new one has to be reset here as well or it would
    /// leak into the next build. Run it before a preset to get that preset alone.
    /// </summary>
    [MenuCommand("Clear")]
    public void HavingClear()
    {
        testHaving.Clear();
        (testStartFloor, infiniteBattle, relicKey, superBlessKey) = (0, false, 0, 0);
        testArtifact.Clear();
    }

    [MenuCommand("WindStriker")]
    public void WindStriker() => AppendToTestBuild((Kind.WindStrike, 1), (Kind.ManaMax, 21), (Kind.CastSpeed, 12));

    /// <summary>
    /// Adds 22 entries for 21 skills, because Strike is listed twice.
    /// </summary>
    [MenuCommand("AllSkill")]
    public void AllSkill() => testHaving.AddRange(
        Kind.Scratch, Kind.DoubleAttack, Kind.Strike, Kind.MagicArrow, Kind.Strike, Kind.Fireball, Kind.FatalBlow, Kind.Bash,
        Kind.FinalAttack, Kind.Disintegrate, Kind.Scatter, Kind.ChainBlow, Kind.FrozenOrb, Kind.WindStrike, Kind.DeepFreeze,
        Kind.FairyArrow, Kind.Absorber, Kind.RapidFire, Kind.DamageBuff, Kind.AttackSpeedBuff, Kind.ArmorPenetrationBuff,
        Kind.ArmorDebuff);

    /// <summary>
    /// Expands each pair into that many equal entries: (Atk, 3) becomes Atk, Atk, Atk. A count of 0
    /// adds nothing, and a negative one makes Enumerable.Repeat throw.
    /// </summary>
    void AppendToTestBuild(params (Kind Kind, int Count)[] runs) =>
        testHaving.AddRange(runs.SelectMany(run => Enumerable.Repeat(run.Kind, run.Count)));
}
