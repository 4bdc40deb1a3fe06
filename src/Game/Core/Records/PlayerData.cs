using static Thousandfold.Ability;

namespace Thousandfold;

/// <summary>Everything about the player that outlives a run.</summary>
sealed partial class PlayerData
{
    const int TotalCap = 2_000_000_000;

    // The order of the fields is the order of the save.
    public string? idCode;
    public string name = "";
    public string? email;
    public bool saved;
    public int Level, Exp;

    /// <summary>The record has been uploaded for another device: no runs and no draws until it is downloaded again.</summary>
    public bool saveAndNotLoad;

    /// <summary>The equipment preset in use.</summary>
    public int preset;

    public List<string> presetName = [];

    /// <summary>For each preset, the inventory index of the item in that slot, or <see cref="EmptySlot"/>.</summary>
    public readonly SavedTable<Slot, List<int>> slots = new(Slots.Select(slot => (slot, slot.ToString().ToLowerInvariant())));

    readonly SavedTable<(AbilityName, bool Owned), int> traits = new(Names.SelectMany(TraitMembers));

    public int MaxInventory;
    public int Heart;
    public DateTime lastGetHeartTime, lastAccessDay, lastViewAd, lastSavef, firstAccessDay;

    /// <summary>Uploads to the cloud so far.</summary>
    public int savefCount;

    /// <summary>Crystals.</summary>
    public int Cash;

    // Offers that were taken today, this month, or once and for all.
    public bool dailyAdHeart, dailyAdTp, daily5000Tp, daily30000Tp, daily30CrystalTp, dailyFree10Crystal;
    public bool dailyAd10Crystal, dailyAd10Crystal2, dailyAd10Crystal3, dailyAd10Crystal4;
    public bool monthlyCrystalPack, monthlyTpPack, monthlyTraitCouponPack;
    public int accumulatedPayment;
    public bool removeAds;
    public int getAbilityCoupon;
    public int accumulatedGetCrystal, accumulatedUseCrystal, accumulatedPayGetCrystal;
    public bool limitedOneCrystal1000, limitedOneCrystal5000, limitedOneCrystal10000;
    public bool limitedOneTraitPoint20, limitedOneTraitPoint50, limitedOneTraitPoint110;

    /// <summary>The codes of the claimed achievements.</summary>
    public List<string> achievement = [];

    public int todayGetHyperBlessCount;

    /// <summary>Days played.</summary>
    public int newbieReward;

    public bool levelUpQuest;
    public int towerPlayCount, tower100ClearCount;

    /// <summary>Wins against boss 1 to boss 5.</summary>
    public readonly SavedTable<int, int> bossClears = new(Enumerable.Range(1, 5).Select(boss => (boss, $"boss{boss}ClearCount")));

    public int bossClearCount, getArtifactCount, deleteSkillCount;
    public int getBlessCount, getRareBlessCount, getHeroBlessCount, getLegendaryBlessCount, getHyperBlessCount, notSelectCount;

    readonly SavedTable<(Feat, int Mark), bool> feats = new(Feats.SavedMembers());

    public List<Equip> inventory = [];

    /// <summary>Gold.</summary>
    public int Money;

    /// <summary>The best floor of each difficulty, 0 to 10.</summary>
    public readonly SavedTable<int, int> floorRecords =
        new(Enumerable.Range(0, 11).Select(difficulty => (difficulty, difficulty == 0 ? "FloorRecord" : $"floorDiff{difficulty}Record")));

    /// <summary>Trait points that were bought or given, on top of those earned.</summary>
    public int AddAbilityPoint;

    /// <summary>The trait presets, each the invested levels joined by commas.</summary>
    public List<string> presetAbility = [];

    /// <summary>The stage of the training tower.</summary>
    [NotSaved] public int training;

    public PlayerData() => Array.ForEach(Slots, slot => slots[slot] = [.. Enumerable.Repeat(EmptySlot, PresetCount)]);

    /// <summary>The best floor of the first difficulty.</summary>
    public int FloorRecord { get => floorRecords[0]; set => floorRecords[0] = value; }

    public int AccumulatedPayment { get => accumulatedPayment; set => accumulatedPayment = Math.Min(value, TotalCap); }

    public int AccumulatedGetCrystal { get => accumulatedGetCrystal; set => accumulatedGetCrystal = Math.Min(value, TotalCap); }

    public int AccumulatedUseCrystal { get => accumulatedUseCrystal; set => accumulatedUseCrystal = Math.Min(value, TotalCap); }

    public int AccumulatedPayGetCrystal { get => accumulatedPayGetCrystal; set => accumulatedPayGetCrystal = Math.Min(value, TotalCap); }

    /// <summary>The invested level of a trait: the one that takes effect.</summary>
    public ref int AbilityLevel(AbilityName ability) => ref traits[(ability, false)];

    /// <summary>The owned level of a trait: how far it can be invested.</summary>
    public ref int AbilityHave(AbilityName ability) => ref traits[(ability, true)];

    static ((AbilityName, bool), string)[] TraitMembers(AbilityName ability)
    {
        var stem = ability == AbilityName.Floor100GetArtifact ? "ability100FloorGetArtifact" : $"ability{ability}";
        return [((ability, false), stem), ((ability, true), stem + "Have")];
    }
}
