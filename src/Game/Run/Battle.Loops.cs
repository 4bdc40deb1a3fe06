/*
 * Drives the run with two loops. Update works every frame but only while battling, moving gauge,
 * mana and timer and queueing Victory when the enemy's life is gone. CustomUpdate ticks every
 * tenth of a second and acts on flags set elsewhere, such as loadGame, selected and battleEnter,
 * clearing each as it is used.
 */
namespace Thousandfold;

// The game-time tick, which moves the run from one state to the next, and the per-frame step of a live fight.
partial class Battle
{
    static readonly Wait oneTenths = Wait.Seconds(0.1f);
    static readonly Wait halfSecond = Wait.Seconds(0.5f);

    protected override void Update()
    {
        if (!battling)
        {
            return;
        }

        CheckReduceHp();
        // Floor 0 can be neither won here nor lost to the timer in TickFight.
        if (floor != 0 && enemy.Life <= 0)
        {
            AddRunCoroutine(Victory());
        }

        CheckReduceMp();
        CheckObjectPosition();
        if (enemy.Life > 0)
        {
            Fight(Time.Delta);
        }
    }

    Steps CustomUpdate() => Ticker.Every(oneTenths, () =>
    {
        GetGameOverScene();
        CheckLoad();
        if (loadGame)
        {
            loadGame = false;
            PlayGame(load: true);
        }

        if (selectBless && !selected)
        {
            ScheduleReminder();
            // On a boss floor the automatic choice waits for forceSelect, which the doors' routine
            // sets after clicking a door.
            if (auto && (!CheckBossRoomStage() || forceSelect))
            {
                // Cleared so that the next tick does not queue a second AutoSelect.
                auto = false;
                AddRunCoroutine(AutoSelect());
            }
        }

        if (!battling)
        {
            NotBattle();
        }

        if (!selectBless && selected)
        {
            CancelReminder();
            // Cleared before the step, so one finished choice moves the run on once.
            selected = false;
            NextFloor();
        }

        if (battleEnter)
        {
            battleEnter = false;
            ResetBattle();
        }

        SetEnemyInfo();
        CalcDamageRatio();
        if (battling)
        {
            TickFight();
        }
    });

    void TickFight()
    {
        if (Objects.chooseBlessMessageBox.IsActive)
        {
            Routine.Start(OffChooseBlessMessage());
        }

        CalculateDps();

        // A blow that fell in the last instant wins the fight: the next frame will see it.
        if (gameOverTimer <= 0 && floor != 0 && enemy.Life > 0)
        {
            GameOver();
        }

        if (forceSkill)
        {
            AddRunCoroutine(SkillPerTime());
            forceSkill = false;
        }
    }

    void Fight(float frameTime)
    {
        character.Gauge += frameTime * character.atkSpd;
        if (character.Gauge >= MaxGauge)
        {
            // Whatever exceeds the full gauge is dropped, so a frame brings at most one action.
            character.Gauge = 0;
            Act();
        }

        enemy.Life += (int)(frameTime * enemy.RecoveryHpPerSecond);
        character.Mana += WithManaRelic(character.recoveryManaPerSecond) * frameTime;
        if (floor != 0 && !training)
        {
            gameOverTimer -= frameTime;
        }

        seconds += frameTime;
        secondsInt = (long)seconds;
        if (character.isOff[Stat.WhatStat.UnitStopper])
        {
            // Overrides the countdown each frame, so TickFight finds the time used up and ends the
            // fight.
            gameOverTimer = 0;
        }

        RenderTimer();
    }

    static float WithManaRelic(float mana) => character.Has(Character.Artifact.Item4) ? Calculator.AddPercent(mana, 20) : mana;
}
