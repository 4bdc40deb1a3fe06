namespace Thousandfold;

partial class EquipWindow
{
    /// <summary>Puts items on and takes them off, in the current preset.</summary>
    public static class Dress
    {
        /// <summary>The item window's button, which does either.</summary>
        public static void OnClick()
        {
            if (Objects.itemCard.Item is not { } item || Battle.RefusedInRun())
            {
                return;
            }

            if (item.CheckEquipped())
            {
                Game.player.TakeOff(item);
            }
            else
            {
                Game.player.PutOn(item);
                Battle.SavePlayerData();
            }

            ShowChange();
        }

        /// <summary>The button of the worn item's window.</summary>
        public static void UnEquip()
        {
            if (Objects.equipItemCard.Item is not { } item || Battle.RefusedInRun())
            {
                return;
            }

            Game.player.TakeOff(item);
            Calculator.GoBackWindow(Objects.equipItemInfoWindow);
            ShowChange();
        }

        /// <summary>Brings the slots, the tiles and both item windows up to date, without reordering the grid.</summary>
        public static void ResetEquipWindowUI()
        {
            SetInven.SetEquipIcon();
            SetInven.ResetItemSubIcon();
            if (Objects.equipItemCard.Item?.CheckEquipped() == false)
            {
                Objects.equipItemCard.Close();
            }

            Objects.equipItemCard.Render();
            Objects.itemCard.Render();
            EquipInfo.RenderButtons();
        }

        static void ClickSound()
        {
            SoundManager.Click();
            SoundManager.Add(Game.equipSound);
        }

        static void ShowChange()
        {
            ClickSound();
            ResetEquipWindowUI();
            Battle.CharacterSetting();
            Info.RenderInfo();
        }
    }

    public static class Lock
    {
        public static void InvenClick()
        {
            if (Objects.itemCard.Item is { } item)
            {
                item.isLocked = !item.isLocked;
                SoundManager.Add(Game.lockSound);
                Dress.ResetEquipWindowUI();
            }
        }
    }

    /// <summary>Gives the item of its window the next colour tag.</summary>
    public sealed class ChangeColor : Component
    {
        public void OnClick()
        {
            if (Owner.InParents<ItemCard>()!.Item is { } item)
            {
                item.color = item.color == Equip.Colored.Purple ? Equip.Colored.None : item.color + 1;
                Battle.SavePlayerData();
                Dress.ResetEquipWindowUI();
            }
        }
    }
}
