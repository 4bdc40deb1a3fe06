namespace Thousandfold;

partial class EquipWindow
{
    static readonly AudioClip? dismantleSound = Resources.Load<AudioClip>("Sound/Scatter1");

    /// <summary>Only the latest is kept, so a batch rebuilds the grid once.</summary>
    static Routine? rebuild;

    static bool MayDismantle => Dump.agreeDump && !Game.blockClick;

    /// <summary>The message that says why the item at that index cannot be dismantled, if it cannot.</summary>
    static string? Protection(int index) =>
        Game.player.inventory[index].isLocked ? "잠긴 물건입니다."
        : Game.player.IsWornInAnyPreset(index) ? "착용중인 아이템입니다."
        : null;

    /// <summary>The tiles point into the bag, so they go at once; the grid is back a moment later.</summary>
    static void Dismantle(int index)
    {
        Game.player.RemoveItem(index);
        Objects.itemCard.Close();
        SetInven.DeleteObject();
        rebuild?.Stop();
        rebuild = Routine.Start(ResetInven());
    }

    static Steps ResetInven()
    {
        yield return Wait.SecondsDespitePause(0.08f);
        SetInven.Set();
    }

    static void AnnounceDismantled()
    {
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
                Dismantle(index);
                AnnounceDismantled();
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
}
