/*
 * Checks the text and the behaviour of the description window. A description is opened by tapping
 * a row in the scene, by calling a row's click handler, or through Describe, which builds a card
 * and renders it as an offer. All of them write to the one label that Shown reads, so a check sees
 * the latest description only.
 */
using static Thousandfold.Language;
using static Thousandfold.Stat;

namespace Thousandfold.Tests;

public class InfoPopupTests
{
    /// <summary>
    /// Looked up anew on each use, since the label belongs to the launch that is running.
    /// </summary>
    static string Shown => Objects.copyBlessInfoWindow.Get<Label>().Text;

    [Fact]
    public void ASkillRowOpensSwapsAndClosesItsDescription() => Launch.Play(game =>
    {
        game.Lobby();
        (Battle.character.strike, Battle.character.fireball) = (6, 1);
        game.Tap("SkillButton");

        // Opened from the list of owned skills, the text gives the present level and leaves out
        // the next one, which belongs to an offer.
        game.Tap("SkillInfoElement_Strike");
        Assert.Contains("1300%", Shown);
        Assert.DoesNotContain(RenderString("다음레벨"), Shown);
        Assert.Equal(RenderString("타격"), game.Text("BlessTypeText"));

        game.Tap("SkillInfoElement_Fireball");
        Assert.Equal(RenderString("마법"), game.Text("BlessTypeText"));
        // Another row swaps the text, but the same row a second time closes the window.
        game.Tap("SkillInfoElement_Fireball");
        Assert.False(game.Shown("BlessInfo"));

        game.Tap("SkillInfoElement_Fireball");
        // After the close button, one tap on the same row must open it again, so the row may not
        // still count as shown.
        game.Tap("BlessInfoClose");
        Assert.False(game.Shown("BlessInfo"));
        game.Tap("SkillInfoElement_Fireball");
        Assert.True(game.Shown("BlessInfo"));
    });

    [Fact]
    public void AnOfferPreviewsItsLevelAndWarnsOfItsCost() => Launch.Play(_ =>
    {
        // At level 2 the offer shows 2 with 12, and beside it the highlighted 3 with 14.
        Battle.character.fireball = 2;
        Describe(WhatStat.Fireball);
        Assert.Contains($"{RenderString("현재레벨")} : 2  (12) \n", Shown);
        Assert.Contains($"{RenderString("다음레벨")} : {InfoPopup.Highlight(3)}  ({InfoPopup.Highlight(14)}) \n", Shown);
        Assert.EndsWith(RenderString("마나부족주의"), Shown);

        Describe(WhatStat.MagicArrow);
        Assert.EndsWith(RenderString("마나소모증가주의"), Shown);

        // The codex view carries no warning about mana, unlike the offers above.
        new InfoSkill { skill = WhatStat.ChainBlow }.DictionaryClick();
        Assert.DoesNotContain(RenderString("마나부족주의"), Shown);
        Assert.EndsWith(RenderString("연쇄타격각성설명"), Shown);

        Game.player.AbilityLevel(Ability.AbilityName.MaxAttackSpeed) = 3;
        Describe(WhatStat.AttackSpeed);
        Assert.Contains(" : 1250 (1100 + 150)\n", Shown);
    });

    [Fact]
    public void TheDoubleAttackShowsTheChanceThatTheFightRolls() => Launch.Play(_ =>
    {
        // Level 12 gives 63% here, and the offered level 13 gives 66% and is marked as the
        // highest.
        Battle.character = new Character { doubleAtk = 12, skilLvUpIncreaseCoefValue = 200 };
        Describe(WhatStat.DoubleAttack);
        Assert.Contains("63%", Shown);
        Assert.Contains($"{InfoPopup.Highlight(13)} {RenderString("최대레벨")}", Shown);
        Assert.Contains($"{InfoPopup.Highlight(66)}%", Shown);
    });

    [Fact]
    public void TheEnemyPlateAndTraitsExplainThemselves() => Launch.Play(game =>
    {
        game.Lobby();
        game.EnterTheTower();
        game.Until(() => Battle.battling);
        game.Tap("EnemyInfo");
        Assert.EndsWith(RenderString("치저설명"), Shown);

        var trait = new InfoAbility { whatAbility = "특성공속상한설명" };
        // The enemy's description is still open, so the first click only closes the window and the
        // second one shows the trait.
        trait.OnClick();
        Assert.False(game.Shown("BlessInfo"));
        trait.OnClick();
        Assert.Equal($"{RenderString("특성공속상한설명")}\n{CapInfo()}", Shown);
        Assert.Equal("", InfoAbility.InformationAbility("특성없는설명"));
    });

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("ja")]
    [InlineData("zh")]
    [InlineData("es")]
    public void EveryDescriptionIsFilledInAndEndsAboveTheInfoPanel(string language) => Launch.Play(game =>
    {
        game.Lobby();
        InfoPopup.Bless.Open();
        foreach (var skill in Skills)
        {
            Battle.character.Whole(skill) = 3;
        }

        // The kinds of the rarer blessings are gathered by drawing 400 at random, with repeats
        // dropped, so a kind that is not drawn goes unchecked in that launch.
        foreach (var kind in Skills.Concat(Enumerable.Range(0, 400).Select(_ => Battle.CreateRandomSuperHyperBless().statType)).Distinct())
        {
            // A kind that can awaken is described in its awakened form. For the others the flag
            // goes to Strike, which keeps the index valid.
            Battle.character.awakening[CanAwaken(kind) ? kind : WhatStat.Strike] = true;
            Describe(kind);
            Check();
        }

        foreach (var relic in Character.Relics)
        {
            new InfoRelic { relic = relic }.OnClick();
            Check();
        }

        void Check()
        {
            Assert.Empty(game.Audit());
            // A placeholder such as %d left in the text means that a value was not filled in.
            Assert.DoesNotMatch("%[sd]", Shown);
            Assert.InRange(game.Find("BlessInfo/Panel").ScreenRect.Bottom, 0, game.Find("InfoPanel").ScreenRect.Top);
        }
    }, options => options.Language = language);

    static void Describe(WhatStat kind) => Battle.MakeBless(kind, Equip.Grade.Normal).RenderStatInfo(kind, isBless: true, dictionary: false);
}
