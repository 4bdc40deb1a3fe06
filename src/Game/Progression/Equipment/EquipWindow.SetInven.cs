/*
 * Turns the player's bag and slots into the tiles, slot icons and counters of the equipment
 * window. Set picks the order of the grid into renderInvenIndex, makes one tile for each entry and
 * hands the painting to Dress.ResetEquipWindowUI, which calls back into SetEquipIcon and
 * ResetItemSubIcon. Tiles hold bag indices and not items, so a change that moves items in the bag
 * must be followed by DeleteObject and a new Set.
 */
namespace Thousandfold;

partial class EquipWindow
{
    /// <summary>Draws the window from the player's record.</summary>
    public static class SetInven
    {
        /// <summary>The part that the grid is narrowed to, if any.</summary>
        public static Equip.EquipType renderType;

        /// <summary>For each tile of the grid, the index of its item in the bag.</summary>
        public static List<int> renderInvenIndex = [];

        /// <summary>The template of a tile.</summary>
        static SceneObject ItemObject => Objects.inventoryObj[0];

        /// <summary>
        /// Presets count from 0 in the record and from 1 on screen.
        /// </summary>
        public static string PresetLabel() => $"{Language.RenderString("프리셋")} {Game.player.preset + 1}";

        public static void SetPresetName() => Objects.presetNameText.Text = PresetLabel();

        public static void CopyAllEquipList() => renderInvenIndex = Game.player.BagOrder();

        public static void CopyTypeEquipList(Equip.EquipType type) =>
            renderInvenIndex = Game.player.BagOrder().FindAll(index => Game.player.inventory[index].equipType == type);

        /// <summary>The full rebuild, and the only thing that changes the order of the grid.</summary>
        public static void Set()
        {
            // Comes before the counters, because it caps MaxInventory, which they print.
            ExpansionInven.RenderCapacity();
            RenderMoneyAndInventoryCount();
            SetPresetName();
            DeleteObject();
            if (renderType == Equip.EquipType.None)
            {
                CopyAllEquipList();
            }
            else
            {
                CopyTypeEquipList(renderType);
            }

            foreach (var index in renderInvenIndex)
            {
                ItemObject.Copy(Objects.inventoryObj).Get<EquipInfo>().inventoryIndex = index;
            }

            // The new tiles are bare copies of the template until this paints them from their
            // indices.
            Dress.ResetEquipWindowUI();
        }

        public static void Filter(Equip.EquipType part)
        {
            // Stored before Set, which reads it, and kept, so that later rebuilds stay narrowed to
            // the same part.
            renderType = part;
            Set();
            Objects.sortCancelButton.SetActive(part != Equip.EquipType.None);
            Objects.inventoryObj.InParents<ScrollView>()!.Position = 0;
            SoundManager.Add(Game.clickSound);
        }

        public static void DeleteObject() => Objects.inventoryObj.Emptied();

        public static void SetEquipIcon()
        {
            foreach (var slot in PlayerData.Slots)
            {
                var (button, item) = (Objects.equipSlots[(int)slot], Game.player.Worn(slot));
                ItemLook.Paint(button[0].Get<Image>(), item);
                // An empty slot has no grade, so its grade image turns clear while Paint shows the
                // empty picture.
                button[2].Get<Image>().Color = item is null ? Color.Clear : ItemLook.GradeColor(item.grade);
            }
        }

        /// <summary>Paints every tile: icon, worn, new and lock badges, grade and level.</summary>
        public static void ResetItemSubIcon()
        {
            var worn = Game.player.WornItems().ToList();
            // The first child is the template, which stands for no item. Destroyed tiles may still
            // be listed, and after a removal their index can point at another item or past the end
            // of the bag.
            foreach (var tile in Objects.inventoryObj.Children.Skip(1).Where(tile => !tile.IsDestroyed))
            {
                var item = Game.player.inventory[tile.Get<EquipInfo>().inventoryIndex];
                ItemLook.Paint(tile[0].Get<Image>(), item);
                tile[1].SetActive(worn.Contains(item));
                tile[2].SetActive(!item.isChecked);
                tile[3].SetActive(item.isLocked);
                tile[4].Get<Image>().Color = ItemLook.GradeColor(item.grade).WithAlpha(item.grade == Equip.Grade.Normal ? 0.3f : 0.75f);
                tile[5].Get<Label>().Text = $"{item.level}";
            }
        }

        public static void RenderMoneyAndInventoryCount()
        {
            Objects.discoverWindowMoneyText.Text = Calculator.PointWrite(Game.player.Money);
            Objects.inventoryCountText.Text = Objects.discoverInventoryCountText.Text =
                $"<color=#F8913F>{Game.player.inventory.Count}</color> / {Game.player.MaxInventory}";
        }
    }
}
