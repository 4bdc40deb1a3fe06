/*
 * Runs the sight of the arrows and their damage as two separate coroutines with the same gap. The
 * arrows start at once and the hits after the shared wind-up, so each hit trails its arrow by
 * about that long.
 */
using Kind = Thousandfold.Stat.WhatStat;

namespace Thousandfold;

// Scatter: curving arrows, each of which may draw another after it.
partial class Battle
{
    const float scatterTotemTime = 2;

    /// <summary>From an arrow's hit to that of its supplementary arrow.</summary>
    const float scatterTime2 = 0.4f;

    const int SupplementaryArrowChance = 30;
    const int ReScatterChance = 35;

    /// <summary>
    /// A totem fires a single arrow, without the character's extra projectiles. It calls
    /// FireScatter and not CastScatter, so it cannot leave further totems.
    /// </summary>
    SkillLoop ScatterTotem() => new SkillLoop(Kind.Scatter, () => FireScatter(1)).AsTotem(scatterTotemTime);

    void CastScatter()
    {
        FireScatter(character.addProjNumber + 1);
        if (character.awakening[Kind.Scatter])
        {
            ReScatter();
        }
    }

    void FireScatter(int count)
    {
        var percent = Coefficient(Kind.Scatter);
        AddBattleCoroutine(ShowArrows(count, ArrowGap, (_, _) => ShowScatterArrow()));
        // The coefficient is fixed at the cast but the damage is worked out here, at impact, so a
        // buff gained in between still counts.
        OnImpact(() => AddBattleCoroutine(ScatterHits(count, Damage.OfSkill(character, percent, projectile: true))));
    }

    Steps ScatterHits(int count, double calcDamage)
    {
        for (var i = 0; i < count; i++)
        {
            Damaging();
            // A supplementary arrow does not roll again, so each arrow draws one more at most.
            if (Rolls(SupplementaryArrowChance))
            {
                ShowScatterArrow();
                AddBattleCoroutine(RunSkill(scatterTime2, Damaging));
            }

            yield return Wait.Seconds(ArrowGap);
        }

        void Damaging()
        {
            // Tested per hit, because the enemy may fall during the gap or before a supplementary
            // arrow lands.
            if (enemy.Life > 0)
            {
                SkillHit(calcDamage, WhatDealing.Scatter);
            }
        }
    }

    void ShowScatterArrow()
    {
        SoundManager.Add(Calculator.PickOne(scatterSounds));
        ArrowObjectPulling(scatterEffect, scatterHitEffect);
    }

    /// <summary>May leave one more totem behind, for the rest of the fight.</summary>
    void ReScatter()
    {
        if (FightGoesOn && Rolls(ReScatterChance))
        {
            AddBattleCoroutine(RunSkill(0.1f, () => AddBattleCoroutine(RunLoop(ScatterTotem()))));
        }
    }
}
