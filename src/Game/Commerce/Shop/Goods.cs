namespace Thousandfold;

/// <summary>A member of the player record, to read and to write.</summary>
delegate ref T PlayerField<T>(PlayerData player);

/// <summary>Something countable that can be bought: its language key and its place in the record.</summary>
sealed record Goods(string Key, PlayerField<int> Count)
{
    public static readonly Goods Hearts = new("하트", player => ref player.Heart);
    public static readonly Goods Coupons = new("특성소환서", player => ref player.getAbilityCoupon);
    public static readonly Goods TraitPoints = new("특성포인트", player => ref player.AddAbilityPoint);
    public static readonly Goods Gold = new("돈", player => ref player.Money);
    public static readonly Goods Crystals = new("크리스탈", player => ref player.Cash);

    /// <summary>A count stops at its largest value, where it would otherwise turn negative.</summary>
    public void Give(PlayerData player, int amount) => Count(player) = int.CreateSaturating((long)Count(player) + amount);

    /// <summary>The name, and the amount when that is more than one.</summary>
    public string Describe(int amount) => Language.RenderString(Key) + (amount > 1 ? $" {Calculator.PointWrite(amount)}" : "");
}
