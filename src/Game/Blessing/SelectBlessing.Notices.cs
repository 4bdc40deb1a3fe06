/*
 * Shows, writes and fades the two HUD notices that count the floors to the next hyper choice and
 * boss room. UpdateUI shows each notice and then writes its text when a choice closes, and
 * OffNotices fades both out. The texts come from CountDown, which depends on Battle.floor alone
 * besides its arguments.
 */
namespace Thousandfold;

// The two count-downs of the HUD: floors to the next hyper choice and to the next boss room.
partial class SelectBlessing
{
    /// <summary>
    /// The last floor of the series 15, 45, 75 and so on: 15 + 32 × 30 = 975.
    /// </summary>
    const int LastHyperFloor = 975;
    const float NoticeFadeSeconds = 0.8f;

    public static void OffNotices()
    {
        foreach (var notice in new[] { Objects.hyperChoiceNotify, Objects.nextBossBattleNotify })
        {
            FadeNotice(notice, 0, 0);
            // Hiding waits for as long as the fade takes; done at once, it would cut the fade off.
            Routine.After(Wait.Seconds(NoticeFadeSeconds), notice.Hide);
        }
    }

    /// <summary>
    /// With floor 1 the result is 29 - (1 + 15) % 30 = 13, with floor 14 it is 0, and with floor 15
    /// it starts again at 29. Adding the interval keeps the remainder from going negative below
    /// floor 15.
    /// </summary>
    public static string HyperChoiceRemainStage() => CountDown("상급축복알림", first: 15, interval: 30);

    public static string NextBossBattle() => CountDown("다음보스전알림", first: Battle.BossRoomInterval, Battle.BossRoomInterval);

    static void OnHyperChoiceNotify() => ShowNotice(Objects.hyperChoiceNotify, isOver: Battle.floor >= LastHyperFloor);

    static void RenderHyperChoiceRemainStage() => Objects.hyperChoiceNotify[0].Get<Label>().Text = HyperChoiceRemainStage();

    static void OnBossBattleNotify() => ShowNotice(Objects.nextBossBattleNotify, isOver: Battle.floor > Battle.LastBossRoomFloor);

    static void RenderNextBossBattle() => Objects.nextBossBattleNotify[0].Get<Label>().Text = NextBossBattle();

    /// <summary>Counts the floors that lie between the one just won and the next of the series.</summary>
    static string CountDown(string key, int first, int interval) =>
        $"{Language.RenderString(key)}\n{interval - 1 - (Battle.floor + interval - first) % interval}";

    static void ShowNotice(SceneObject notice, bool isOver)
    {
        // A masked notice stays hidden even while its series still runs.
        notice.SetActive(!isOver && !notice.Get<MaskUI>().masked);
        if (notice.IsActive)
        {
            FadeNotice(notice, 0.6117647f, 1);
        }
    }

    static void FadeNotice(SceneObject notice, float backdrop, float label)
    {
        notice.Get<Image>().FadeTo(backdrop, NoticeFadeSeconds);
        notice[0].Get<Label>().FadeTo(label, NoticeFadeSeconds);
    }
}
