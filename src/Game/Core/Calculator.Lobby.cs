/*
 * Writes the player record into the texts, bars and buttons of the lobby. RenderPlayerData is the
 * full redraw and calls the narrower methods, some of which can also be called alone.
 * MoneyRenderBox and PlayNoneBattleBGM stand apart from it, so their callers must ask for them
 * separately.
 */
namespace Thousandfold;

// The lobby redraw, with which every change of the player record ends.
partial class Calculator
{
    public static void RenderPlayerData()
    {
        var player = Game.player;
        // This changes the record, not just the display. It comes first so that the level text and
        // the level gates below see the capped value.
        player.Level = Math.Min(player.Level, SpecialData.MaxLevel);
        RenderInvenValueData();
        RenderExperience();
        WaitingLevel.Render();
        RenderLevelGates(player.Level);
        RenderTopInfoBar();
        RenderTowerEntry(EnterTower.selectedDifficulty);
        RenderShop(player);
        DiscoverEquip.RenderPrices();
        // The background is only ever set here, not put back, when one of the first eight
        // difficulties has a record of 1000 floors or more.
        if (AllDifficultyFloorRecord(1000))
        {
            Objects.background.Sprite = Objects.cursedBackground;
        }
    }

    public static void RenderInvenValueData()
    {
        Objects.playerNameText.Text = Game.player.name;
        Objects.playerLevelText.Text = $"{Language.RenderString("레벨")} : {Game.player.Level}";
        Objects.playerMoneyText.Text = PointWrite(Game.player.Money);
        Objects.invenExpandCostText.Text = PointWrite(EquipWindow.ExpansionInven.Price);
    }

    public static void RenderTopInfoBar()
    {
        Objects.mainInfoTopCrystalText.Text = PointWrite(Game.player.Cash);
        Objects.mainInfoTopMoneyText.Text = PointWrite(Game.player.Money);
        Objects.mainInfoTopHeartText.Text = $"{Game.player.Heart} / {SpecialData.MaxHeart}";
    }

    /// <summary>
    /// Writes the plain number, without PointWrite, into both boxes.
    /// </summary>
    public static void MoneyRenderBox() => Objects.moneyRenderBox.Text = Objects.moneyRenderBoxCopy.Text = $"{Game.player.Money}";

    public static void PlayNoneBattleBGM() =>
        SoundManager.BGM(AllDifficultyFloorRecord(1000) ? Game.endingBGMClip : Game.noneBattleBGMClip, loop: true);

    static void RenderExperience()
    {
        // Multiplying by 100f makes this a float division, where integers would lose the fraction.
        // At level 3, which needs 35, an Exp of 12 gives 34.2857 and shows as 34.28. Exp may
        // exceed the need while a level waits to be taken, hence the cap at 100.
        var percent = MathF.Min(Truncate0dot00(Game.player.Exp * 100f / MaxExp()), 100);
        // Yellow marks a full bar; the small margin avoids an exact comparison of floats.
        Objects.playerExpText.Text = 100 - percent < 0.01f ? $"<color=yellow>Exp : {percent}%</color>" : $"Exp : {percent}%";
        // The fill runs from 0 to 1, so 34.28 percent becomes about 0.34.
        Objects.playerExpFill.FillAmount = percent / 100;
    }

    static void RenderLevelGates(int level)
    {
        // The preview holds the button that takes a waiting level, which must stay in reach once the preview has no news.
        Objects.levelUpRewardPreviewButton.SetActive(level < 25 || Game.player.Exp >= MaxExp());
        Objects.upgradeButtonLock.SetActive(level < Info.TraitLevel);
        Objects.shopButtonLock.Hide();
        // Opens at level 3, and the two buttons below at level 2.
        Objects.towerAdButton.SetActive(level > 2);
        Objects.achievementButton.SetActive(level > 1);
        Objects.notificationButtonObj.SetActive(level > 1);
    }

    static void RenderTowerEntry(int difficulty)
    {
        Objects.gameStartHeartCountText.Text = $"{Game.player.Heart}";
        Objects.nextDifficultyButton.SetActive(difficulty < EnterTower.HardestDifficulty);
        Objects.prevDifficultyButton.SetActive(difficulty > 0);
        // Difficulties count from 0 in the code and from 1 on the screen.
        Objects.towerDifficultyText.Text = $"{Language.RenderString("난이도")} : {difficulty + 1}";
        // Guards the index into floorRecords; outside this range the record text keeps its last
        // value.
        if (difficulty is >= 0 and <= 10)
        {
            Objects.towerHighRecordText.Text = $"{Language.RenderString("최고기록")}:{Game.player.floorRecords[difficulty]}";
        }
    }
}
