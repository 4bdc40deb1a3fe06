namespace Thousandfold;

/// <summary>
/// The tower's one enemy, rewritten on every floor. A "Before" value is the one last drawn, where -1 forces a redraw;
/// an "Archive" value is the base that is carried from floor to floor.
/// </summary>
sealed class Enemy
{
    const long LifeCap = 1_223_372_036_854_775_807;

    public long life;
    public long LifeBefore;
    public long maxLife;

    /// <summary>Life withheld on an early floor and paid back over the next ones.</summary>
    public long DepositLife;

    public long MaxLifeArchive;
    public int Armor, ArmorBefore, ArmorArchive;
    public int CriticalResistance, CriticalResistanceBefore, CriticalResistanceArchive;
    public int RecoveryHpPerSecond;

    /// <summary>At most <see cref="MaxLife"/>; it may fall below 0.</summary>
    public long Life
    {
        get => life;
        set => life = Math.Min(value, maxLife);
    }

    public long MaxLife
    {
        get => maxLife;
        set => maxLife = Math.Min(value, LifeCap);
    }
}
