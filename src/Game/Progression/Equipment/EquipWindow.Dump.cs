namespace Thousandfold;

partial class EquipWindow
{
    static readonly AudioClip? dismantleSound = Resources.Load<AudioClip>("Sound/Scatter1");

    static bool MayDismantle => Dump.agreeDump && !Game.blockClick;

    /// <summary>The message that says why the item at that index cannot be dismantled, if it cannot.</summary>
    static string? Protection(int index) =>
        Game.player.inventory[index].isLocked ? "잠긴 물건입니다."
        : Game.player.IsWornInAnyPreset(index) ? "착용중인 아이템입니다."
        : null;

    static void Dismantle(List<int> indices)
    {
        if (indices.Count > 0)
        {
            // From the back, so that the indices still to come stay true.
            foreach (var index in indices.OrderDescending())
            {
                Game.player.RemoveItem(index);
            }

            Objects.itemCard.Close();
            SetInven.DeleteObject();
            Routine.After(Wait.SecondsDespitePause(0.08f), SetInven.Set);
        }

        SoundManager.Add(dismantleSound);
        Battle.RenderMessage("장비파괴완료");
    }

    /// <summary>The dismantle button. An item is lost for good, so the button must first be held, once for each visit to the window.</summary>
    public sealed class Dump() : HoldButton(threshold: 2, barChild: 0)
    {
        public static bool agreeDump;

        public static void OnClick()
        {
            if (Objects.itemCard.Item is not { } item)
            {
                return;
            }

            var index = Game.player.inventory.IndexOf(item);
            if (Protection(index) is { } reason)
            {
                Battle.Refuse(reason);
            }
            else if (MayDismantle)
            {
                Dismantle([index]);
            }
        }

        public static void Agree()
        {
            SetConsent(true);
            SoundManager.Click();
            Battle.RenderMessage("장비파괴허용알림");
            BatchDump.Reset();
        }

        public static void SetConsent(bool isGiven)
        {
            agreeDump = isGiven;
            Objects.batchDestructionButton.SetActive(isGiven);
            Objects.nextLevelBatchDestructionButton.SetActive(isGiven);
        }

        protected override void OnHeld() => Agree();

        protected override void OnLetGoEarly()
        {
            if (!agreeDump)
            {
                Battle.RenderMessage("장비파괴활성화안내");
                SoundManager.Click();
            }
        }
    }

    /// <summary>Dismantles every unprotected item below a level, at the tenth click.</summary>
    public static class BatchDump
    {
        const int ClicksNeeded = 10;
        const int HighestBatchLevel = 7;

        /// <summary>The limit, in tens of item levels.</summary>
        public static int batchLevel = 1;

        public static int clickCount;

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
            Dismantle([.. Enumerable.Range(0, Game.player.inventory.Count).Where(IsEligible)]);
        }

        static bool IsEligible(int index) => Game.player.inventory[index].level < 10 * batchLevel && Protection(index) is null && MayDismantle;

        static void SetLevel(int level)
        {
            batchLevel = level;
            Objects.batchDestructionButton[0].Get<Label>().Text =
                $"{Language.RenderString($"{10 * level}렙일괄파괴")} ({Language.RenderString("10회클릭요함")})";
            Objects.nextLevelBatchDestructionButton[0].Get<Label>().Text = $"{Language.RenderString("일괄파괴레벨증가")} {10 * NextLevel}";
        }
    }
}
