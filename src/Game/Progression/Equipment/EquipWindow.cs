namespace Thousandfold;

/// <summary>The equipment window and its two item windows. This file has the small controls around the bag.</summary>
static partial class EquipWindow
{
    /// <summary>The arrows beside the preset's name. The character takes up the new items when it is next built.</summary>
    public static class Preset
    {
        public static void PrevClick() => Step(-1);

        public static void NextClick() => Step(1);

        static void Step(int direction)
        {
            if (Battle.RefusedInRun())
            {
                return;
            }

            SoundManager.Add(Game.clickSound);
            Game.player.preset += direction;
            CheckRange();
            SetInven.Set();
        }

        /// <summary>The arrows wrap around.</summary>
        static void CheckRange()
        {
            var (preset, last) = (Game.player.preset, Game.player.presetName.Count - 1);
            Game.player.preset = preset > last ? 0 : preset < 0 ? last : preset;
        }
    }

    public static class SortCancel
    {
        public static void OnClick() => SetInven.Filter(Equip.EquipType.None);
    }

    /// <summary>Five more places in the bag, for gold.</summary>
    public static class ExpansionInven
    {
        public const int MaxMaxInven = 100;

        public static int Price => Game.player.MaxInventory * 50;

        public static void OnClick()
        {
            var player = Game.player;
            if (player.MaxInventory >= MaxMaxInven || player.Money < Price)
            {
                Battle.Refuse(player.MaxInventory >= MaxMaxInven ? "인벤확장불가" : "돈이 부족합니다.");
                return;
            }

            player.Money -= Price;
            player.MaxInventory += 5;
            RenderCapacity();
            SetInven.RenderMoneyAndInventoryCount();
            SoundManager.Add(Game.clickAndPowerUpSound);
            Calculator.RenderPlayerData();
            Battle.RenderMessage("인벤확장완료");
        }

        /// <summary>Holds the bag to its largest size, and lays out one empty cell for each place.</summary>
        public static void RenderCapacity()
        {
            var places = Game.player.MaxInventory = Math.Min(Game.player.MaxInventory, MaxMaxInven);
            Objects.invenExpansionButton.SetActive(places < MaxMaxInven);

            var cells = Objects.inventoryCells;
            for (var i = 0; i < cells.Children.Count; i++)
            {
                cells[i].SetActive(i < Math.Max(places, Game.player.inventory.Count));
            }

            // The cells give the list its length, so it keeps its place while the items are rebuilt.
            cells.LayOut();
            cells.Parent!.Height = cells.Height;
        }
    }
}
