/*
 * Pins the numbers by which the enemy grows from floor to floor, including the change of scale,
 * the weakening traits and the final boss. Most tests start from FirstEnemy and let GrowTo repeat
 * the per-floor steps without playing fights; the last one uses a real run.
 */
using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold.Tests;

public sealed class EnemyGrowthTests
{
    /// <summary>
    /// The rows must ascend, since GrowTo only climbs and one enemy carries its growth through them
    /// all. The deposit starts at 2,000 on floor 21, is 1,950 a floor later and is gone by floor
    /// 28.
    /// </summary>
    [Fact]
    public void TheEnemyFollowsItsCurveThroughTheBreathers() => Launch.Play(_ =>
    {
        (int Floor, long Life, long Deposit, int Armor, int Resistance)[] expected =
        [
            (2, 54, 0, 3, 0), (3, 72, 0, 6, 1), (10, 814, 0, 37, 5),
            (21, 4_666, 2_000, 80, 7), (22, 5_684, 1_950, 83, 7), (28, 15_472, 0, 101, 9), (100, 766_178, 0, 453, 48),
        ];
        var enemy = FirstEnemy();
        foreach (var row in expected)
        {
            GrowTo(row.Floor);
            Assert.Equal(row, (Battle.floor, enemy.MaxLife, enemy.DepositLife, enemy.Armor, enemy.CriticalResistance));
        }
    });

    [Fact]
    public void LifeAndBlessingsChangeScaleTogether() => Launch.Play(_ =>
    {
        var enemy = FirstEnemy();
        Battle.difficultLevel = 7;
        Battle.blessing.Add(new Equip { atk = 5_999, addMgAtk = 70_000, atkSpd = 1_000 });
        GrowTo(175);
        Assert.Equal(0, Battle.roundDownLevel);

        GrowTo(176);
        Assert.Equal((1, 1_011_729), (Battle.roundDownLevel, enemy.MaxLife));
        // The change at floor 176 divides attack values by 1,000 and drops the remainder: 5,999
        // becomes 5 and 70,000 becomes 70. Attack speed is no amount of damage and stays as it
        // was.
        Assert.Equal((5, 70, 1_000), (Battle.blessing[0].atk, Battle.blessing[0].addMgAtk, Battle.blessing[0].atkSpd));
        GrowTo(200);
        Assert.Equal(1_616_506, enemy.MaxLife);
    });

    [Fact]
    public void AWeakeningLastsOneFightAndStopsAtZero() => Launch.Play(_ =>
    {
        Runs.Invest(Trait.EnemyLifeWeakening, 10);
        Runs.Invest(Trait.EnemyArmorWeakening, 10);
        var enemy = FirstEnemy();
        GrowTo(10);

        // The archive fields keep the full values, 814 and 37, while the fight uses 789 and 0.
        // Growth is not eroded by a weakening, and armor does not go below zero.
        Assert.Equal((789, 814, 0, 37), (enemy.MaxLife, enemy.MaxLifeArchive, enemy.Armor, enemy.ArmorArchive));
    });

    [Fact]
    public void TheFinalBossHasCappedLifeAndAHundredSecondsMore() => Launch.Play(game =>
    {
        game.StartRun();
        Battle.enemy.MaxLifeArchive = 500_000_000;
        game.WinFloor(999);
        game.Until(() => Battle.battling, 20);
        game.Step();

        Assert.Equal((1000, int.MaxValue), (Battle.floor, Battle.enemy.Life));
        // The label and gameOverTimer are checked apart: the label reads 30.0 while the timer
        // holds just over 110.
        Assert.Equal(("Final Boss", "30.0"), (game.Text("Floor"), game.Text("Timer")));
        Assert.InRange(Battle.gameOverTimer, 110, 110.1f);
    });

    static Enemy FirstEnemy()
    {
        Battle.floor = 1;
        return Battle.enemy = new Enemy { MaxLife = 46, MaxLifeArchive = 46 };
    }

    /// <summary>
    /// Goes one floor at a time because each growth builds on the last. The floor is raised first,
    /// then the enemy grows, then it is weakened; a target that is already reached changes nothing.
    /// </summary>
    static void GrowTo(int floor)
    {
        while (Battle.floor < floor)
        {
            Battle.floor++;
            Inspector.Call("Battle.EnemyLevelUp");
            Inspector.Call("Battle.EnemyWeakening");
        }
    }
}
