/*
 * Builds the record of a new player and puts it in place of the live one. InitializePlayerData
 * runs the whole sequence, and InitializeData only the replacement.
 */
namespace Thousandfold;

partial class Game
{
    public static string CreateIDCode()
    {
        // Draws 30 characters from 36 with the host's generator, and compares the result with no
        // existing code.
        var code = Host.Current.Random.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789", 30);
        Log.Info($"New id code {code}");
        return code;
    }

    /// <summary>Replaces the player record with that of a new player.</summary>
    public static void InitializeData()
    {
        player = new PlayerData
        {
            idCode = CreateIDCode(),
            name = Language.RenderString("노네임전사"),
            Level = 1,
            presetName = [.. Enumerable.Range(0, PlayerData.PresetCount).Select(PlayerData.DefaultPresetName)],
            MaxInventory = 50,
            Heart = 25,
            lastGetHeartTime = Stage.Now,
            firstAccessDay = Stage.Now,
        };
        // Writes through the reference that AbilityHave returns, so the new record must already be
        // in player.
        player.AbilityHave(Ability.AbilityName.Atk) = 999;
    }

    /// <summary>Makes a new player and tells them where their progress is kept.</summary>
    public static void InitializePlayerData()
    {
        // Comes first because Logging.Post reads the id code, name and level from the live record.
        InitializeData();
        Logging.Post("[신규]", "신규유저 생성");
        Battle.StaticSavePlayerData();
        Calculator.LoadPopUpWindow(Language.RenderString("게임데이터관리주의안내"));
        SoundManager.WindowOpen();
    }
}
