namespace Thousandfold;

// Slots hold indices into the bag, so every change of either goes through here.
partial class PlayerData
{
    public static Equip.EquipType PartOf(Slot slot) => slot == Slot.Ring1 ? Equip.EquipType.Ring : (Equip.EquipType)(slot + 1);

    /// <summary>Where the current preset wears the item.</summary>
    public Slot? SlotOf(Equip item) => Slots.Where(slot => Worn(slot) == item).Cast<Slot?>().FirstOrDefault();

    public bool IsWornInAnyPreset(int index) => Slots.Any(slot => slots[slot].Contains(index));

    /// <summary>Into the slot of its part. A ring takes the left hand if that is free, and the right one otherwise.</summary>
    public void PutOn(Equip item)
    {
        var slot = Slots.First(each => PartOf(each) == item.equipType);
        slots[slot == Slot.Ring0 && Ring0 is not null ? Slot.Ring1 : slot][preset] = inventory.IndexOf(item);
    }

    public void TakeOff(Equip item)
    {
        if (SlotOf(item) is { } slot)
        {
            slots[slot][preset] = EmptySlot;
        }
    }

    /// <summary>Removes an item that no preset wears. The slots of every preset follow the items that move up.</summary>
    public void RemoveItem(int index)
    {
        foreach (var slot in Slots)
        {
            slots[slot] = slots[slot].ConvertAll(entry => entry > index ? entry - 1 : entry);
        }

        inventory.RemoveAt(index);
    }

    /// <summary>The bag's indices as the grid shows them: what is worn, then the rest by age.</summary>
    public List<int> BagOrder() => [.. WornItems().Select(item => inventory.IndexOf(item)).Union(Enumerable.Range(0, inventory.Count))];
}
