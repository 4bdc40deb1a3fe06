namespace Thousandfold.Tests;

/// <summary>Ten minutes of random input on a new record and on a rich one. A fault that a long monkey finds becomes a test of its own.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(13, false)]
    [InlineData(126, true)]
    [InlineData(192, true)]
    public void ANewOrARichRecordSurvivesTenMinutesOfMonkey(int seed, bool rich) => Launch.Play(
        game =>
        {
            game.Lobby();
            if (rich)
            {
                MakeRich(game);
            }

            game.Monkey(600);
            AssertWhole(Game.player);
        },
        options => options.Seed = seed);

    /// <summary>Gold, crystals, hearts and coupons to spend, a high level, a bag of drawn items and drawn traits.</summary>
    static void MakeRich(Driver game)
    {
        var player = Game.player;
        (player.Level, player.Money, player.Cash, player.Heart) = (60, 50_000_000, 200_000, 300);
        (player.getAbilityCoupon, player.AddAbilityPoint, player.FloorRecord, player.MaxInventory) = (80, 150, 350, 120);
        var draw = Objects.discoverEquipWindow.Get<DiscoverEquip>();
        for (var item = 0; item < 40; item++)
        {
            draw.CreateEquip(Equip.EquipType.None);
        }

        for (var trait = 0; trait < 60; trait++)
        {
            GainAbility.Get();
            game.Wait(0.1);
        }

        Calculator.RenderPlayerData();
        EquipWindow.SetInven.Set();
        Assert.True(Battle.SavePlayerData());
    }

    /// <summary>No balance below zero, no slot on an item that is gone or of another part, and no trait above what is owned.</summary>
    internal static void AssertWhole(PlayerData player)
    {
        Assert.All(new[] { player.Money, player.Cash, player.Heart, player.getAbilityCoupon, player.Exp, Ability.FreePoints }, value => Assert.True(value >= 0));
        foreach (var slot in PlayerData.Slots)
        {
            Assert.All(player.slots[slot], index => Assert.True(
                index == PlayerData.EmptySlot || player.inventory.ElementAtOrDefault(index)?.equipType == PlayerData.PartOf(slot),
                $"The {slot} slot points at item {index} of {player.inventory.Count}."));
        }

        // The first attack trait is owned in full without a draw.
        Assert.All(Ability.Names.Where(trait => trait != Ability.AbilityName.Atk), trait =>
            Assert.True(player.AbilityLevel(trait) <= player.AbilityHave(trait), $"{trait} is invested beyond what is owned."));
    }
}
