/*
 * Brings the enemy on and opens the fight. StartFight resets the timer, shows the enemy, fills its
 * life and then calls BeginFight, which sets battling and so lets Update run the blows. The final
 * floor first plays its own entrance, whose waits StartFight passes on one by one.
 */
using Trait = Thousandfold.Ability.AbilityName;

namespace Thousandfold;

// From the enemy's entrance to the first blow.
partial class Battle
{
    static readonly Wait appearEnemyWait = Wait.Seconds(appearEnemyDelay);
    static readonly Wait startBattleWait = Wait.Seconds(0.5f);

    // The hall goes dark before the final boss, and its lightning leaves it red.
    static readonly Color GloomColor = Color.Hex(0x38304c);
    static readonly Color FinalHallColor = Color.Hex(0xff7c70);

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
        // FinalBossEntrance has already rendered the floor number, at the moment of the lightning.
        if (floor != FinalFloor)
        {
            RenderFloor();
        }

        yield return appearEnemyWait;
        SoundManager.Add(appearEnemySound);
        Calculator.ShakeBattleScreen(0.6f, 24);
        enemy.Life = enemy.MaxLife;
        CheckReduceHp();
        yield return startBattleWait;
        // The run may have ended during the waits above, and a fight must not start after that.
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
            // Added on top of what ResetTimer assigned, so it must come later: a trait level of 5
            // gives 15 more seconds.
            gameOverTimer += 10 + TraitLevel(Trait.IncreaseBossBattleTime);
            SoundManager.BGM(Game.bossBGMClip, loop: false);
        }
        else if (bossBattle && floor >= FinalFloor - 1)
        {
            FrozenEffect();
            // This branch starts no music, because the entrance to the final floor has already
            // started the boss track.
            gameOverTimer += 100;
        }

        AddBattleCoroutine(CreateMagicArrowProjectile());
    }

    /// <summary>
    /// Runs lazily: each step happens only when StartFight asks for the next wait. The waits add up
    /// to 15.5 seconds.
    /// </summary>
    IEnumerable<Wait> FinalBossEntrance()
    {
        ModifySpeed.Set(1);
        Objects.leaveButtonObject.Hide();
        FadeOutSound("BGM", 3);
        Objects.background.ColorTo(GloomColor, 5);
        yield return Wait.Seconds(5);
        // The three-second fade has ended by now, five seconds in.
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
