namespace Thousandfold;

/// <summary>The question whether to quit. In a run it brings the speed control along.</summary>
static class Quit
{
    public static void Offer()
    {
        Ask();
        if (Battle.floor != 0)
        {
            Objects.difficultyLevelText.Text = $"{Language.RenderString("난이도")} : {Battle.difficultLevel + 1}";
            Calculator.ActiveOnUpSizingEffect(Objects.modifySpeedObject);
            Calculator.ActiveOnUpSizingEffect(Objects.difficultyLevelText.Owner);
        }

        Calculator.ObjectMovingEffect(Objects.quitPopUp, Objects.popUpSceneObjectPosition);
        SoundManager.WindowOpen();
        ObjectInformation.Activate(Objects.quitPopUp);
    }

    public static void Cancel()
    {
        Calculator.GoBackWindow(Objects.quitPopUp);
        HideRunControls();
    }

    public static void Toggle()
    {
        if (CancelKey.IsOpen(Objects.quitPopUp))
        {
            Cancel();
        }
        else
        {
            Offer();
        }
    }

    /// <summary>Back in the lobby, a question still open is the lobby's: the run that it spoke of is over.</summary>
    public static void BackInLobby()
    {
        Ask();
        HideRunControls();
    }

    public static void HideRunControls()
    {
        Objects.modifySpeedObject.Hide();
        Objects.difficultyLevelText.Owner.Hide();
    }

    static void Ask() => Objects.quitPopUp[0].Reads(Battle.floor switch
    {
        0 => Language.RenderString("게임종료"),
        1 => Language.RenderString("저장안됨"),
        _ => $"{Language.RenderString("게임종료")}\n{Language.RenderString("게임저장알림")}",
    });

    public static void OnClick()
    {
        Battle.RenderMessage("종료중입니다기달");
        Battle.SavePlayerDataAndEndGame();
    }
}
