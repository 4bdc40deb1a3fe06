namespace Thousandfold;

/// <summary>An equipment item or a blessing.</summary>
sealed class Equip : Stat
{
    /// <summary>Blessings have none.</summary>
    public string? name;

    public Grade grade;
    public EquipType equipType;
    public int level;

    /// <summary>The player has looked at the item, so it is no longer marked as new.</summary>
    public bool isChecked;

    /// <summary>The item cannot be dismantled.</summary>
    public bool isLocked;

    /// <summary>The blessing is hidden until it is taken.</summary>
    public bool isBlind;

    /// <summary>The blessing cannot be taken.</summary>
    public bool isBroken;

    public Colored color;

    public enum Grade
    {
        Normal,
        Rare,
        Hero,
        Legendary,
        Hyper,
    }

    public enum EquipType
    {
        None,
        Weapon,
        Bracelet,
        Bracer,
        Belt,
        Necklace,
        Ring,
    }

    /// <summary>The colour tag that the player gives an item.</summary>
    public enum Colored
    {
        None,
        Red,
        Blue,
        Yellow,
        Cyan,
        Purple,
    }

    public string RenderEquipData() => $"{Language.RenderString("아이템레벨")} : {level}\n\n{RenderEquipStatData()}";

    /// <summary>Whether this very item is worn in the current preset.</summary>
    public bool CheckEquipped() => Game.player.WornItems().Contains(this);
}
