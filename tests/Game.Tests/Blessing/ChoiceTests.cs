/*
 * Follows a blessing offer from a won floor to the next fight. The tests win floors through the
 * Driver and, where the outcome must be exact, replace the random cards with Runs.Offer. They then
 * take, skip or raise a card and check the hero, the player's counters and the screen.
 */
using static Thousandfold.Stat.WhatStat;

namespace Thousandfold.Tests;

public sealed class ChoiceTests
{
    /// <summary>
    /// Three takes lead from floor 1 to 4. The attack cards merge into one blessing of 5 + 7 = 12,
    /// and the Fireball adds no second entry. The blind Hero card counts as a blessing and as blind
    /// but not as Hero, which gives 3, 1 and 0.
    /// </summary>
    [Fact]
    public void ACardIsTakenOnceAndCountsFromTheNextFight() => Launch.Play(game =>
    {
        game.StartRun();
        Take(new Equip { statType = Atk, atk = 5, grade = Equip.Grade.Rare });
        Take(new Equip { statType = Atk, atk = 7, grade = Equip.Grade.Hero, isBlind = true });
        // Taking a blind card reveals its kind in the message.
        Assert.Equal(Stat.RenderStatLanguage(Atk), game.Text("Message"));
        Take(Battle.MakeBless(Fireball, Equip.Grade.Normal));
        // The totals are read once the next fight runs, since that is when the taken cards count.
        game.Until(() => Battle.battling);

        var (player, hero) = (Game.player, Battle.character);
        Assert.Equal((4, 12, 22, 1), (Battle.floor, Assert.Single(Battle.blessing).atk, hero.atk, hero.fireball));
        Assert.Equal((3, 1, 0), (player.getBlessCount, player.getRareBlessCount, player.getHeroBlessCount));
        Assert.Equal((1, 1, true, true, false), (hero.BlindBlessCount, hero.GetSkillCount, hero.SelectAtk, hero.GetMagicSkill, hero.GetHitSkill));
        Assert.True(player.HasFeat(Feat.Skill, (int)Fireball));

        void Take(Equip card)
        {
            game.Until(() => Battle.battling);
            game.WinFloor(Battle.floor);
            Runs.Offer(card);
            game.Wait(1);
            // The tap makes the choice; the two direct clicks then try to take the card again and
            // to skip it, and neither may have an effect.
            game.Tap("Bless1");
            game.Find("Bless1").Get<Button>().Click();
            game.Find("NotSelect").Get<Button>().Click();
        }
    });

    /// <summary>
    /// The blind attack card is the one stat offer among skills, so the raise has to land on it. It
    /// climbs one grade per call, stays at Legendary on the fourth, and remains blind throughout.
    /// </summary>
    [Fact]
    public void ARaisedCardStaysAStatOfferAndCanBeRaisedAgain() => Launch.Play(game =>
    {
        game.StartRun();
        game.WinFloor(2);
        var skill = Battle.MakeBless(Strike, Equip.Grade.Normal);
        var blind = Battle.MakeBless(Atk, Equip.Grade.Normal);
        blind.isBlind = true;
        Runs.Offer(skill, skill, blind, skill);

        foreach (var grade in new[] { Equip.Grade.Rare, Equip.Grade.Hero, Equip.Grade.Legendary, Equip.Grade.Legendary })
        {
            Inspector.Call("Battle.AfterNotSelectUpgradeBless", "[false]");
            var card = Battle.bless[2];
            Assert.Equal((grade, Atk, Stat.BlessType.Upgrade, "????"), (card.grade, card.statType, card.blessType, game.Text("Bless3")));
        }
    });

    /// <summary>
    /// The skip is remembered in notSelect until the next offer has been raised, so the flag is
    /// false again by the time the upgrade effect plays.
    /// </summary>
    [Fact]
    public void ASkipTakesNothingAndRaisesTheNextOffer() => Launch.Play(game =>
    {
        game.StartRun();
        game.WinFloor(1);
        game.Choose("NotSelect");
        game.WinFloor(2);
        game.Wait(0.9);

        Assert.Equal((0, 0, 1, false), (Battle.blessing.Count, Game.player.getBlessCount, Game.player.notSelectCount, Battle.notSelect));
        Assert.True(Objects.blessUpgradeEffect.IsPlaying);
    });

    [Fact]
    public void AQuickChoiceLeavesNeitherReminderNorDeferButtonBehind() => Launch.Play(game =>
    {
        game.StartRun();
        game.WinFloor(1);
        // Waiting seven seconds without choosing brings up the reminder and the defer button and
        // hides the leave button.
        game.Wait(7);
        Assert.True(game.Shown("ChooseYourBless") && game.Shown("Defer") && !game.Shown("LeaveButton"));

        game.Choose("NotSelect");
        game.Wait(3);
        game.WinFloor(2);
        // This choice is made 0.2 seconds after the win, before the reminder is due. The six
        // seconds that follow would reveal one that had not been cancelled.
        game.Wait(0.2);
        game.Choose("NotSelect");
        game.Wait(6);
        Assert.False(game.Shown("ChooseYourBless") || game.Shown("Defer") || !game.Shown("LeaveButton"));
    });
}
