namespace Thousandfold;

// Every fight starts from the same clean state, with the character built anew.
partial class Battle
{
    static readonly (int AttackSpeedAbove, float Speed)[] AnimationSpeeds =
        [(2000, 4), (1750, 3.5f), (1500, 3), (1250, 2.5f), (1000, 2), (750, 1.75f), (500, 1.5f), (250, 1.3f), (int.MinValue, 1)];

    readonly RoutineGroup BattleCoroutine = new();
    readonly RoutineGroup RunCoroutine = new();

    /// <summary>Builds the character from its equipment, blessings, traits and relics.</summary>
    public static void CharacterSetting()
    {
        Build(character, blessing);
        var player = Game.player;
        player.ReachFeat(Feat.AttackSpeed, character.atkSpd);
        player.ReachFeat(Feat.CriticalHitProb, character.critHitChance);
        player.ReachFeat(Feat.CriticalDamage, character.critHitDmg);
        player.ReachFeat(Feat.CastSpeed, character.castSpd * 100.0);
    }

    /// <summary>
    /// The hero as the next run will start him: equipment and traits, without the last run's blessings and relics. Built apart
    /// from the character, whose last build the next run's first one reads, and reaching no feat.
    /// </summary>
    public static Character LobbyHero()
    {
        var hero = new Character { maxProjNumber = character.maxProjNumber };
        Build(hero, []);
        return hero;
    }

    static void Build(Character hero, List<Equip> blessings)
    {
        var player = Game.player;
        // Summed in this order, not the slots': single-precision fractions such as cast speed come out differently in another.
        Equip?[] worn = [player.Weapon, player.Belt, player.Bracelet, player.Necklace, player.Bracer, player.Ring0, player.Ring1];
        var equipment = Sum(worn.OfType<Equip>());
        equipment.StatSubstituteRoundDown(equipment);
        var total = equipment + Sum(blessings);
        if (hero.maxProjNumber < total.addProjNumber + 1)
        {
            total.AddProjectileNumber = hero.maxProjNumber - 1;
        }

        hero.StatSubstitute(total);
        hero.SetStatus();

        static Stat Sum(IEnumerable<Equip> parts) => parts.Aggregate(new Stat(), (sum, part) => sum + part);
    }

    /// <summary>Starts a routine that the next fight reset stops.</summary>
    public Routine AddBattleCoroutine(Steps routine) => BattleCoroutine.Start(routine);

    /// <summary>Starts a routine that outlives fights but not the run: once that has ended, nothing may open a window or step a floor.</summary>
    public Routine AddRunCoroutine(Steps routine) => RunCoroutine.Start(routine);

    void ClearBattleCoroutine()
    {
        BattleCoroutine.StopAll();
        HideStrandedArrows();
    }

    void ResetBattle()
    {
        ClearBattleCoroutine();
        CharacterSetting();
        MpBarExpansion();
        ResetCounter();
        ResetRecords();
        (seconds, secondsInt) = (0, 0);
        gameOverTimer = gameOverTime + character.unitStopper + Calculator.AbilityValueUnitStopper();
        notEnoughAlert = disintegrate = frozenEffect = armorBreakEffect = coloredFrozenTimer = false;
        damageBuffEffect = attackSpeedBuffEffect = armorPenetrationBuffEffect = false;
        Objects.timeBarFillImage.ColorTo(Color.White, 0.4f);
        ListUpSkillData();
        Info.RenderInfo();
        SetAnimationSpeed();
        SetKeyViewer();
    }

    void ResetCounter()
    {
        dealStatistics = 0;
        basicHitCount = frozenOrbCastCount = windStrikeCastCount = fireballCastCount = soundLagControl2 = 0;
        windStrikeFunctionCount = fairyArrowFunctionCount = 0;
    }

    void MpBarExpansion() => Objects.mpBarObject.Width = MathF.Min(character.manaMax * 1.106f + 238.62f, 1365.8f);

    void SetAnimationSpeed() =>
        Objects.characterAnimator.Speed = floor == 0 ? 1 : AnimationSpeeds.First(row => character.atkSpd > row.AttackSpeedAbove).Speed;

    void SetKeyViewer()
    {
        Objects.relicKeyViewText.Text = $"{character.RelicKey}";
        Objects.superHyperBlessKeyViewText.Text = $"{character.SuperHyperBlessKey}";
    }
}
