using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold;

// From a won floor to the next fight.
partial class Battle
{
    public const int FinalFloor = 1000;

    // The hall goes dark before the final boss, and its lightning leaves it red.
    static readonly Color GloomColor = Color.Hex(0x38304c);
    static readonly Color FinalHallColor = Color.Hex(0xff7c70);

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
        enemy.maxLife = Math.Min((long)(enemy.maxLife * 17f), int.MaxValue);
        BossWeakening();
        bossBattle = true;
        AddBattleCoroutine(StartFight());
        SoundManager.Add(approachBossSound);
    }

    Steps StartFight()
    {
        combo = 0;
        if (floor == FinalFloor)
        {
            foreach (var wait in FinalBossEntrance())
            {
                yield return wait;
            }
        }

        ResetTimer();
        RenderEnemyObjectAndEffect(speedy: false);
        if (floor != FinalFloor)
        {
            RenderFloor();
        }

        yield return Wait.Seconds(appearEnemyDelay);
        SoundManager.Add(appearEnemySound);
        Calculator.ShakeBattleScreen(0.6f, 24);
        enemy.Life = enemy.MaxLife;
        CheckReduceHp();
        yield return halfSecond;
        if (!gameOverSwitch)
        {
            BeginFight();
        }
    }

    void BeginFight()
    {
        ResetBattle();
        battling = true;
        AddBattleCoroutine(SkillPerTime());
        ChangeButtonColor();
        if (boss)
        {
            FrozenEffect();
            gameOverTimer += 10 + TraitLevel(Trait.IncreaseBossBattleTime);
            SoundManager.BGM(Game.bossBGMClip, loop: false);
        }
        else if (bossBattle && floor >= FinalFloor - 1)
        {
            FrozenEffect();
            gameOverTimer += 100;
        }

        AddBattleCoroutine(CreateMagicArrowProjectile());
    }

    IEnumerable<Wait> FinalBossEntrance()
    {
        Time.Scale = 1;
        Objects.leaveButtonObject.Hide();
        FadeOutSound("BGM", 3);
        Objects.background.ColorTo(GloomColor, 5);
        yield return Wait.Seconds(5);
        SoundManager.OffBGM();
        RenderMessage("마지막층입장알림");
        yield return Wait.Seconds(4);
        Objects.finalBossEntranceEffects[0].Play();
        SoundManager.Add("Sound/Thunder");
        Objects.background.Color = Color.White;
        Objects.background.ColorTo(FinalHallColor, 2);
        yield return Wait.Seconds(0.2f);
        Objects.finalBossEntranceEffects[1].Play();
        Calculator.ShakeBattleScreen(3, 24);
        SoundManager.BGM(Game.bossBGMClip, loop: false);
        RenderFloor();
        yield return Wait.Seconds(6.3f);
    }

    static void ResetTimer()
    {
        gameOverTimer = gameOverTime + character.unitStopper;
        Objects.timerText.Text = $"{(floor >= FinalFloor ? 30 : character.unitStopper):0.0}";
        Objects.timeBarFillImage.FillTo(1, 0.5f);
    }
}
