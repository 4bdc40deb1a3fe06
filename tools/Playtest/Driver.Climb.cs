using static Thousandfold.Stat.WhatStat;

namespace Thousandfold.Playtest;

sealed partial class Driver
{
    /// <summary>How far a climb got, whether the run is over, and the real seconds that it took.</summary>
    public sealed record Climbed(int floor, bool ended, double seconds);

    /// <summary>Spends a heart as a player does: opens the entry window and presses its start button.</summary>
    public void EnterTheTower()
    {
        if (!CanTap("TowerStartButton"))
        {
            TapWhenReady(Objects.enterTowerOnButton);
        }

        TapWhenReady(Find("TowerStartButton"));
        if (Battle.floor == 0)
        {
            throw new PlaytestException($"The tower refused entry: {Objects.messageTextObj.Text}");
        }
    }

    /// <summary>Plays by taps until that floor's fight is on or the lobby is back.</summary>
    public Climbed Climb(int floor)
    {
        var start = Time.RealElapsed;
        if (Battle.floor == 0)
        {
            EnterTheTower();
        }

        var highest = Battle.floor;
        while (!IsClimbOver(floor))
        {
            Until(() =>
            {
                highest = Math.Max(highest, Battle.floor);
                return IsClimbOver(floor) || NextMove() is not null;
            }, what: $"a way on from floor {Battle.floor}");
            if (NextMove() is { } button)
            {
                TapWhenReady(button);
            }
        }

        return new Climbed(Math.Min(highest, Battle.FinalFloor), Battle.floor == 0, Math.Round(Time.RealElapsed - start, 1));
    }

    /// <summary>Waits for a button to slide or pop into reach.</summary>
    public void TapWhenReady(SceneObject button)
    {
        Until(() => CanTap(button), 10, $"\"{button.Name}\" coming within reach");
        Tap(button);
    }

    static bool IsClimbOver(int floor) => Battle.floor == 0 || (Battle.floor >= floor && Battle.battling && Battle.enemy.Life > 0);

    /// <summary>The button that the run is waiting for, if any.</summary>
    static SceneObject? NextMove()
    {
        if (Battle.awaitsRevive)
        {
            return AdManager.IsUnderWay ? null : Calculator.CheckNetwork() ? Objects.resurrectionButton : Objects.doYouContinueObj[2];
        }

        if (Battle.selectHyperOption)
        {
            return Objects.hyperChoices[HyperOption()];
        }

        if (!Battle.selectBless || Battle.selected)
        {
            return null;
        }

        // A lost boss fight costs no more than an ad, so the boss door is always worth trying.
        if (Battle.selectRoom && Calculator.CheckNetwork())
        {
            return Objects.selectRoomButton1;
        }

        if (Objects.superHyperBlessObject is { IsActive: true } room)
        {
            return SelectBlessing.superHyperBlessSelectCount > 0 && Worth(SelectBlessing.superHyperBless) < 0.1 ? room[0][3] : room[0];
        }

        var cards = Battle.bless.Zip(Objects.selectBlessButtons).Where(card => !card.First.isBroken).ToList();
        return cards.Count > 0 ? cards.MaxBy(card => Worth(card.First)).Second : Objects.notSelectButtonObject;
    }

    // Keys are for spending. Without one, a tenth off all enemies to come outweighs a blessing once blessings have piled up.
    static int HyperOption() =>
        Battle.character.RelicKey > 0 ? 0
        : Battle.character.SuperHyperBlessKey > 0 ? 2
        : Battle.floor > 100 && Battle.HasDestroyerCallLeft ? 3
        : 1;

    /// <summary>A rough guess of the share of damage that a blessing adds. Of a blind one only the grade shows.</summary>
    static double Worth(Equip card)
    {
        var (hero, enemy) = (Battle.character, Battle.enemy);
        var criticalChance = Math.Clamp(hero.critHitChance - enemy.CriticalResistance, 0, 100) / 100.0;
        var criticalBonus = hero.critHitDmg / 100.0 - 1;
        var armor = Math.Max(0, enemy.Armor - hero.armorPenet);
        return card.isBlind ? 0.04 * (1 + (int)card.grade) : card.statType switch
        {
            Atk => (double)card.atk / Math.Max(1, hero.atk),
            AddBasicAtk => 0.5 * card.addBasicAtk / Math.Max(1, hero.atk + hero.addBasicAtk),
            AttackSpeed => 0.7 * card.atkSpd / Math.Max(1, hero.atkSpd),
            CriticalHitChance when criticalChance < 1 => card.critHitChance / 100.0 * criticalBonus / (1 + criticalChance * criticalBonus),
            CriticalHitDamage => criticalChance * card.critHitDmg / 100 / (1 + criticalChance * criticalBonus),
            ArmorPenetration => Math.Min(armor, card.armorPenet) / (armor + 100.0),
            var kind when Stat.IsSkill(kind) => SkillWorth(kind),
            _ => 0.02 * (1 + (int)card.grade),
        };
    }

    // Every further skill makes all of them dearer, so a player keeps to a few.
    static double SkillWorth(Stat.WhatStat skill) =>
        Battle.character.GetSkillLevel(skill) > 0 ? 0.08 : 0.6 / Math.Pow(1 + Battle.character.HavingSkillCount(), 2);
}
