/*
 * Fills in the stats of a new item from its part and level, which the caller must have set.
 * SetMainOption computes one fixed stat by formula. RollSubOptions then picks distinct kinds from
 * the part's entry in Pools, and RollValue finds each kind's range in Values and writes the rolled
 * number to the item. A kind added to a pool therefore needs a row in Values too.
 */
using static Thousandfold.Equip;
using static Thousandfold.Stat.WhatStat;
using Kind = Thousandfold.Stat.WhatStat;

namespace Thousandfold;

/// <summary>The stats that a drawn item can have: the main option of its part, and sub-options from that part's pool.</summary>
static class EquipOptions
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so these groups must stay above Jewellery
    /// and Pools, which spread them. Damage also decides in RollValue which accessor stores the
    /// value.
    /// </summary>
    static readonly Kind[] Damage = [AddBasicAtk, AddHitAtk, AddProjectilesAtk, AddMagicAtk];
    static readonly Kind[] BlessDamage = [BlessAddBasicAtk, BlessAddHitAtk, BlessAddProjectilesAtk, BlessAddMagicAtk];
    static readonly Kind[] Speed = [BlessAttackSpeed, BlessCastSpeed];
    static readonly Kind[] Critical = [BlessCriticalHitChance, BlessCriticalHitDamage];
    static readonly Kind[] Jewellery = [BlessAtk, .. Damage, .. BlessDamage, .. Speed, AddProjectileNumber, MaxProjectileNumber];

    static readonly Dictionary<EquipType, Kind[]> Pools = new()
    {
        [EquipType.Weapon] = [.. Critical, BlessArmorPenetration, .. Speed, .. Damage, AddProjectileNumber, .. BlessDamage],
        [EquipType.Bracelet] =
        [
            BlessAtk, BlessManaMax, BlessRecoveryManaPerHit, .. Speed, .. Damage, BlessRecoveryManaPerSecond, .. BlessDamage,
            AddProjectileNumber, .. Critical,
        ],
        [EquipType.Bracer] = [BlessAtk, .. Damage, .. BlessDamage, BlessManaMax, BlessRecoveryManaPerHit, BlessRecoveryManaPerSecond],
        [EquipType.Belt] = [BlessAtk, BlessManaMax, MaxProjectileNumber, .. Speed],
        [EquipType.Necklace] = Jewellery,
        [EquipType.Ring] = Jewellery,
    };

    /// <summary>A range for every ten item levels. The last one holds for all higher levels.</summary>
    static readonly (Kind[] Kinds, (int Low, int High)[] Bands)[] Values =
    [
        ([BlessAtk], [(3, 8), (6, 11), (9, 15), (12, 20), (15, 25), (18, 30), (21, 35), (24, 40)]),
        (Critical, [(1, 1), (1, 2), (1, 4), (2, 6), (3, 7), (3, 8), (4, 8), (5, 8)]),
        ([BlessArmorPenetration], [(1, 1), (1, 2), (1, 4), (2, 6), (3, 8), (4, 10), (5, 12), (6, 14)]),
        (Speed, [(1, 3), (3, 8), (6, 14), (9, 20)]),
        (Damage,
        [
            (250, 700), (500, 2_000), (1_500, 5_200), (2_000, 9_600), (5_000, 20_000), (10_000, 40_000), (20_000, 80_000), (40_000, 160_000),
        ]),
        (BlessDamage, [(5, 14), (10, 20), (15, 26), (20, 32), (25, 38), (30, 44), (35, 50), (35, 65)]),
        ([BlessManaMax, BlessRecoveryManaPerSecond], [(3, 8), (6, 11), (9, 15), (12, 20), (15, 25)]),
        ([BlessRecoveryManaPerHit], [(1, 1), (1, 2), (1, 3), (2, 4), (2, 6)]),
        ([AddProjectileNumber, MaxProjectileNumber], [(1, 1)]),
    ];

    /// <summary>A ring has none.</summary>
    public static void SetMainOption(Equip item)
    {
        var level = item.level;
        // Grows by 1 every four levels, from 4 at level 1 to 23.75 at level 80. The casts below
        // cut the fraction only after multiplying, so a level 80 belt gets 47, not 46.
        var step = (level - 1) * 0.25f + 4;
        switch (item.equipType)
        {
            case EquipType.Weapon:
                // The cube is halved in whole numbers: level 1 gives 1 + 0 + 10 = 11, level 80
                // gives 80 + 256,000 + 10 = 256,090.
                item.atk = level + level * level * level / 2 + 10;
                break;
            case EquipType.Bracelet:
                item.armorPenet = level;
                break;
            case EquipType.Bracer:
                item.critHitChance = (int)step;
                break;
            case EquipType.Belt:
                item.critHitDmg = (int)(step * 2);
                break;
            case EquipType.Necklace:
                item.manaMax = (int)(step * 4);
                break;
        }
    }

    /// <summary>Gives the item so many sub-options, no two of one kind.</summary>
    public static void RollSubOptions(Equip item, int number)
    {
        var pool = Pools[item.equipType];
        var taken = new HashSet<Kind>();
        // Repeated kinds are rolled again until enough different ones are found. The number must
        // not exceed the kinds in the pool, or the loop would not end; the smallest pool, the
        // belt's, has 5, and a draw asks for at most 4.
        while (taken.Count < number)
        {
            var kind = pool[Calculator.GetRandom(1, pool.Length) - 1];
            if (taken.Add(kind))
            {
                RollValue(item, kind);
            }
        }
    }

    static void RollValue(Equip item, Kind kind)
    {
        var bands = Values.First(row => row.Kinds.Contains(kind)).Bands;
        // Levels 1 to 10 use index 0, 11 to 20 index 1, and so on, capped at the last band. For
        // speed at level 45, 44 / 10 = 4 is cut to 3, giving 9 to 20.
        var (low, high) = bands[Math.Min((item.level - 1) / 10, bands.Length - 1)];
        var value = Calculator.GetRandom(low, high);
        // The flat damage kinds are held as long and reached through Attack, the others as int
        // through Whole. The value is assigned, not added, so a second roll of the same kind would
        // replace the first.
        if (Damage.Contains(kind))
        {
            item.Attack(kind) = value;
        }
        else
        {
            item.Whole(kind) = value;
        }
    }
}
