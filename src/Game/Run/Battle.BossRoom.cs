/*
 * Runs the boss room as a count to three. NextFloor calls BossRoom each time a choice is finished
 * while boss is set: the first two calls offer a blessing, and the third scales the enemy, weakens
 * it and starts the fight. After a win, NextFloor runs BossClearReward, which ends by setting
 * selected, so the tick calls NextFloor once more.
 */
using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold;

// The boss room: two blessings, the boss, and the rewards for beating it.
partial class Battle
{
    public const int BossRoomInterval = 40;

    const int BossRoomSteps = 3;

    /// <summary>From the first room on; later rooms keep the last one.</summary>
    static readonly float[] BossLifeFactors = [3.2f, 3.4f, 3.6f, 3.8f, 4, 4.2f, 4.4f, 4.6f, 4.8f, 5];

    public enum BossReward
    {
        DestroyerCall,
        ArmorWeakening,
        RelicRoomKey,
        SuperHyperBlessRoomKey,
        CriticalResistanceWeakening,
    }

    public static int LastBossRoomFloor => 200 + BossRoomInterval * TraitLevel(Trait.AddBossBattle);

    /// <summary>Whether this floor offers the boss door.</summary>
    public static bool CheckBossRoomStage() => floor != 0 && floor % BossRoomInterval == 0 && floor <= LastBossRoomFloor;

    /// <summary>
    /// The division drops its remainder and the clamp guards both ends: floor 80 gives 70 / 40 = 1
    /// and so 3.4, while floor 440 gives 10, held at 9 and so 5.
    /// </summary>
    public static long BossLife(long life, int floor) =>
        (long)(life * BossLifeFactors[Math.Clamp((floor - 10) / BossRoomInterval, 0, BossLifeFactors.Length - 1)]);

    public static void RenderBossBless() =>
        Objects.bossBattleBlessText.Text = $"{Language.RenderString("보스입장전축복")} {bossBless}/{BossRoomSteps}";

    /// <summary>Two different rewards, in the order in which they are granted.</summary>
    public static BossReward[] DrawBossRewards()
    {
        var all = Enum.GetValues<BossReward>();
        var first = Calculator.PickOne(all);
        // Filtering out the first reward before the second draw makes the two differ without a
        // redraw.
        return [first, Calculator.PickOne([.. all.Where(reward => reward != first)])];
    }

    void BossRoom()
    {
        bossBless++;
        RenderBossBless();
        if (bossBless < BossRoomSteps)
        {
            RewardBless();
            return;
        }

        SetActiver.PopOut(Objects.bossBattleBlessObject);
        // Only maxLife is multiplied here, not MaxLifeArchive, from which EnemyLevelUp grows the
        // next floor's enemy.
        enemy.maxLife = BossLife(enemy.maxLife, floor);
        BossWeakening();
        bossBattle = true;
        SoundManager.Add(approachBossSound);
        AddBattleCoroutine(StartFight());
    }

    Steps BossClearReward()
    {
        foreach (var reward in DrawBossRewards())
        {
            // The last arm serves CriticalResistanceWeakening, but would also swallow a reward
            // newly added to the enum.
            Action grant = reward switch
            {
                BossReward.DestroyerCall => DestroyerCallEffect,
                BossReward.ArmorWeakening => ArmorWeakeningEffect,
                BossReward.RelicRoomKey => GetRelicKey,
                BossReward.SuperHyperBlessRoomKey => GetSuperHyperBlessKey,
                _ => CriticalResistanceWeakeningEffect,
            };
            grant();
            yield return Wait.RealSeconds(2);
        }

        selected = true;
    }
}
