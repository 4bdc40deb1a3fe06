/*
 * Checks whether the player may enter, and keeps the chosen difficulty that the lobby shows and
 * the run uses. The paid ways in meet in EnterTowerProgress: Enter1 by way of Enter1Diff000, and
 * the ad by way of AdReward once it has been watched. Training needs a level instead of a heart
 * and goes through EnterTrainingProgress.
 */
namespace Thousandfold;

/// <summary>The lobby's entry buttons: the choice of difficulty and the ways into the tower.</summary>
sealed partial class EnterTower : Component
{
    public const int HardestDifficulty = 7;

    /// <summary>From 0 to 7; the player reads it as 1 to 8.</summary>
    public static int selectedDifficulty;

    /// <summary>The next entry through this button earns a key.</summary>
    bool adViewed;

    public void Enter1()
    {
        if (IsLobbyIdle() && CheckNoTransfer())
        {
            Enter1Diff000(selectedDifficulty);
        }
    }

    public void Enter1Diff1() => Enter1Diff000(1);

    public void Enter1Diff000(int difficulty)
    {
        // The idle test stands first, so a click during a run makes no sound and checks no heart.
        // It is repeated here because Enter1Diff1 arrives without it.
        if (IsLobbyIdle() && ClickForAHeart())
        {
            Battle.difficultLevel = selectedDifficulty = difficulty;
            EnterTowerProgress();
        }
    }

    public void Enter1AdStart()
    {
        // The heart is checked before the ad but spent only in EnterTowerProgress, so an ad closed
        // early costs none.
        if (IsLobbyIdle() && CheckNoTransfer() && ClickForAHeart() && AdManager.CheckOnline())
        {
            AdManager.Watch(AdReward);
        }
    }

    public void GoTraining()
    {
        if (!IsLobbyIdle())
        {
            return;
        }

        if (Game.player.Level < Info.TraitLevel)
        {
            Battle.Refuse("특성요구레벨");
            return;
        }

        ClickSound();
        EnterTrainingProgress();
    }

    public void NextDifficulty()
    {
        SoundManager.Click();
        // The record at the current difficulty opens the next: 299 floors refuse, 300 let it move
        // on. At 7 the record is still read, so floorRecords needs an entry for each of the eight
        // difficulties.
        if (Game.player.floorRecords[selectedDifficulty] >= 300)
        {
            selectedDifficulty = Math.Min(selectedDifficulty + 1, HardestDifficulty);
        }
        else
        {
            DoNotNextLevel();
        }

        Calculator.RenderPlayerData();
    }

    public void PrevDifficulty()
    {
        SoundManager.Click();
        selectedDifficulty = Math.Max(selectedDifficulty - 1, 0);
        Calculator.RenderPlayerData();
    }

    /// <summary>No run is on or about to start, so that a double click costs one heart.</summary>
    static bool IsLobbyIdle() => !Calculator.CheckBattling() && !Intro.enter && !Battle.loadGame && !AdManager.IsUnderWay;

    static bool CheckNoTransfer()
    {
        if (Game.player.saveAndNotLoad)
        {
            Battle.Refuse("데이터옮기는중");
        }

        return !Game.player.saveAndNotLoad;
    }

    static bool ClickForAHeart()
    {
        ClickSound();
        return Calculator.CheckAHeart();
    }

    static void DoNotNextLevel() => Battle.Refuse("다음난이도조건");

    static void ClickSound() => SoundManager.Add(Game.clickSound);

    void AdReward()
    {
        Routine.After(Wait.SecondsDespitePause(0.8f), Objects.blockPanel.Hide);
        // Set before the entry, because SetBattle turns it into a key and clears it. If the lobby
        // is busy, the flag waits for the next entry.
        adViewed = true;
        if (IsLobbyIdle() && selectedDifficulty is >= 0 and <= HardestDifficulty)
        {
            Battle.difficultLevel = selectedDifficulty;
            EnterTowerProgress();
        }
    }
}
