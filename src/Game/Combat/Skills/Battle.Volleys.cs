/*
 * Splits each cast into arrows that are shown at once and a volley of hits that starts after the
 * wind-up. ShowArrows paces the first and the shared Skill routine the second, with the same count
 * and gap, so that they match. Gains such as mana or attack are passed as an option that runs
 * after each hit.
 */
using Kind = Thousandfold.Stat.WhatStat;

namespace Thousandfold;

// The skills that shoot a volley: MagicArrow, FairyArrow, Absorber and RapidFire.
partial class Battle
{
    const float ArrowGap = 0.12f;
    const float RapidFireGap = 0.07f;
    const int RapidFireArrows = 35;
    const int MaxFairyGains = 50;

    int fairyArrowFunctionCount;

    /// <summary>
    /// Each hit gives 3, or 9 when awakened; the relic raises only the awakened gain, to 10.8.
    /// </summary>
    static void ManaUp() => character.Mana += !character.awakening[Kind.Absorber] ? 3 : character.Has(Character.Artifact.Item4) ? 10.8f : 9;

    /// <summary>Shows so many arrows, one after another; <paramref name="show"/> gets each one's place and their number.</summary>
    static Steps ShowArrows(int count, float gap, Action<int, int> show)
    {
        // Life is tested before each arrow, so a volley stops being shown once the enemy has
        // fallen.
        for (var i = 0; i < count && enemy.Life > 0; i++)
        {
            show(i, count);
            yield return Wait.Seconds(gap);
        }
    }

    void CastMagicArrow()
    {
        ShowVolley((now, max) => AddBattleCoroutine(MagicArrowEffect(now, max)));
        OnImpact(() =>
        {
            LaunchVolley(Kind.MagicArrow, WhatDealing.MagicArrow);
            if (character.awakening[Kind.MagicArrow])
            {
                // A flat 3 points for the whole volley, however many arrows it has.
                BreakArmor(enemy.Armor - 3, armorBreakSound);
            }
        });
    }

    void CastFairyArrow()
    {
        ShowVolley((now, max) =>
        {
            AddBattleCoroutine(FairyArrowEffect());
            OptimizeSound(fairyArrowSoundOptimized, fairyArrowSound, now, max);
        });
        // The volley's damage is fixed before its first hit, so what DamageUp adds is felt from
        // later attacks on.
        OnImpact(() => LaunchVolley(Kind.FairyArrow, WhatDealing.FairyArrow, option: DamageUp));
    }

    void CastAbsorber()
    {
        ShowVolley((now, max) =>
        {
            AddBattleCoroutine(AbsorberEffect());
            OptimizeSound(absorberSoundOptimized, absorberSound1, now, max);
        });
        OnImpact(() =>
        {
            LaunchVolley(Kind.Absorber, WhatDealing.Absorber, option: ManaUp);
            SoundManager.Add(absorberSound2);
        });
    }

    void CastRapidFire()
    {
        // Count and cost are fixed at the cast, so the awakened second volley has the same size
        // and price as the first.
        var (count, requireMana) = (character.addProjNumber + RapidFireArrows, ManaCost(Kind.RapidFire));
        Fire();
        // Showing 35 arrows takes 35 × 0.07 = 2.45 seconds, so without extra projectiles the first
        // volley has been shown before the second begins.
        AddBattleCoroutine(RunSkill(3, () =>
        {
            if (character.awakening[Kind.RapidFire] && TryPay(requireMana))
            {
                Fire();
            }
        }));

        void Fire()
        {
            AddBattleCoroutine(ShowArrows(count, RapidFireGap, (_, _) => AddBattleCoroutine(RapidFireEffect())));
            OnImpact(() =>
            {
                SoundManager.Add(rapidFireSoundOptimized);
                // Passes the bare number, because Skill adds the character's extra projectiles
                // itself; passing count would add them twice.
                LaunchVolley(Kind.RapidFire, WhatDealing.RapidFire, RapidFireArrows, RapidFireGap);
            });
        }
    }

    void ShowVolley(Action<int, int> show) => AddBattleCoroutine(ShowArrows(character.addProjNumber + 1, ArrowGap, show));

    /// <summary>
    /// With 2 extra projectiles, the default of 1 arrow makes 3 hits, as many as ShowVolley shows.
    /// </summary>
    void LaunchVolley(Kind skill, WhatDealing source, int arrows = 1, float gap = ArrowGap, Action? option = null) =>
        Launch(Skill(null, Coefficient(skill), arrows, gap, projectile: true, option: option, whatDealing: source));

    void DamageUp()
    {
        if (fairyArrowFunctionCount >= MaxFairyGains)
        {
            return;
        }

        // Each gain is 1 percent of the present value, so they compound: all 50 come to roughly 64
        // percent.
        character.aProjAtk = (long)Calculator.AddPercent(character.aProjAtk, 1);
        character.atk = (long)Calculator.AddPercent(character.atk, 1);
        damageBuffEffect = true;
        Info.RenderInfo();
        fairyArrowFunctionCount++;
    }
}
