namespace Thousandfold;

// The pay for a run, the experience gauge that shows it, and the way back to the lobby.
partial class Battle
{
    const float gaugeDelay = 3;

    /// <summary>The run has ended and is not paid yet.</summary>
    static bool rewardDue;

    /// <summary>What a lost run paid when it ended, for the game over screen to show.</summary>
    static RunReward? paid;

    /// <summary>A run has ended since the launch.</summary>
    static bool hasRunEnded;

    /// <summary>In the lobby after a run, whose character stays as it was: the next run's first build reads him.</summary>
    public static bool IsAfterRun => hasRunEnded && floor == 0;

    /// <summary>Freezes and forgets the run of a player who is gone, so that it neither saves itself nor pays the next one.</summary>
    public static void AbandonRun()
    {
        battling = rewardDue = false;
        paid = null;
        Time.Scale = 0;
        DeleteTowerSaveData();
    }

    /// <summary>Before the game closes: an ended run has no save any more, so it is paid now or never.</summary>
    static void PayEndedRun()
    {
        if (rewardDue)
        {
            PayRun();
        }
    }

    static RunReward PayRun()
    {
        rewardDue = false;
        var reward = RunReward.Pay(Math.Max(0, floor - 1), difficultLevel);

        // A training stage is no floor of the tower, and has no difficulty of its own.
        if (!training && difficultLevel is >= 0 and <= EnterTower.HardestDifficulty)
        {
            Game.player.floorRecords[difficultLevel] = Math.Max(Game.player.floorRecords[difficultLevel], reward.ClearFloor);
        }

        if (difficultLevel is >= 0 and <= 10)
        {
            Logging.Post(
                "[타워완료]",
                $"{difficultLevel} 난이도 {reward.ClearFloor}층 완료! 골드획득 : {reward.Gold}, "
                + $"이 플레이어의 {difficultLevel}단계 최고기록 : {Game.player.floorRecords[difficultLevel]}");
        }
        else
        {
            Logging.Post("[?]", "난이도 0~10밖임");
        }

        DeleteTowerSaveData();
        SavePlayerData();
        return reward;
    }

    Steps GetReward(bool notSoundForFinalGame)
    {
        if (!notSoundForFinalGame)
        {
            SoundManager.OffBGM();
            SoundManager.Add(gameOverSound2);
        }

        Objects.characterAnimator.Speed = 1;
        var reward = paid ?? PayRun();
        paid = null;
        if (reward.ClearFloor > 0)
        {
            RenderMessageNotLanguage(reward.ClearFloor + Language.RenderString("층클리어"));
        }

        yield return halfSecond;
        var panel = Objects.levelUpPanel;
        panel.Open(reward);
        yield return Wait.Seconds(1);
        panel.FillGauge(reward.GaugeAfter, gaugeDelay);
        if (!reward.LevelUp)
        {
            panel.CloseAfter(gaugeDelay + 5.5f);
        }

        yield return Wait.Seconds(gaugeDelay);
        if (reward.LevelUp)
        {
            CelebrateLevelUp(reward, notSoundForFinalGame);
            yield return Wait.Seconds(3);
            RenderUnlockNotice(Game.player.Level);
        }
        else
        {
            yield return Wait.Seconds(1);
        }

        Calculator.RenderPlayerData();
        EnterTower.BattleEnd();
        floor = 0;

        // The lobby knows no big numbers; the next run starts its scale anew.
        roundDownLevel = 0;
        hasRunEnded = true;
        Info.RenderInfo();

        // The lobby has no way out of a pause: one that came in this very frame ends here, and the controls go at once.
        Quit.BackInLobby();
        ModifySpeed.Set(1);
        Routine.Start(FreeCashTutorial());
    }

    static void CelebrateLevelUp(RunReward reward, bool silently)
    {
        Objects.levelUpPanel.ShowLevelUp(Game.player.Level, (float)Game.player.Exp / Calculator.MaxExp(), gaugeDelay);
        Objects.levelUpPanel.CloseAfter(gaugeDelay + 5.5f);
        RenderMoneyPanel(reward.Gold);
        if (!silently)
        {
            SoundManager.Add(Game.levelUpSound);
            SoundManager.Add(coinSound);
        }
    }

    static void RenderUnlockNotice(int level)
    {
        string[] keys = level switch
        {
            4 or 7 or 10 or 13 or 15 => [$"레벨{level}해금", $"레벨{level}해금2"],
            (>= 2 and <= 16) or 18 or 19 or 20 or 22 or 25 => [$"레벨{level}해금"],
            _ => [],
        };
        if (keys.Length > 0)
        {
            RenderLongTimeMessageNotLanguage(string.Join('\n', keys.Select(Language.RenderString)));
        }
    }

    /// <summary>Points at the free crystals, once on a device. Not during a run, where it would point at the leave button.</summary>
    static Steps FreeCashTutorial()
    {
        yield return Wait.RealSeconds(3);
        if (floor == 0 && Preferences.GetInt("Tuto1") == 0 && Game.player is { dailyFree10Crystal: false, Level: > 2 })
        {
            Objects.topPopUpObject[0].Get<Label>().Text = Language.RenderString("이거누르면캐시받음");
            Objects.topPopUpObject.Show();
            Preferences.Set("Tuto1", 1);
        }
    }
}
