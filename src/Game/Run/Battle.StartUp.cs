/*
 * Brings the battle controller up once, then leaves it to two repeating routines. ProcessStart
 * sets the save paths, loads the player and draws the lobby from that record, so its order
 * matters. StartLoop then starts the real-time tick, which also writes the saves that other code
 * requests through saveBool.
 */
namespace Thousandfold;

partial class Battle
{
    /// <summary>The one-time start-up, after the registry has found the scene's objects.</summary>
    public void ProcessStart()
    {
        // Both paths must be set before LoadPlayerData, which reads through filePath.
        filePath = Path.Combine(Stage.Current.Platform.DataFolder, "zadaduzure.ptf");
        towerFilePath = Path.Combine(Stage.Current.Platform.DataFolder, "Quelvane.ptf");
        enemy.MaxLife = 99_999_999;
        enemy.Life = enemy.MaxLife;
        ListUpSkillData();
        SetSceneObjects();
        LoadPlayerData();
        Info.RenderInfo();
        Objects.mpText.Text = $"{character.Mana}";
        Routine.Start(StartLoop());
        Ability.RenderAllAbility();
        Ability.SetAbilityWindow();
        Calculator.SetShopSoldIcon();
        CheckValue();
        Calculator.ObjectMovingEffect(Objects.mainInfoTopBarObj, Objects.mainInfoTopBarPosition);
        Objects.SetAndRenderAchievementView();
    }

    static void CheckValue() => Game.player.FloorRecord = Math.Min(Game.player.FloorRecord, 1000);

    Steps StartLoop()
    {
        yield return Wait.Seconds(0.1f);
        Routine.Start(NotBattleCustomUpdate());
        Routine.Start(CustomUpdate());
    }

    /// <summary>The real-time tick. It runs in the lobby and in a run, whatever the game's speed.</summary>
    Steps NotBattleCustomUpdate() => Ticker.Every(Wait.RealSeconds(0.1f), () =>
    {
        nowTime = Stage.Now;
        // After a failed load the hearts stay untouched, while messages still run.
        if (isPlayerLoaded)
        {
            RenderHeartCount();
            RegenHeart();
            ResetTimeIntervalBool();
        }

        RenderMessageSystem();
        LongRenderMessageSystem();
        if (saveBool)
        {
            // Cleared first; several requests between two ticks end in one write.
            saveBool = false;
            SavePlayerData();
        }

        SetShopBlockPanel();
    });
}
