/*
 * Counts clicks on the batch button and, at the tenth, offers the whole bag to Dumping, which
 * dismantles what passes its test. Agreeing to dismantle calls Reset, which starts the count and
 * the limit over. Changes of the limit here go through SetLevel, so that both button labels keep
 * step with it.
 */
namespace Thousandfold;

partial class EquipWindow
{
    /// <summary>Dismantles every unprotected item below a level, at the tenth click.</summary>
    public static class BatchDump
    {
        const int ClicksNeeded = 10;
        const int HighestBatchLevel = 7;

        /// <summary>The limit, in tens of item levels.</summary>
        public static int batchLevel = 1;

        public static int clickCount;

        /// <summary>
        /// Runs round from 1 to 7: 6 % 7 + 1 gives 7, and 7 % 7 + 1 gives 1.
        /// </summary>
        static int NextLevel => batchLevel % HighestBatchLevel + 1;

        public static void Reset()
        {
            clickCount = 0;
            SetLevel(1);
        }

        public static void BatchLevelUp()
        {
            SoundManager.Click();
            SetLevel(NextLevel);
        }

        public static void BatchDumpOnClick()
        {
            SoundManager.Click();
            if (++clickCount < ClicksNeeded)
            {
                Battle.RenderMessageNotLanguage($"{clickCount} / {ClicksNeeded}");
                return;
            }

            clickCount = 0;

            // From the back, so that the indices still to come stay true.
            for (var index = Game.player.inventory.Count - 1; index >= 0; index--)
            {
                Dumping(index);
            }

            AnnounceDismantled();
        }

        public static void Dumping(int index)
        {
            // The limit itself is spared: at batchLevel 2, an item of level 19 goes and one of
            // level 20 stays.
            if (Game.player.inventory[index].level < 10 * batchLevel && Protection(index) is null && MayDismantle)
            {
                Dismantle(index);
            }
        }

        static void SetLevel(int level)
        {
            batchLevel = level;
            Objects.batchDestructionButton[0].Get<Label>().Text =
                $"{Language.RenderString($"{10 * level}렙일괄파괴")} ({Language.RenderString("10회클릭요함")})";
            Objects.nextLevelBatchDestructionButton[0].Get<Label>().Text = $"{Language.RenderString("일괄파괴레벨증가")} {10 * NextLevel}";
        }
    }
}
