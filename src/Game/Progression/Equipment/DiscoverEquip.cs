/*
 * Sells a random item at prices and item levels that follow from the player's level through
 * DrawTier. Draw refreshes the prices, checks for refusal, takes the gold, lets CreateEquip roll
 * the item into the bag, and hands over to TextEffect, which saves and shows it. The item passes
 * between these steps in newEquip.
 */
using static Thousandfold.Equip;

namespace Thousandfold;

/// <summary>The equipment draw: gold for one new item.</summary>
sealed partial class DiscoverEquip : Component
{
    public int cost;
    public int partCost;

    /// <summary>The item that was drawn last.</summary>
    public Equip newEquip = new();

    static DrawTier Tier => DrawTier.At(Game.player.Level);

    public static int GetRandomLevel() => Calculator.GetRandom(Tier.LowestItemLevel, Tier.HighestItemLevel);

    /// <summary>The draw window's share of the lobby redraw.</summary>
    public static void RenderPrices()
    {
        Objects.discoverAllEquipCostText.Text = Calculator.PointWrite(Tier.RandomPartCost);
        Objects.discoverEquipCostText.Text = Calculator.PointWrite(Tier.ChosenPartCost);
        Objects.discoverEquipItemLevelText.Text = Tier.ItemLevelText;
        Objects.discoverWindowMoneyText.Text = Calculator.PointWrite(Game.player.Money);
    }

    public static void Open()
    {
        if (!Battle.RefusedInRun())
        {
            Info.OpenWindow(Objects.discoverEquipWindow);
        }
    }

    public void OnClick() => Draw(EquipType.None);

    /// <summary>Buys an item of that part or, for <see cref="EquipType.None"/>, a cheaper one of any part.</summary>
    public void Draw(EquipType type)
    {
        // The player may have changed tier since the last draw, so the prices are read again
        // before one is charged. At level 10 a random part costs 200, at level 11 it costs 400.
        SetCost();
        SoundManager.Add(Game.collectSound);
        if (Battle.RefusedInRun())
        {
            return;
        }

        var price = type == EquipType.None ? cost : partCost;
        if (Refusal(Game.player, price) is { } key)
        {
            Battle.Refuse(key);
            return;
        }

        // Payment and item both come before TextEffect, because that call saves the player: the
        // save then holds the two together.
        Game.player.Money -= price;
        CreateEquip(type);
        TextEffect();
        Calculator.RenderPlayerData();
    }

    public void SetCost() => (cost, partCost) = (Tier.RandomPartCost, Tier.ChosenPartCost);

    /// <summary>Rolls <see cref="newEquip"/> and puts it at the end of the bag.</summary>
    public void CreateEquip(EquipType type)
    {
        // Checks neither gold nor bag space; Draw has done so through Refusal. A type outside
        // Weapon to Ring, such as None, gets a random part.
        var level = GetRandomLevel();
        var part = type is >= EquipType.Weapon and <= EquipType.Ring ? type : (EquipType)Calculator.GetRandom(1, 6);
        var (grade, subOptions) = SelectGrade(Calculator.GetRandom(1, 100));
        newEquip = new Equip
        {
            name = $"{Language.RenderString("새장비이름")} {Language.RenderEquipLanguage(part)}",
            equipType = part,
            level = level,
            grade = grade,
        };
        // Both calls read the part and level of the item, so these must be set first.
        EquipOptions.SetMainOption(newEquip);
        EquipOptions.RollSubOptions(newEquip, subOptions);
        Game.player.inventory.Add(newEquip);
    }

    /// <summary>
    /// Of the rolls 1 to 100, 35 give Normal, 50 Rare, 12 Hero and 3 Legendary. A better grade
    /// brings one more sub-option.
    /// </summary>
    static (Grade Grade, int SubOptions) SelectGrade(int roll) => roll switch
    {
        <= 35 => (Grade.Normal, 1),
        <= 85 => (Grade.Rare, 2),
        <= 97 => (Grade.Hero, 3),
        _ => (Grade.Legendary, 4),
    };

    /// <summary>
    /// Returns the text key of the first reason against the draw, or null if it may go ahead. Gold
    /// equal to the price is enough.
    /// </summary>
    static string? Refusal(PlayerData player, int price) =>
        player.Money < price ? "돈이 부족합니다."
        : player.inventory.Count >= player.MaxInventory ? "가방이 가득 찼습니다."
        : player.saveAndNotLoad ? "데이터옮기는중"
        : null;
}
