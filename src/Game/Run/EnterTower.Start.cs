/*
 * Fills Battle, its enemy and its character with the values a fresh run needs, then hands over to
 * BattleStart. A tower run goes through EnterTowerProgress and SetBattle, training through
 * EnterTrainingProgress and SetTraining, and both share DefaultSet, SetEnemy and Enter. DefaultSet
 * comes first in each, with the floor and the enemy's numbers set on top of it.
 */
namespace Thousandfold;

// The state that a new run starts from.
partial class EnterTower
{
    const int FirstEnemyLife = 46;

    static void Enter()
    {
        Battle.roundDownLevel = 0;
        SoundManager.Enter();
        BattleStart();
    }

    static void EnterTrainingProgress()
    {
        SetTraining();
        Enter();
    }

    /// <summary>
    /// Life grows with the square of the stage, the rest in step with it or with life. Stage 10
    /// gives 16,600 life, armour 10, critical resistance 5 and 27 life back per second; stage 1
    /// heals nothing, as 166 / 600 rounds down to 0.
    /// </summary>
    static void SetTraining()
    {
        DefaultSet(training: true);
        var stage = Game.player.training + 1;
        Battle.floor = stage;
        SetEnemy(166L * stage * stage, armor: stage, criticalResistance: stage / 2);
        // Has to follow SetEnemy, which sets the life read here and clears the recovery.
        Battle.enemy.RecoveryHpPerSecond = (int)(Battle.enemy.MaxLife / 600);
    }

    static void SetEnemy(long life, int armor, int criticalResistance)
    {
        var enemy = Battle.enemy;
        enemy.MaxLife = life;
        enemy.Life = enemy.MaxLife;
        (enemy.Armor, enemy.CriticalResistance) = (armor, criticalResistance);
        enemy.ArmorArchive = enemy.CriticalResistanceArchive = enemy.RecoveryHpPerSecond = 0;
        enemy.ArmorBefore = enemy.CriticalResistanceBefore = -1;
    }

    static void DefaultSet(bool training)
    {
        Battle.training = training;
        Battle.auto = Battle.hyperBlessChoice = Battle.notSelect = Battle.skillBlessed = Battle.gameOverSwitch = false;
        Battle.boss = Battle.bossClear = Battle.bossBattle = Battle.bossReward = false;
        Battle.bossBless = Battle.adButtonFloors = Battle.combo = 0;
        Battle.blessRecord = [];
        Battle.blessing.Clear();
        Battle.character.isOff[Stat.WhatStat.UnitStopper] = false;
        SoundManager.Clear();
        Battle.HideMagicArrows();
        Battle.character.InitializeGame();

        Objects.enemyObject.Show();
        if (training)
        {
            Battle.EnemyImageTrainingStoneSelect();
        }
        else
        {
            Battle.EnemyImageRandomSelect();
        }

        Objects.enemyObject.Scale += 1.2f;
        Objects.mainImage.FadeTo(1, 2);
        Calculator.ShakeBattleScreen(1, 12);

        // Saved before the fight begins, so that closing the game does not give the heart back.
        Battle.SavePlayerData();
    }

    /// <summary>
    /// Rises by one every three levels, from 3 at level 1 to 10 at level 24, then jumps to 30 at
    /// level 25.
    /// </summary>
    static void SetMaxSkillLevel() => Battle.maxSkillLevel = Game.player.Level >= 25 ? 30 : 3 + (Game.player.Level - 1) / 3;

    void EnterTowerProgress()
    {
        // Taken before SetBattle, because DefaultSet saves the player there and the record must
        // already show the spent heart.
        Game.player.Heart--;
        Game.player.towerPlayCount++;
        SetBattle();
        Enter();
    }

    void SetBattle()
    {
        DefaultSet(training: false);
        Battle.floor = 1;
        SetEnemy(FirstEnemyLife, armor: 0, criticalResistance: 0);
        (Battle.enemy.MaxLifeArchive, Battle.enemy.DepositLife) = (FirstEnemyLife, 0);
        if (adViewed)
        {
            adViewed = false;
            // A ref local, so that the increment lands in the character's own counter and not in a
            // copy.
            ref var keys = ref Calculator.GetRandom(0, 1) == 0 ? ref Battle.character.RelicKey : ref Battle.character.SuperHyperBlessKey;
            keys++;
        }
    }
}
