namespace Thousandfold;

// The player's save file, and the ways to quit.
partial class Battle
{
    public static string filePath = "";
    public static string towerFilePath = "";

    /// <summary>Until the load has succeeded the record in memory is not the stored one, and must never replace it.</summary>
    static bool isPlayerLoaded;

    /// <summary>True when the record is on the disk.</summary>
    public static bool SavePlayerData()
    {
        var isSaved = isPlayerLoaded && new SaveFile(filePath).Write(PlayerSaveData, Game.player);
        if (isPlayerLoaded && !isSaved)
        {
            RenderLongTimeMessage("저장실패알림");
        }

        return isSaved;
    }

    public static void StaticSavePlayerData() => saveBool = true;

    public static void SavePlayerDataAndEndGame()
    {
        SaveBeforeLeaving();
        Stage.Quit();
    }

    public static Steps NormalQuit()
    {
        yield return Wait.Seconds(5);
        Stage.Quit();
    }

    public static void ForceQuit() => Stage.Quit();

    /// <summary>Repairs a record that was read from outside. False when it is no player's.</summary>
    public static bool MakePlayable(PlayerData player)
    {
        player.Repair();
        player.MaxInventory = Math.Max(player.MaxInventory, 50);
        return player.idCode is not null;
    }

    /// <summary>Rebuilds whatever shows the record or points into it, after another has taken its place.</summary>
    public static void RenderReplacedPlayer()
    {
        CheckValue();
        EnterTower.selectedDifficulty = 0;
        Objects.itemCard.Close();
        EquipWindow.SetInven.Set();
        AbilityPreset.CreatePreset();
        Ability.SetAbilityWindow();
        Achievement.ResetAchievementView();
        Calculator.RenderPlayerData();
        Info.RenderInfo();
    }

    static void SaveBeforeLeaving()
    {
        PayEndedRun();
        SavePlayerData();
    }

    static void LoadPlayerData()
    {
        try
        {
            var wantsSave = ReadPlayer();
            EquipWindow.SetInven.Set();
            Calculator.RenderPlayerData();
            isPlayerLoaded = true;
            Stage.Current.Closing += SaveBeforeLeaving;
            if (wantsSave)
            {
                SavePlayerData();
            }
        }
        catch (Exception error)
        {
            Log.Error("The player could not be loaded.", error);
            Intro.doNotEnter = true;
            Intro.Alert($"{Language.RenderString("사전설치안내문")}\n\n{Stage.Current.Platform.DataFolder}");
        }

        AfterLoad();
    }

    /// <summary>Reads the stored player or makes a new one, and says whether the record should be saved at once.</summary>
    static bool ReadPlayer()
    {
        var (status, player) = new SaveFile(filePath).Read<PlayerData>(PlayerSaveData);
        if (status == SaveStatus.Unreadable)
        {
            throw new InvalidDataException("Neither the save nor its previous copy can be read.");
        }

        if (player is null)
        {
            Game.InitializePlayerData();
            return true;
        }

        Game.player = player;
        if (!MakePlayable(player))
        {
            throw new InvalidDataException("The saved player has no id code.");
        }

        if (status == SaveStatus.Recovered)
        {
            Calculator.LoadPopUpWindow(Language.RenderString("이전저장복구알림"));
        }

        return CatchUpHearts(player, Stage.Now);
    }

    static void AfterLoad()
    {
        AbilityPreset.CreatePreset();
        Setting.SetLanguage.OfferDeviceLanguageFirst();
    }
}
