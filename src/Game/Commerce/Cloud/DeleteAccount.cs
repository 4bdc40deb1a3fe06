namespace Thousandfold;

/// <summary>The deletion button: after nine warnings it marks the account deleted, starts a new player and quits.</summary>
static class DeleteAccount
{
    const int Warnings = 9;

    public static int clickCount;

    /// <summary>The deletion has been sent, and the game will quit.</summary>
    static bool isQuitting;

    static bool isAnswered;

    public static void OnClick()
    {
        SoundManager.Click();
        if (isQuitting)
        {
            return;
        }

        if (Savef.IsRegistration)
        {
            Savef.AskForLogin();
        }
        else if (!Savef.HasEmail)
        {
            Battle.Refuse("저장한적없음");
        }
        else if (!Savef.IsFormOpen)
        {
            Savef.OpenForm(forRegistration: false);
        }
        else if (Savef.TypedEmail != Game.player.email)
        {
            Battle.Refuse("잘못된이메일");
        }
        else if (++clickCount <= Warnings)
        {
            Battle.RenderMessageNotLanguage($"{Language.RenderString("계정삭제경고및안내")} : {clickCount}");
        }
        else
        {
            Savef.LogIn(OnLoadLoginSuccess);
        }
    }

    public static void ClearCount() => clickCount = 0;

    static void OnLoadLoginSuccess()
    {
        isQuitting = true;
        Logging.Post("계정삭제", $"계정 삭제를 요청했다 : {Game.player.email}");
        Host.Current.Backend.UpdateUserData(new() { [Savef.DeleteKey] = "True" }, OnDeleted, OnNotDeleted);
        Objects.loadingPanel.Hide();
        Savef.ResetField();
        Routine.Start(Quit());
    }

    static void OnDeleted()
    {
        isAnswered = true;
        Game.InitializePlayerData();
        Battle.RenderReplacedPlayer();
        Battle.SavePlayerData();
        Battle.AbandonRun();
    }

    static void OnNotDeleted(BackendError error)
    {
        isAnswered = true;
        Savef.FailWithText(error.Text);
    }

    static Steps Quit()
    {
        yield return Wait.RealSeconds(3);
        while (!isAnswered)
        {
            yield return Wait.RealSeconds(1);
        }

        Battle.ForceQuit();
    }
}
