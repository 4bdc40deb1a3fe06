namespace Thousandfold;

// The run survives a restart: it is saved at each won floor, with that floor's enemy dead, and resumes by winning it again.
partial class Battle
{
    // No previous copy: that would be an earlier floor, whose choice could then be made a second time.
    static SaveFile TowerFile => new(towerFilePath) { KeepsPrevious = false };

    /// <summary>Once the title has been left: asks for the saved run to be resumed, or readies the lobby.</summary>
    void CheckLoad()
    {
        if (!Intro.enter)
        {
            return;
        }

        SoundManager.BGM(Game.noneBattleBGMClip, loop: true);
        if (ReadRun() is null)
        {
            PlayGame(load: false);
        }
        else
        {
            loadGame = true;
        }

        Intro.enter = false;
    }

    void PlayGame(bool load)
    {
        if (load)
        {
            LoadGame();
        }

        ResetBattle();
        enemy.ArmorBefore = enemy.CriticalResistanceBefore = -1;
    }

    static void LoadGame()
    {
        if (ReadRun() is not { } run)
        {
            return;
        }

        (bless, character, enemy, floor) = (run.bless, run.character, run.enemy, run.floor);
        (roundDownLevel, difficultLevel, blessing) = (run.roundDownLevel, run.difficultLevel, run.blessing);
        hyperBlessChoice = EndsWithHyperChoice(floor);
        EnterTower.BattleStart();
        loadedGame = true;

        // No frame of a fight will draw these before the offer comes up.
        Objects.hpFillImage.FillAmount = 0;
        ResetTimer();
    }

    /// <summary>The saved run, if there is one. A save that cannot be read is set aside, and the player is told.</summary>
    static SavedRun? ReadRun()
    {
        var (status, run) = TowerFile.Read<SavedRun>(TowerData);
        if (status == SaveStatus.Missing || run is { IsWhole: true })
        {
            return run;
        }

        TowerFile.SetAside();
        Calculator.LoadPopUpWindow(Language.RenderString("등반기록손상"));
        return null;
    }

    static void TowerSaveGame()
    {
        if (floor == 1)
        {
            return;
        }

        // A restart must not be a way to look behind a blind card and then take another: the saved offer has the others broken.
        var wasBroken = bless.Exists(choice => choice.isBroken);
        if (bless.Exists(choice => choice.isBlind))
        {
            bless.ForEach(choice => choice.isBroken |= !choice.isBlind);
        }

        var isSaved = TowerFile.Write(TowerData, new SavedRun
        {
            bless = bless,
            character = character,
            enemy = enemy,
            floor = floor,
            roundDownLevel = roundDownLevel,
            difficultLevel = difficultLevel,
            blessing = blessing,
        });
        if (!wasBroken)
        {
            bless.ForEach(choice => choice.isBroken = false);
        }

        if (!isSaved)
        {
            RenderLongTimeMessage("저장실패알림");
        }
    }

    public static void DeleteTowerSaveData() => TowerFile.Delete(TowerData);

    static void OpenWindowDoYouLoad()
    {
        Objects.blockPanel.Show();
        Objects.doYouLoadObj.Show();
        Calculator.ObjectMovingEffect(Objects.doYouLoadObj, Objects.popUpSceneObjectPosition, false);
        SoundManager.WindowOpen();
    }
}
