/*
 * Checks the records behind the save file: the names and order they are written in, how a damaged
 * player record is repaired, how stats add up and where guarded values stop. Save and Load go
 * through SaveFormat.Options, so the tests see the same JSON rules, while the expected names come
 * from SavedMembers.
 */
using System.Text.Json;
using static Thousandfold.Ability;
using static Thousandfold.PlayerData;
using static Thousandfold.Stat;

namespace Thousandfold.Tests;

public class RecordTests
{
    /// <summary>
    /// Equip and Character write their own members first and the Stat members after them, hence the
    /// joined lists.
    /// </summary>
    [Theory]
    [InlineData(typeof(PlayerData), SavedMembers.Player)]
    [InlineData(typeof(Enemy), SavedMembers.Enemy)]
    [InlineData(typeof(Equip), SavedMembers.Equip + " " + SavedMembers.Stat)]
    [InlineData(typeof(Character), SavedMembers.Character + " " + SavedMembers.Stat)]
    public void ASaveListsExactlyTheKnownMembersInOrder(Type record, string members) => Assert.Equal(
        members.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries),
        Save(Activator.CreateInstance(record)!).EnumerateObject().Select(member => member.Name));

    [Fact]
    public void TableEntriesTravelUnderTheirOwnNames()
    {
        // Each table entry is read from a flat member, such as floorDiff3Record into
        // floorRecords[3]. training is not a saved member, so its 9 is ignored and the value stays
        // 0.
        var player = Load("""
            { "ability100FloorGetArtifact": 2, "ability100FloorGetArtifactHave": 7, "floorDiff3Record": 410, "boss2ClearCount": 5,
              "achievementFireBall": true, "ring1": [4], "training": 9 }
            """);
        // Reaching 50,000 also marks the 10,000 step below it, whereas MarkFeat marks only the
        // exact step. NoEquipment has no step at 600, so that call leaves no trace in the save.
        player.ReachFeat(Feat.Dps, 50_000);
        player.MarkFeat(Feat.NoEquipment, 300);
        player.MarkFeat(Feat.NoEquipment, 600);

        Assert.Equal((2, 7), (player.AbilityLevel(AbilityName.Floor100GetArtifact), player.AbilityHave(AbilityName.Floor100GetArtifact)));
        Assert.Equal((410, 5, 4, 0), (player.floorRecords[3], player.bossClears[2], player.slots[Slot.Ring1][0], player.training));
        Assert.True(player.HasFeat(Feat.Skill, (int)WhatStat.Fireball));
        Assert.Equal(
            ["achievementDps10000", "achievementDps50000", "achievementFireBall", "achievementNoEquipment300"],
            Save(player).EnumerateObject().Where(member => member.Value.ValueKind == JsonValueKind.True).Select(member => member.Name));
    }

    [Fact]
    public void ADamagedRecordIsRepairedAndKeepsWhatIsSound() => Launch.Play(_ =>
    {
        // CheckEquipped looks at Game.player, so the record must be stored there as well.
        var player = Game.player = Load("""
            { "name": null, "preset": 9, "presetName": ["Mine"], "achievement": null, "presetAbility": null,
              "inventory": [null, { "name": "Sword" }, { "name": "Belt" }],
              "weapon": [1, 3, -7, 0], "belt": [2, 2, 2, 2, 2, 2], "ring0": null }
            """);
        player.Repair();

        // The sword is worn in the first preset only, so finding it shows that the invalid preset
        // 9 became 0.
        Assert.Equal(["Sword", "Belt"], player.WornItems().Select(item => item.name));
        // Dropping the null item moves the sword from index 1 to 0. Index 3 is past the end, -7 is
        // negative and 0 pointed at the dropped item, so these become -1, as does the missing
        // fifth entry.
        Assert.Equal([0, -1, -1, -1, -1], player.slots[Slot.Weapon]);
        Assert.All(Slots, slot => Assert.Equal(PresetCount, player.slots[slot].Count));
        Assert.Equal(("", "Mine", DefaultPresetName(4)), (player.name, player.presetName[0], player.presetName[4]));
        Assert.Empty(player.achievement.Concat(player.presetAbility));
        Assert.True(player.inventory[0].CheckEquipped());
        // Being equipped belongs to the item itself; another item with the same name does not
        // count.
        Assert.False(new Equip { name = "Sword" }.CheckEquipped());

        player = Load("""{ "inventory": null, "weapon": [0] }""");
        player.Repair();
        Assert.Empty(player.WornItems());
    });

    [Fact]
    public void ASumCoversEveryNumberAndNoTag()
    {
        // Enum tags are not primitive types and drop out by themselves. destroyerCall is a bool,
        // which is primitive, so it has to be excluded by name.
        var numbers = typeof(Stat).GetFields().Where(field => !field.IsStatic && field.FieldType.IsPrimitive && field.Name != "destroyerCall");
        var a = new Equip { blessType = BlessType.Upgrade, destroyerCall = true };
        Assert.All(numbers, (field, i) => field.SetValue(a, i + 1));

        var sum = a + a;

        Assert.All(numbers, (field, i) => Assert.Equal(2 * (i + 1), Convert.ToInt32(field.GetValue(sum))));
        // The sum forgets the blessing type, but a flag set on its operands stays set.
        Assert.Equal((BlessType.None, true), (sum.blessType, sum.destroyerCall));
        // -3 + 1 would be -2; the projectile count stops at 0 instead.
        Assert.Equal(0, (new Stat { addProjNumber = -3 } + new Stat { addProjNumber = 1 }).addProjNumber);
    }

    [Fact]
    public void GuardedValuesStopAtTheirCaps()
    {
        // Initializers run in written order, so the limit is set before the value it guards. Life
        // stops 8,000,000,000,000,000,000 below the largest long.
        var enemy = new Enemy { MaxLife = long.MaxValue, Life = long.MaxValue };
        Assert.Equal(1_223_372_036_854_775_807, enemy.Life);
        Assert.Equal(2_000_000_000, new PlayerData { AccumulatedPayment = 2_000_000_001 }.AccumulatedPayment);
        Assert.Equal(40, new Character { manaMax = 40, Mana = 50 }.Mana);
    }

    /// <summary>
    /// Declared as object, the record is serialized by its runtime type, so one helper serves every
    /// record.
    /// </summary>
    static JsonElement Save(object record) => JsonSerializer.SerializeToElement(record, SaveFormat.Options);

    static PlayerData Load(string json) => JsonSerializer.Deserialize<PlayerData>(json, SaveFormat.Options)!;
}
