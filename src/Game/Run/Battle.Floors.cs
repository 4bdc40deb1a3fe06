/*
 * Decides what follows a finished choice, one step per call, with flags that remember the stage.
 * After a boss win, the first call offers a blessing, the second pays the boss rewards, and the
 * third moves on. Only that last path raises the floor, grows the enemy and starts a fight.
 */
namespace Thousandfold;

// The step from a won floor to the next, by way of a boss room if one is under way.
partial class Battle
{
    public const int FinalFloor = 1000;

    /// <summary>
    /// True on floors 15, 45, 75 and so on.
    /// </summary>
    static bool EndsWithHyperChoice(int floor) => floor % 30 == 15;

    void NextFloor()
    {
        if (gameOverSwitch)
        {
            return;
        }

        needMana = false;
        if (boss)
        {
            BossRoom();
            return;
        }

        if (bossClear)
        {
            RewardBless();
            (bossClear, bossReward) = (false, true);
            return;
        }

        if (bossReward)
        {
            bossReward = false;
            AddRunCoroutine(BossClearReward());
            return;
        }

        if (bossBless > 1)
        {
            // Leaving a boss room, won or not, has stepped the floor already.
            bossBless = 0;
            // Cancels the raise that follows: 41 becomes 40 here and 41 again in EnterNextFloor.
            floor--;
        }

        if (floor >= FinalFloor - 1)
        {
            EnterFinalFloor();
        }
        else
        {
            EnterNextFloor();
        }
    }

    void EnterNextFloor()
    {
        if (floor == 100)
        {
            Game.player.tower100ClearCount++;
        }

        // Tested before the raise, so it concerns the floor being left: 100, 200, 250, 300 and so
        // on.
        if (floor == 100 || (floor >= 200 && floor % 50 == 0))
        {
            adButtonFloors = 0;
        }

        floor++;
        hyperBlessChoice = EndsWithHyperChoice(floor);
        forceSelect = false;
        EnemyLevelUp();
        EnemyWeakening();
        AddBattleCoroutine(StartFight());
        OfferAdCrystals();
    }

    void EnterFinalFloor()
    {
        floor++;
        EnemyLevelUp();
        // The product is turned into a long before the limit applies, so 200 million times 17 is
        // cut to 2,147,483,647 and does not wrap round.
        enemy.maxLife = Math.Min((long)(enemy.maxLife * 17f), int.MaxValue);
        BossWeakening();
        bossBattle = true;
        AddBattleCoroutine(StartFight());
        SoundManager.Add(approachBossSound);
    }
}
