namespace Thousandfold;

partial class PlayerData
{
    public const int PresetCount = 5;
    public const int EmptySlot = -1;

    public static readonly Slot[] Slots = Enum.GetValues<Slot>();

    public enum Slot
    {
        Weapon,
        Bracelet,
        Bracer,
        Belt,
        Necklace,
        Ring0,
        Ring1,
    }

    public Equip? Weapon => Worn(Slot.Weapon);

    public Equip? Bracelet => Worn(Slot.Bracelet);

    public Equip? Bracer => Worn(Slot.Bracer);

    public Equip? Belt => Worn(Slot.Belt);

    public Equip? Necklace => Worn(Slot.Necklace);

    public Equip? Ring0 => Worn(Slot.Ring0);

    public Equip? Ring1 => Worn(Slot.Ring1);

    /// <summary>The name that a preset has until the player gives it one.</summary>
    public static string DefaultPresetName(int preset) => $"{Language.RenderString("새 프리셋")} {preset + 1}";

    /// <summary>The item in that slot of the current preset.</summary>
    public Equip? Worn(Slot slot)
    {
        var entries = slots[slot] ??= [EmptySlot];
        return preset >= 0 && preset < entries.Count ? inventory.ElementAtOrDefault(entries[preset]) : null;
    }

    /// <summary>The items of the current preset, in the order of the slots.</summary>
    public IEnumerable<Equip> WornItems() => Slots.Select(Worn).OfType<Equip>();

    /// <summary>Makes a record that was read from outside safe to play: lists are complete, and slots point at items or are empty.</summary>
    public void Repair()
    {
        name ??= "";
        achievement ??= [];
        presetAbility ??= [];
        presetAbility.RemoveAll(levels => levels is null);
        presetName = [.. Enumerable.Range(0, PresetCount).Select(i => presetName?.ElementAtOrDefault(i) ?? DefaultPresetName(i))];
        preset = preset is >= 0 and < PresetCount ? preset : 0;

        // Dropping a hole in the inventory moves the items behind it, so the slots follow their items.
        var stored = inventory ?? [];
        inventory = [.. stored.Where(item => item is not null)];
        foreach (var slot in Slots)
        {
            slots[slot] =
            [
                .. (slots[slot] ?? []).Concat(Enumerable.Repeat(EmptySlot, PresetCount)).Take(PresetCount)
                    .Select(entry => stored.ElementAtOrDefault(entry) is { } item ? inventory.IndexOf(item) : EmptySlot),
            ];
        }
    }
}
