/*
 * Checks automatic play at two levels. The table test rebuilds the hero from a text list of
 * blessings, gives AutoChoice the time and mana, and compares the cards it picks from an offer.
 * The other test switches auto on in a real run and lets it pass a boss floor without any input.
 */
namespace Thousandfold.Tests;

public sealed class AutoSelectTests
{
    /// <summary>What the hero holds, the seconds and the share of mana left, the offer (? is blind, ! broken) and the cards pressed.</summary>
    static readonly (string Held, float Time, float Mana, string Offer, int[] Pressed)[] Cases =
    [
        ("", 10, 1, "Fireball Atk? ManaMax Atk?", [1, 3]),
        ("", 9, 1, "DeepFreeze Atk? Fireball Atk", [2]),
        ("", 4, 1, "AttackSpeed Atk AddBasicAtk! ManaMax", [1]),
        ("DeepFreeze", 6, 1, "Fireball Scatter DamageBuff Bash", []),
        ("Fireball", 6, 0.9f, "Atk ManaMax RecoveryManaPerHit FrozenOrb", [2]),
        ("Strike Fireball ManaMax ManaMax", 6, 1, "Strike Atk Fireball! Bash", [2, 0]),
        ("Strike", 6, 0.3f, "Atk RecoveryManaPerSecond ManaMax AddHitAtk", [2]),
        ("Strike", 9, 1, "Atk CriticalHitChance CriticalHitChance AddHitAtk", [1]),
        ("Strike", 6, 1, "Fireball CastSpeed ArmorPenetration Scatter", [2]),
        ("Strike ArmorPenetration*60", 6, 1, "Fireball CastSpeed ArmorPenetration Scatter", [1]),
        ("Disintegrate ManaMax*3", 6, 1, "AttackSpeed AddBasicAtk Scatter CriticalHitDamage", [3]),
    ];

    /// <summary>
    /// Pressed holds zero-based positions in pressing order: [2, 0] presses the third card and then
    /// the first, and an empty array means the offer is left alone.
    /// </summary>
    [Fact]
    public void TheFirstRuleThatAsksForACardDecides() => Launch.Play(game => Assert.All(Cases, row =>
    {
        // Expands "ManaMax*3" into three separate cards; a name without a star gives one.
        // RemoveEmptyEntries turns an empty Held into no blessings instead of an empty name that
        // Card could not parse.
        Battle.blessing = [.. row.Held.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(held =>
            held.Split('*') is [var kind, var times] ? Enumerable.Repeat(kind, int.Parse(times)) : [held]).Select(Card)];
        // Has to follow the new blessing list, so that the hero reflects it before AutoChoice
        // decides.
        Battle.CharacterSetting();
        Assert.Equal(row.Pressed, new AutoChoice(row.Time, row.Mana).Pick([.. row.Offer.Split(' ').Select(Card)]));
    }));

    [Fact]
    public void ItTakesTheBossDoorTheBlessingsAndTheReviveByItself() => Launch.Play(game =>
    {
        game.StartRun();
        Battle.auto = true;
        // Runs on each step of the game, so a panel that appears briefly between two checks still
        // fails the test.
        game.Stepped += () => Assert.False(game.Shown("BlockPanel"));
        game.WinFloor(40);
        Battle.enemy.MaxLife = 1_000_000_000;
        // The boss is fought on the floor that was just won, so the next fight is still 40 and not
        // 41.
        Assert.Equal((40, true), (game.NextFight(), Battle.bossBattle));
        game.Until(() => Battle.floor == 41 && Battle.battling, 30);
        // Taken and skipped offers are added together because the cards are random and either
        // outcome is valid; their sum must be 3.
        Assert.Equal((true, 3), (Battle.auto, Game.player.getBlessCount + Game.player.notSelectCount));
    });

    /// <summary>
    /// Builds a normal-grade card from a table word. The suffix is trimmed before parsing, and a
    /// misspelt kind throws instead of giving a wrong card.
    /// </summary>
    static Equip Card(string text)
    {
        var card = Battle.MakeBless(Enum.Parse<Stat.WhatStat>(text.TrimEnd('?', '!')), Equip.Grade.Normal);
        (card.isBlind, card.isBroken) = (text.EndsWith('?'), text.EndsWith('!'));
        return card;
    }
}
