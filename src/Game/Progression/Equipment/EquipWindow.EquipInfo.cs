namespace Thousandfold;

partial class EquipWindow
{
    /// <summary>A tile of the grid. A tap opens its item in the item window, whose arrows step through the grid.</summary>
    public sealed class EquipInfo : Component
    {
        public int inventoryIndex;

        public static void LeftClick() => Step(-1);

        public static void RightClick() => Step(1);

        /// <summary>The item window's lock and its equip button, which the other window does not have.</summary>
        public static void RenderButtons()
        {
            if (Objects.itemCard.Item is { } item)
            {
                Objects.itemLockButton[0].SetActive(item.isLocked);
                Objects.itemLockButton[1].SetActive(!item.isLocked);
                DecideEquipUnEquipText(item.CheckEquipped());
            }
        }

        public static void DecideEquipUnEquipText(bool isWorn) =>
            Objects.equipButton[0].Get<Label>().Text = Language.RenderString(isWorn ? "해제" : "착용");

        public void OnClick() => Open(inventoryIndex);

        static void Open(int index)
        {
            if (Game.blockClick)
            {
                return;
            }

            var item = Game.player.inventory[index];
            item.isChecked = true;
            Objects.itemCard.Show(item);
            Dress.ResetEquipWindowUI();
        }

        // The item's place is looked up anew: a filter, a preset or a draw may have moved it since it was opened.
        static void Step(int direction)
        {
            if (Objects.itemCard.Item is not { } item)
            {
                return;
            }

            SoundManager.Click();
            var order = SetInven.renderInvenIndex;
            var place = order.IndexOf(Game.player.inventory.IndexOf(item)) + direction;
            if (place >= 0 && place < order.Count)
            {
                Open(order[place]);
            }
        }
    }
}
