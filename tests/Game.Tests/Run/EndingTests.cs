/*
 * Checks what the end of the tower leaves behind: the record, the cursed background and the feats.
 * One test wins against the final boss and restarts on the same data folder, one loses to it, and
 * one wins round floors with a changing hero to see which feats each floor marks.
 */
namespace Thousandfold.Tests;

public sealed class EndingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFinalBossLeavesTheRecordAndTheCurse(bool closesDuringTheEnding)
    {
        using var data = new DataFolder();
        Launch.Play(data, game =>
        {
            game.StartRun();
            game.WinFloor(999);
            game.Climb(1000);
            Assert.Equal("Final Boss", game.Text("Floor"));
            game.WinFloor(1000);
            game.Wait(8);
            Assert.Empty(game.Audit());
            // Closing here, eight seconds after the win, must leave the same saved result as
            // playing on, so both cases share the checks of the second launch.
            if (closesDuringTheEnding)
            {
                game.Close();
                return;
            }

            // The climb stops at 1000 although 1001 was asked for, and floor 0 means that the run
            // is over.
            Assert.Equal((1000, true), (game.Climb(1001).floor, Battle.floor == 0));
            game.EnterTheTower();
            Assert.Equal((2, true), (game.Climb(2).floor, game.Shown("LeaveButton")));
        });
        Launch.Play(data, game =>
        {
            Assert.Equal((1000, Objects.cursedBackground), (Game.player.FloorRecord, Objects.background.Sprite));
            Assert.True(Game.player.HasFeat(Feat.NoBossBattle, 1000));
        });
    }

    [Fact]
    public void LosingToTheFinalBossOffersNoRevive() => Launch.Play(game =>
    {
        game.StartRun();
        game.WinFloor(999);
        // The check runs at every step, so even an offer that closes by itself would be caught.
        game.Stepped += () => Assert.False(Battle.awaitsRevive);
        Assert.True(game.Climb(1001).ended);
        game.Wait(1);
        Assert.Equal((999, Objects.normalBackground, Color.White), (Game.player.FloorRecord, Objects.background.Sprite, Objects.background.Color));
    });

    [Fact]
    public void RoundFloorsRecordWhatTheRunDidWithout() => Launch.Play(game =>
    {
        game.StartRun();
        var hero = Battle.character;
        // A hero with no skill, equipment, boss fight or blessing earns all four marks at floor
        // 100.
        Assert.Equal("NoSkill NoEquipment NoBossBattle NoBless", Win(100));

        (hero.GetSkillCount, hero.GetHitSkill, hero.SelectAtk, hero.BossBattle, hero.NotSelectCount) = (1, true, true, true, 30);
        Battle.blessing.Add(Battle.MakeBless(Stat.WhatStat.Strike, Equip.Grade.Normal));
        Assert.Equal("HitSkill NoEquipment NoCriticalChance NoCriticalDamage NoArmorPenetration", Win(200));
        Assert.Equal(2, Game.player.CountFeats(Feat.Clear200NotSelect));

        hero.GetMagicSkill = hero.GetProjectileSkill = true;
        Battle.blessing.Add(Battle.MakeBless(Stat.WhatStat.Scatter, Equip.Grade.Normal));
        Battle.blessing.Add(Battle.MakeBless(Stat.WhatStat.DeepFreeze, Equip.Grade.Normal));
        // Strike, Scatter and DeepFreeze are held by now, and floor 700 marks nothing. AllSkill
        // follows at 800, once Fireball has joined them.
        Assert.Equal("", Win(700));
        Battle.blessing.Add(Battle.MakeBless(Stat.WhatStat.Fireball, Equip.Grade.Normal));
        Assert.Equal("AllSkill", Win(800));

        // Rebuilds the hero first so that blessings added by hand count, wins the floor and
        // declines the offer so that no card changes the next case. The result names, in enum
        // order, the feats from NoSkill on that have a mark at this floor and were earned there.
        string Win(int floor)
        {
            Battle.CharacterSetting();
            game.WinFloor(floor);
            game.ClickAll("NotSelect");
            return string.Join(' ', Enum.GetValues<Feat>().Where(feat => feat >= Feat.NoSkill && Feats.Marks(feat).Contains(floor))
                .Where(feat => Game.player.HasFeat(feat, floor)));
        }
    });
}
