namespace Thousandfold;

// From the killing blow to the next choice.
partial class Battle
{
    /// <summary>Ends a blessing step without a window. The enemy is still dead, so the next frame offers another blessing.</summary>
    static void RewardBless() => (selectBless, selected, battling) = (false, false, true);

    Steps Victory()
    {
        if (training)
        {
            VictoryTraining();
            yield break;
        }

        VictoryAchievement();
        CharacterSetting();
        disintegrate = false;
        if (floor >= FinalFloor - 1 && bossBattle)
        {
            AddRunCoroutine(FinalBossClearEffect());
            yield break;
        }

        WeakShakeScreenEffect();
        if (boss && bossBattle)
        {
            BankBossWin();
            yield break;
        }

        battling = false;
        ModifySpeed.Set(MathF.Min(Time.Scale, 2));
        animSwitchLeftAttack = false;
        Objects.characterAnimator.Speed = 1;
        HideEnemy();
        foreach (var wait in floor == 1 ? StartOfRunGrants().Concat(FloorGrants()) : FloorGrants())
        {
            yield return wait;
        }

        OpenChoice();
    }

    void VictoryTraining()
    {
        Game.player.training++;
        battling = disintegrate = false;
        WeakShakeScreenEffect();
        HideEnemy();
    }

    static void BankBossWin()
    {
        var player = Game.player;
        player.bossClearCount++;
        if (floor < 220)
        {
            // The first five boss rooms, 40 floors apart, are counted one by one.
            player.bossClears[Math.Max(1, (floor + 20) / 40)]++;
        }

        floor++;
        (boss, bossBattle, bossClear) = (false, false, true);
        SoundManager.Add(bossVictorySound);
        RenderMessage("보스전승리알림");
        RewardBless();
    }

    void OpenChoice()
    {
        // The saved offer belongs to this floor alone, whatever the floor opens.
        var resumed = loadedGame;
        loadedGame = false;
        SoundManager.ReduceVolumeBGM();
        SoundManager.WindowOpen();
        HideLeaveButton();

        if (hyperBlessChoice)
        {
            HyperBlessChoice(resumed);
            SaveGameTower();
            return;
        }

        BossRoomSelect();
        if (IsGiveBlessCondition())
        {
            RenderBless(resumed);
            (selectBless, selected) = (true, false);
            SaveGameTower();
        }
        else
        {
            SelectBlessing.UpdateUI();

            // Saved before the floor steps: a resumed run replays this victory, and must not be handed the next one.
            SaveGameTower();
            NextFloor();
        }
    }

    static void SaveGameTower()
    {
        if (!boss)
        {
            TowerSaveGame();
        }
        else if (bossBless <= 1)
        {
            // A boss room cannot be resumed, so the run is saved as if it lay behind.
            floor++;
            TowerSaveGame();
            floor--;
        }

        SavePlayerData();
    }
}
