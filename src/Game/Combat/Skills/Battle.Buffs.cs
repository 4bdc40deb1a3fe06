/*
 * Strengthens the character or weakens the enemy by writing the new value over the old one. No
 * earlier value is kept here, so a second cast would build on the first; the scheduler therefore
 * wraps each Cast method in a once-per-fight loop, which pays the mana beforehand.
 */
using Kind = Thousandfold.Stat.WhatStat;

namespace Thousandfold;

// What is cast once in a fight and lasts to its end: the three buffs, ArmorDebuff and DeepFreeze.
partial class Battle
{
    static void CastDamageBuff()
    {
        foreach (var kind in Stat.AttackKinds)
        {
            // At level 3 and 10 percent a level, 200 becomes 260, or 272 with the relic. The cast
            // to long drops any fraction.
            character.Attack(kind) = (long)SkillFormulas.Buffed(character.Attack(kind), Kind.DamageBuff);
        }

        damageBuffEffect = true;
        Objects.buffEffect.Play();
        AnnounceBuff();
    }

    static void CastAttackSpeedBuff()
    {
        character.atkSpd = (int)SkillFormulas.Buffed(character.atkSpd, Kind.AttackSpeedBuff);
        attackSpeedBuffEffect = true;
        AnnounceBuff();
    }

    static void CastArmorPenetrationBuff()
    {
        character.armorPenet = (int)SkillFormulas.Buffed(character.armorPenet, Kind.ArmorPenetrationBuff);
        armorPenetrationBuffEffect = true;
        Objects.buffEffect.Play();
        AnnounceBuff();
    }

    static void AnnounceBuff()
    {
        SoundManager.Add(buffSound);
        Info.RenderInfo();
    }

    void CastArmorDebuff()
    {
        BreakArmor((int)Calculator.AddPercent(enemy.Armor, -(character.armorDebuff * skillDamageValue[Kind.ArmorDebuff])), debuffSound);
        Objects.debuffEffect.Play();
    }

    void CastDeepFreeze()
    {
        SoundManager.Add(deepFreezeSound);
        // Level 1 gives the base value and each further level adds 1: base 3 at level 4 makes 6,
        // or 12 when awakened.
        AddFightTime((character.deepFreeze - 1 + skillDamageValue[Kind.DeepFreeze]) * (character.awakening[Kind.DeepFreeze] ? 2 : 1));
        for (var i = 0; i < 3; i++)
        {
            DefaultEffect(frozenOrbFlashEffect, 750, shakeScreen: true);
        }
    }

    void BreakArmor(int armorLeft, AudioClip? clip)
    {
        enemy.Armor = armorLeft;
        armorBreakEffect = true;
        SoundManager.Add(clip);
    }
}
