/*
 * Tests the random item draw from two sides: the odds and values of many items, and the window
 * that charges for a draw and reveals its result. DrawMany calls CreateEquip directly and so fills
 * the static bag without paying or minding its size, and the first two tests take their statistics
 * from that bag. The other tests tap through the windows, where money, bag space and the timing of
 * the reveal matter.
 */
using static Thousandfold.Equip;
using static Thousandfold.Tests.Bag;

namespace Thousandfold.Tests;

public class EquipDrawTests
{
    [Fact]
    public void DrawsFollowTheStatedOdds() => Launch.Play(_ =>
    {
        const int Draws = 30_000;
        DrawMany(Draws, playerLevel: 35);

        double[] gradeOdds = [0.35, 0.50, 0.12, 0.03];
        Assert.All(Items.CountBy(item => item.grade), grade => AssertShare(gradeOdds[(int)grade.Key], grade.Value));
        Assert.All(Items.CountBy(item => item.equipType), part => AssertShare(1 / 6.0, part.Value));
        // The second argument is a count, so a player of level 35 draws items of levels 11 to 40,
        // and every one of them has to turn up.
        Assert.Equal(Enumerable.Range(11, 30), Items.Select(item => item.level).Distinct().Order());

        int[] poolSizes = [14, 17, 12, 5, 13, 13];
        foreach (var part in Items.GroupBy(item => item.equipType))
        {
            var mainOptions = part.Key == EquipType.Ring ? 0 : 1;
            // The grade's number plus one gives the extra options, and every part but the ring has
            // a main option too. A weapon of grade 0 has two stats, a ring of grade 3 has four.
            Assert.All(part, item => Assert.Equal(mainOptions + (int)item.grade + 1, Stats(item).Count()));
            // Over all draws, each option of the part's pool has to appear at least once. A part
            // with a main option and a pool of 14 shows 15 kinds.
            Assert.Equal(mainOptions + poolSizes[(int)part.Key - 1], part.SelectMany(Stats).Distinct().Count());
        }

        // The tolerance is four standard deviations of a share. For odds of 0.5 and 30,000 draws
        // that is about 0.0115, so 0.49 passes and 0.48 fails.
        static void AssertShare(double odds, int count) =>
            Assert.Equal(odds, (double)count / Draws, tolerance: 4 * Math.Sqrt(odds * (1 - odds) / Draws));
    });

    [Fact]
    public void ValuesFollowTheItemLevel() => Launch.Play(_ =>
    {
        // The low player level supplies the items of the first levels, the high one those up to
        // 80. Main throws if no item of the part and level it asks for was drawn.
        DrawMany(3_000, playerLevel: 10);
        DrawMany(30_000, playerLevel: 85);

        Assert.Equal((11, 16), (Main(EquipType.Weapon, 1).atk, Main(EquipType.Necklace, 1).manaMax));
        Assert.Equal((256_090, 80), (Main(EquipType.Weapon, 80).atk, Main(EquipType.Bracelet, 80).armorPenet));
        Assert.Equal((23, 47), (Main(EquipType.Bracer, 80).critHitChance, Main(EquipType.Belt, 80).critHitDmg));
        Assert.Equal((1, 1), Span(1, 10, item => item.bCritHitChance));
        Assert.Equal((3, 8), Span(10, 10, item => item.bAtk));
        Assert.Equal((18, 30), Span(51, 60, item => item.bAtk));
        Assert.Equal((35, 65), Span(71, 80, item => item.bAddHitAtk));
        Assert.Equal((9, 20), Span(51, 80, item => item.bCastSpd));

        static Equip Main(EquipType part, int level) => Items.First(item => item.equipType == part && item.level == level);

        static (int, int) Span(int fromLevel, int toLevel, Func<Equip, int> stat)
        {
            // Zero means that the item did not draw this option; left in, it would become the
            // minimum of nearly every span.
            var values = Items.Where(item => item.level >= fromLevel && item.level <= toLevel).Select(stat).Where(value => value > 0).ToList();
            return (values.Min(), values.Max());
        }
    });

    [Fact]
    public void ARefusedDrawCostsNothing() => Launch.Play(game =>
    {
        // Fifty items fill the bag, and 699 is one short of the price of a chosen part. The
        // obstacles are then removed one at a time, so that each refusal shows its own message.
        game.OpenBag([.. Enumerable.Range(0, 50).Select(_ => Item("Old"))]);
        game.Slide("DiscoverEquipButton");
        var player = Game.player;
        (Battle.battling, player.Money, player.saveAndNotLoad) = (true, 699, true);

        Objects.discoverEquipWindow.Get<DiscoverEquip>().OnClick();
        AssertSaid("지금은 할 수 없습니다.");
        Battle.battling = false;
        Refused("DiscoverBeltButton", "돈이 부족합니다.");
        // The random draw costs less than 699, so it gets past the price and is stopped by the
        // full bag.
        Refused("DiscoverRandomButton", "가방이 가득 찼습니다.");
        Items.Clear();
        Refused("DiscoverRandomButton", "데이터옮기는중");
        Assert.Empty(Items);

        (player.Money, player.saveAndNotLoad) = (700, false);
        game.Tap("DiscoverBeltButton");
        Assert.Equal((0, EquipType.Belt), (player.Money, Items.Single().equipType));

        void Refused(string button, string key)
        {
            game.Tap(button);
            AssertSaid(key);
            Assert.Equal(699, player.Money);
        }
    });

    [Fact]
    public void ASecondDrawRestartsTheRevealAndClosingStopsIt() => Launch.Play(game =>
    {
        game.OpenBag();
        Game.player.Money = 600;
        game.Slide("DiscoverEquipButton");
        game.Tap("DiscoverRandomButton");
        game.Wait(1.2);
        // This draw comes 1.2 seconds into the first reveal. If that one ran on, its lines would
        // mix with those of the second item.
        game.Tap("DiscoverRandomButton");
        game.Wait(5);
        Assert.Equal(Items[1].RenderEquipData() + "\n", game.Text("DiscoverEquipInfo"));

        game.Tap("DiscoverRandomButton");
        game.Tap("DiscoverEquip_Close");
        game.Wait(5);
        // Only the first line was out when the window closed, and five seconds later there is
        // still no more. The item itself is in the bag regardless.
        Assert.Equal($"Item Level : {Items[2].level}\n", game.Text("DiscoverEquipInfo"));
        Assert.Equal([0, 1, 2], Tiles);
    });

    [Fact]
    public void TheKindsThatMayComeOutWaitOverTheDashUntilTheFirstDraw() => Launch.Play(game =>
    {
        game.OpenBag();
        Game.player.Money = 200;
        game.Slide("DiscoverEquipButton");
        Assert.Equal(("-", true), (game.Text("DiscoverEquipInfo"), game.Shown("DiscoverPartsPreview")));

        game.Tap("DiscoverRandomButton");
        Assert.Equal((Items[0].name, false), (game.Text("DiscoverEquipName"), game.Shown("DiscoverPartsPreview")));
    });

    static void DrawMany(int count, int playerLevel)
    {
        Game.player.Level = playerLevel;
        var draw = new DiscoverEquip();
        for (var i = 0; i < count; i++)
        {
            draw.CreateEquip(EquipType.None);
        }
    }

    /// <summary>
    /// An option counts as drawn if its value is above zero, whether it is one of the attack kinds
    /// or of the whole ones.
    /// </summary>
    static IEnumerable<Stat.WhatStat> Stats(Equip item) =>
        Stat.AttackKinds.Where(kind => item.Attack(kind) > 0).Concat(Stat.WholeKinds.Where(kind => item.Whole(kind) > 0));
}
