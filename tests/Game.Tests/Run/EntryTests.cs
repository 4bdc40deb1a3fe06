/*
 * Checks the ways into the tower: a paid start, a start with an ad, the refusals and the training
 * fight. The tests set level, hearts and record on Game.player, press the entry buttons and
 * compare the floor, the enemy and what was spent. Repeated presses and a second launch show that
 * one entry costs one heart and is stored straight away.
 */
namespace Thousandfold.Tests;

public sealed class EntryTests
{
    [Theory]
    [InlineData("TowerStartButton", 0)]
    [InlineData("Tower AdStart", 1)]
    public void ADoubleClickCostsOneHeartWhichIsSavedAtOnce(string button, int keys)
    {
        using var data = new DataFolder();
        Launch.Play(data, game =>
        {
            (Game.player.Level, Game.player.removeAds) = (5, true);
            Calculator.RenderPlayerData();
            game.Lobby();
            game.Tap("EnterTowerOnButton");
            game.Wait(1);
            game.Tap(button);
            game.Tap(button);
            // These clicks go to the button components themselves, so the entry has to hold off a
            // second start and a training fight once it is under way.
            game.Find("TowerStartButton").Get<Button>().Click();
            game.Find("TrainingButton").Get<Button>().Click();
            game.Wait(0.4);

            Assert.Equal((1, 46, false), (Battle.floor, Battle.enemy.MaxLife, Battle.training));
            Assert.Equal(keys, Battle.character.RelicKey + Battle.character.SuperHyperBlessKey);
        });

        // One heart of 25 is gone after the restart, although the first launch was never closed by
        // the test.
        Launch.Play(data, _ => Assert.Equal((24, 1), (Game.player.Heart, Game.player.towerPlayCount)));
    }

    [Fact]
    public void ARefusedEntrySaysWhyAndChangesNothing() => Launch.Play(game =>
    {
        var player = Game.player;
        game.Lobby();
        Host.Current = Host.Current with { IsOnline = false };
        player.Level = 3;
        Calculator.RenderPlayerData();
        game.Tap("EnterTowerOnButton");
        game.Wait(1);

        Refuses("Tower AdStart", "인터넷연결확인요망");
        Refuses("TrainingButton", "특성요구레벨");
        // One floor short of the 300 that the next difficulty asks for.
        player.FloorRecord = 299;
        Refuses("NextDifficultyButton", "다음난이도조건");
        player.saveAndNotLoad = true;
        Refuses("TowerStartButton", "데이터옮기는중");
        // The refusal came before the heart was taken.
        Assert.Equal(25, player.Heart);
        (player.saveAndNotLoad, player.Heart) = (false, 0);
        Refuses("TowerStartButton", "하트부족");

        (player.FloorRecord, player.Heart) = (300, 1);
        // The same presses now succeed: a record of 300 opens difficulty 1, and the last heart is
        // spent down to 0.
        game.Tap("NextDifficultyButton");
        game.Tap("TowerStartButton");
        Assert.Equal((1, 1, 0), (Battle.floor, Battle.difficultLevel, player.Heart));

        // Besides the message, each refusal must leave the floor at 0 and the difficulty
        // unselected, so the cases can follow one another on the same player.
        void Refuses(string button, string key)
        {
            game.Tap(button);
            Assert.Equal((Language.RenderString(key), 0, 0), (game.Text("Message"), Battle.floor, EnterTower.selectedDifficulty));
        }
    });

    [Fact]
    public void TrainingIsFreeAndUntimedAndLeavesNoRecordOrRegenerationBehind() => Launch.Play(game =>
    {
        (Game.player.Level, Game.player.training) = (5, 9);
        game.Lobby();
        game.Tap("EnterTowerOnButton");
        game.Choose("TrainingButton");
        game.Wait(30);

        var enemy = Battle.enemy;
        // With 9 trainings done, the enemy is that of number 10, and Battle.floor carries this
        // number.
        Assert.Equal((10, 16_600, 27, 10, 5), (Battle.floor, enemy.MaxLife, enemy.RecoveryHpPerSecond, enemy.Armor, enemy.CriticalResistance));
        Assert.Equal((true, 25), (Battle.battling, Game.player.Heart));

        game.WinFloor(10);
        game.Wait(2);
        // The win raises the training count to 10 but brings no blessing offer.
        Assert.Equal((10, false), (Game.player.training, Battle.selectBless));
        game.Tap("LeaveButton");
        game.Until(() => Battle.floor == 0);
        Assert.Equal((9, 0), (Game.player.Money, Game.player.FloorRecord));
        game.EnterTheTower();
        // The variable still holds the training enemy, so a regeneration left on that object would
        // show here.
        Assert.Equal((0, false), (enemy.RecoveryHpPerSecond, Battle.training));
    });
}
