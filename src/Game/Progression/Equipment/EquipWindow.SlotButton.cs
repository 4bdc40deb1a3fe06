namespace Thousandfold;

partial class EquipWindow
{
    /// <summary>One of the seven slots. A tap opens what it wears, and a hold narrows the grid to its part.</summary>
    public sealed class SlotButton(PlayerData.Slot slot) : HoldButton(threshold: 0.5f, barChild: 1)
    {
        SceneObject Glow => Objects.glowEquipGroupObject[(int)slot];

        public static void LeftClick() => Step(-1);

        public static void RightClick() => Step(1);

        public void OnClick() => Open(Game.player.Worn(slot));

        public override void OnPointerEnter()
        {
            Glow.Show();
            SoundManager.Add(Game.click2Sound);
        }

        public override void OnPointerExit() => Glow.Hide();

        protected override void OnHeld() => SetInven.Filter(PlayerData.PartOf(slot));

        static void Open(Equip? item)
        {
            if (item is not null && !Game.blockClick)
            {
                Objects.equipItemCard.Show(item);
            }
        }

        /// <summary>To the next slot that wears something, around the row.</summary>
        static void Step(int direction)
        {
            if (Objects.equipItemCard.Item is not { } item)
            {
                return;
            }

            SoundManager.Click();
            var worn = Game.player.WornItems().ToList();
            if (worn.Count > 1)
            {
                Open(worn[(worn.IndexOf(item) + direction + worn.Count) % worn.Count]);
            }
        }
    }
}
