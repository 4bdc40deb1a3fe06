/*
 * Pins the exact text of stat cards and item descriptions. BlessContent combines a card's own
 * value with what Battle.character holds, so the character is set up first, while RenderEquipData
 * lists the item's own stats. Names come from the language tables, so only numbers, punctuation
 * and order are fixed here.
 */
using static Thousandfold.Stat;

namespace Thousandfold.Tests;

public class StatTextTests
{
    [Fact]
    public void ACardShowsItsValueAndWhatTheCharacterHas() => Launch.Play(_ =>
    {
        // These values feed the second number of a card: 35,000 atk and 5 addHitAtk give 35,005,
        // and 2 extra projectiles show as 3. The castSpd of 1.23456 shows as 123.45%, cut off
        // rather than rounded to 123.46%.
        Battle.character = new Character
        {
            atk = 35_000,
            addHitAtk = 5,
            atkSpd = 1200,
            castSpd = 1.23456f,
            addProjNumber = 2,
            fireball = 1,
            bAtk = 25,
        };
        (Stat Card, WhatStat Kind, string Text)[] cases =
        [
            (new() { atk = 1200 }, WhatStat.Atk, $" 1,200\n\n{Now()} : 35,000"),
            (new() { addHitAtk = 70 }, WhatStat.AddHitAtk, $" 70\n\n{Now()} : 35,005"),
            (new() { addMgAtk = 70 }, WhatStat.AddMagicAtk, " 70"),
            (new() { atkSpd = 35 }, WhatStat.AttackSpeed, $" 35%\n\n{Now()} : 1,200"),
            (new() { castSpd = 0.015f }, WhatStat.CastSpeed, $" 1.5%\n\n{Now()} : 123.45%"),
            (new() { addProjNumber = 1 }, WhatStat.AddProjectileNumber, $" 1\n\n{Now()} : 3"),
            (new() { fireball = 2 }, WhatStat.Fireball, $" Lv 2\n{Now()} Lv 1"),
            (new() { bAtk = 10 }, WhatStat.BlessAtk, $" 10%\n\n{Now()} 25%"),
            (new() { destroyerCall = true }, WhatStat.DestroyerCall, ""),
        ];
        Assert.All(cases, c => Assert.Equal(RenderStatLanguage(c.Kind) + c.Text, c.Card.BlessContent()));
        // A card with only bAtkSpd gives no text at all, not even a name.
        Assert.Equal("", new Stat { bAtkSpd = 5 }.BlessContent());
    });

    [Fact]
    public void AnItemListsItsStatsUnscaledAndThenItsSkill() => Launch.Play(_ =>
    {
        Battle.roundDownLevel = 1;
        // Fields left at zero get no line, and the lines keep a fixed order whatever the order
        // here. Here castSpd stays 0.5, where a card would show a percentage.
        var item = new Equip { level = 7, strike = 3, bArmorPenet = 2, bAtk = 5, castSpd = 0.5f, atk = 1_234_567 };
        var (attack, upgrade) = (Language.RenderString("공격력"), Language.RenderString("축복강화"));
        Assert.Equal(
            [
                Language.RenderString("아이템레벨") + " : 7", "",
                $"{attack} : 1,234,567",
                RenderStatLanguage(WhatStat.CastSpeed) + " : 0.5",
                $"{upgrade} : {attack} : 5%",
                $"{upgrade} : {RenderStatLanguage(WhatStat.ArmorPenetration)} : 2",
                RenderStatLanguage(WhatStat.Strike) + " Lv 3",
            ],
            item.RenderEquipData().Split('\n'));
    });
}
