namespace Thousandfold;

// A fight lost in a boss room need not end the run: a revive skips the boss.
partial class Battle
{
    const float ContinueWindowSeconds = 0.8f;

    /// <summary>The continue window is waiting for its one answer.</summary>
    public static bool awaitsRevive;

    public static void OpenWindowDoYouResurrectAndContinue()
    {
        // The room can be left between its steps too, and none of them may go on behind the window.
        Instance.RunCoroutine.StopAll();
        Instance.ClearBattleCoroutine();
        Instance.CancelReminder();
        selectBless = selected = false;
        Objects.bossBattleBlessObject.Hide();
        if (auto)
        {
            AutoAdSkip();
            return;
        }

        awaitsRevive = true;
        Objects.blockPanel.Show();
        Objects.doYouContinueObj.Show();
        Objects.doYouContinueObj.MoveTo(Objects.popUpSceneObjectPosition, ContinueWindowSeconds).Eased(Ease.OutExpo).DespitePause();
        SoundManager.WindowOpen();
    }

    /// <summary>The revive itself. The next tick steps to the floor after the boss floor.</summary>
    public static void AutoAdSkip()
    {
        gameOverTimer = 0.1f;
        boss = bossBattle = selectBless = false;
        selected = true;
        floor++;

        // The floor step takes that extra floor back only after a room that was gone through.
        bossBless = BossRoomSteps;
        ShowLeaveButton();
    }

    public static void CloseContinueWindow()
    {
        awaitsRevive = false;
        LoadUIFx.Return(Objects.doYouContinueObj);
        Routine.Start(InactiveBlockPanel());
    }

    static Steps InactiveBlockPanel()
    {
        yield return Wait.SecondsDespitePause(ContinueWindowSeconds);
        Objects.blockPanel.Hide();
        Objects.doYouContinueObj.Hide();
    }
}
