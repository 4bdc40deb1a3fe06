/*
 * Decides which offered cards automatic selection presses. Pick tries the rules of Needs from top
 * to bottom, then those of Likes, and stops at the first that finds a card, so the order of both
 * lists is the order of priority. A need yields all its matching cards, a like just one. The
 * hero's state is read from Battle when the object is built, which is why Battle.AutoSelect makes
 * a new one for each choice. The result holds indices into the offers, which AutoSelect uses as
 * button indices too.
 */
using static Thousandfold.Stat;
using static Thousandfold.Stat.WhatStat;

namespace Thousandfold;

/// <summary>What automatic selection wants after a fight that ended with so many seconds and such a share of mana left.</summary>
sealed class AutoChoice(float time, float mana)
{
    /// <summary>The skills worth another level, the best first.</summary>
    static readonly WhatStat[] SkillsToRaise =
    [
        MagicArrow, Fireball, Strike, Bash, FatalBlow, FinalAttack, Scratch, DoubleAttack, Disintegrate, Scatter, FrozenOrb, WindStrike,
        FairyArrow, Absorber, RapidFire,
    ];

    /// <summary>
    /// These fields are set from Battle's static state at construction, so the battle must still
    /// hold the hero and skills of the fight just ended.
    /// </summary>
    readonly Character hero = Battle.character;
    readonly bool needMana = Battle.needMana;
    readonly bool hit = Battle.CheckHavingHitSkill();
    readonly bool projectile = Battle.CheckHavingProjectileSkill();
    readonly bool magic = Battle.CheckHavingMagicSkill();
    readonly bool beam = Battle.character.disintegrate > 0;

    /// <summary>
    /// True without a hit skill, or with one as long as the hero has chainBlow. Needs asks for mana
    /// per hit mainly under this condition.
    /// </summary>
    bool SwingsOften => !hit || hero.chainBlow > 0;

    /// <summary>The cards to press, in order: all that the first need asks for or else the first that is liked. None means to skip.</summary>
    public int[] Pick(List<Equip> offers) =>
        Needs().Select(rule => rule.Cards(offers)).Concat(Likes().Select(rule => rule.Cards(offers).Take(1).ToArray()))
            .FirstOrDefault(cards => cards.Length > 0) ?? [];

    /// <summary>
    /// Blind cards read ???? to the player, so rules that go by kind pass over them; separate rules
    /// ask for isBlind.
    /// </summary>
    static bool IsGeneralBless(Equip offer) => !offer.isBlind && !offer.isBroken;

    static Func<Equip, bool> Any(params WhatStat[] kinds) => offer => IsGeneralBless(offer) && kinds.Contains(offer.statType);

    static Func<Equip, bool> Rare(WhatStat kind) => offer => Any(kind)(offer) && offer.grade > Equip.Grade.Normal;

    static bool IsSkillOffer(Equip offer) => IsGeneralBless(offer) && offer.blessType == BlessType.Skill;

    static bool IsSkillOffer(Equip offer, WhatSkillType type) => IsSkillOffer(offer) && offer.skillType == type;

    /// <summary>
    /// Lets both Upgrade and Special blessings through, so kinds from DestroyerCall on count as
    /// stats here.
    /// </summary>
    static bool IsStatOffer(Equip offer) => offer.blessType is not (BlessType.Skill or BlessType.Buff or BlessType.Debuff);

    /// <summary>
    /// The card's value has already been decayed by the hero's own mana per hit. A card of the
    /// lowest grade without bonus starts at 1: after five started units it is about 0.53 and
    /// passes, after six about 0.46 and fails.
    /// </summary>
    static bool IsWellRecoveryManaPerHit(Equip offer) => Any(RecoveryManaPerHit)(offer) && offer.recoverManaPerHit > 0.5f;

    /// <summary>It adds more than a fourteenth to that kind of attack.</summary>
    bool IsWell(Equip offer, WhatStat kind) => (hero.atk + (kind == Atk ? 0 : hero.Attack(kind))) / 14 < offer.Attack(kind);

    /// <summary>
    /// With 100 attack and 40 of the asked kind, a card must give more than 140 / 14 = 10. For Atk
    /// itself the hero's attack is counted once.
    /// </summary>
    Func<Equip, bool> Well(WhatStat kind) => offer => Any(kind)(offer) && IsWell(offer, kind);

    /// <summary>
    /// The place in SkillsToRaise of the first skill that both card and hero hold, or -1 if there
    /// is none. It serves as filter and as sort key: with Strike (2) and Fireball (1) both
    /// raisable, Pick returns the Fireball card first.
    /// </summary>
    int RaiseRank(Equip offer) => Array.FindIndex(SkillsToRaise, skill => offer.Holds(skill) && hero.Holds(skill));

    /// <summary>
    /// A rule that applies but matches no card simply gives way to the next, so strict rules stand
    /// before looser ones for the same kind. Moving a rule changes which card wins even if its
    /// condition stays the same.
    /// </summary>
    Rule[] Needs()
    {
        var skilled = !Battle.CheckNoSkill();
        var (manaMax, perHit, perSecond) = (hero.manaMax, hero.recoverManaPerHit, hero.recoveryManaPerSecond);
        // With disintegrate the bar is higher: more than 80 % mana left and a pool above 300,
        // against 50 % and 40 otherwise.
        var canRaise = !needMana && (beam ? mana > 0.8 && manaMax > 300 : mana > 0.5f && manaMax > 40);
        var wantsCaster = mana > 0.75f && !needMana && time < 7;
        var swordOnly = !hit && !projectile && !magic && time < 5;
        var drained = mana < 0.5f && manaMax > 50;
        // The && binds tighter than the ||: either under 40 % left of a pool above 20, or needMana
        // with a pool above 30 and under 80 % left.
        var starved = mana < 0.4f && manaMax > 20 || needMana && manaMax > 30 && mana < 0.8;
        return
        [
            new(time > 9.5f && mana > 0.9, offer => offer.isBlind),
            new(!skilled, offer => IsSkillOffer(offer) && offer.statType != DeepFreeze),
            new(skilled && SwingsOften && perHit == 0 && perSecond == 0 && mana < 0.95, Any(RecoveryManaPerSecond, RecoveryManaPerHit)),
            new(skilled && canRaise, offer => RaiseRank(offer) >= 0, RaiseRank),
            new(hit || hero.doubleAtk > 0 && !magic && !projectile, offer => IsSkillOffer(offer, WhatSkillType.Hit)),
            new(projectile && wantsCaster, offer => IsSkillOffer(offer, WhatSkillType.Projectile)),
            new(magic && !beam && wantsCaster, offer =>
                IsSkillOffer(offer, WhatSkillType.Magic) && (offer.statType != Disintegrate || hero.atkSpd <= 300 && perHit <= 4)),
            new(hero.doubleAtk > 0, Any(DoubleAttack)),
            new(swordOnly, Any(AddBasicAtk)),
            new(swordOnly, Any(Atk)),
            new(swordOnly, Any(AttackSpeed)),
            new(drained && perHit != 0 && perSecond != 0, Rare(ManaMax)),
            new(drained, Rare(RecoveryManaPerSecond)),
            new(drained && !beam && hero.atkSpd > 270, offer => Rare(RecoveryManaPerHit)(offer) && IsWellRecoveryManaPerHit(offer)),
            new(beam && (mana < 0.5f || needMana || manaMax <= 799 && perSecond > 0 && time > 3), Any(ManaMax)),
            new(beam && manaMax > 10 && time > 3 && (mana < 0.5f || needMana), Any(RecoveryManaPerSecond)),
            new(beam && mana > 0.7 && time < 5, Any(CastSpeed)),
            new(beam, Well(AddMagicAtk)),
            new(manaMax <= 49 && !hit || mana < 0.4f || needMana, Any(ManaMax)),
            new(mana < 0.4f || needMana && manaMax > 30 && mana < 0.5f, Any(RecoveryManaPerSecond)),
            new(!beam && starved && hero.atkSpd > 300 && SwingsOften, IsWellRecoveryManaPerHit),
            new(projectile && mana > 0.35 && !needMana, Any(WhatStat.AddProjectileNumber)),
            new(magic && manaMax > 100 && mana > 0.5f && !needMana, Any(CastSpeed)),
        ];
    }

    /// <summary>
    /// Asked when no need has found a card. The list goes from choosy to lenient: blind cards, for
    /// instance, come first with more than six seconds left, and otherwise wait until the rules for
    /// the hero's own style have failed. If even the last rule finds nothing, Pick returns no card
    /// and the offer is skipped.
    /// </summary>
    Rule[] Likes()
    {
        var criticalChance = hero.critHitChance - Battle.enemy.CriticalResistance;
        // The two overlap on purpose of the thresholds: a chance of 80 against a resistance of 20
        // leaves 60, so both are wanted and the chance rules, standing first, win. At 45 only
        // chance is wanted, at 100 only damage.
        var (wantsChance, wantsDamage) = (criticalChance <= 99, criticalChance > 50);
        var wantsPenetration = hero.armorPenet - Battle.enemy.ArmorArchive <= 500;
        var feeble = hero.atk <= 19 && hero.addBasicAtk <= 4 && time < 5;
        var fencer = !beam && (hero.doubleAtk > 0 || hero.atkSpd > 500) && !magic && !projectile;
        var canCast = !needMana && hero.manaMax > 10;
        return
        [
            new(time > 6, offer => offer.isBlind),
            new(time > 3 && wantsPenetration, Rare(ArmorPenetration)),
            new(time > 3 && wantsChance, Rare(CriticalHitChance)),
            new(time > 3 && wantsDamage, Rare(CriticalHitDamage)),
            new(time > 8.5f && wantsChance, Any(CriticalHitChance)),
            new(time > 8.5f && wantsDamage, Any(CriticalHitDamage)),
            new(feeble && !beam, Any(AddBasicAtk)),
            new(feeble, Any(Atk)),
            new(fencer, Any(AttackSpeed)),
            new(fencer, Well(AddBasicAtk)),
            new(projectile && canCast, Well(AddProjectilesAtk)),
            new(magic && canCast, Well(AddMagicAtk)),
            new(hit, Well(AddHitAtk)),
            new(!beam && (hero.atkSpd < 250 || hero.recoverManaPerHit >= 5 && mana < 0.5f), Any(AttackSpeed)),
            new(true, offer => offer.isBlind),
            new(true, Well(Atk)),
            new(!beam, Any(AttackSpeed)),
            new(wantsPenetration, Any(ArmorPenetration)),
            new(wantsChance, Any(CriticalHitChance)),
            new(wantsDamage, Any(CriticalHitDamage)),
            new(beam, offer => IsStatOffer(offer)
                && (offer.statType is ManaMax or RecoveryManaPerSecond or Atk || offer.statType == AddMagicAtk && IsWell(offer, AddMagicAtk))),
            new(true, offer => IsStatOffer(offer) && !(beam && IsLostOnBeam(offer.statType))),
        ];

        // Read by the last rule alone. For a hero with disintegrate, an offer of nothing but these
        // kinds can therefore end in a skip.
        static bool IsLostOnBeam(WhatStat kind) =>
            kind is RecoveryManaPerHit or AttackSpeed or AddBasicAtk or AddHitAtk or AddProjectilesAtk or WhatStat.AddProjectileNumber;
    }

    /// <summary>While it applies, it asks for some cards: by their rank or, without one, from the left.</summary>
    sealed record Rule(bool Applies, Func<Equip, bool> AsksFor, Func<Equip, int>? Rank = null)
    {
        /// <summary>
        /// Applies is tested before AsksFor, so an idle rule never inspects a card. Without a Rank
        /// every sort key is null, and as OrderBy is stable the cards stay in order from the left.
        /// </summary>
        public int[] Cards(List<Equip> offers) =>
            [.. Enumerable.Range(0, offers.Count).Where(card => Applies && AsksFor(offers[card])).OrderBy(card => Rank?.Invoke(offers[card]))];
    }
}
