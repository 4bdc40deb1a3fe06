namespace Thousandfold;

// A lost fight, and the hero's retreat.
partial class Battle
{
    public static void GameOver()
    {
        Objects.leaveButtonObject.Get<Button>().Interactable = false;
        battling = false;
        ModifySpeed.Set(1);
        if (boss && !gameOverSwitch)
        {
            OpenWindowDoYouResurrectAndContinue();
            return;
        }

        EndGame();
    }

    /// <summary>Ends the run for good: whatever was still on its way to the next floor is dropped.</summary>
    public static void EndGame()
    {
        if (gameOverSwitch)
        {
            return;
        }

        Instance.RunCoroutine.StopAll();
        Instance.CancelReminder();
        battling = selectBless = selected = loadedGame = notSelect = false;
        blessing.Clear();

        // Paid as the run's save goes, not after the retreat: a game killed meanwhile would lose the pay and the record.
        paid = PayRun();
        gameOverTrigger = gameOverSwitch = true;
    }

    void GetGameOverScene()
    {
        if (gameOverTrigger)
        {
            Routine.Start(OffChooseBlessMessage());
            Routine.Start(GameOverScene());
            gameOverTrigger = false;
        }
    }

    Steps GameOverScene()
    {
        SoundManager.Add(gameOverSound);
        Objects.relicViewButtonObject.Hide();
        Objects.dealRatioWindowObj.Hide();
        HideMagicArrows();
        var hero = Objects.characterObject.Copy(Objects.characterCanvasObject);
        Objects.characterObject.Hide();
        yield return Wait.For(hero.MoveBy(new Vector2(0, 0.7f), 0.14f));
        yield return Wait.For(hero.MoveBy(new Vector2(0, -0.7f), 0.14f));
        yield return halfSecond;
        yield return Wait.For(hero.MoveBy(new Vector2(-3.2f, 0), 0.6f));
        yield return Wait.Seconds(1);
        hero.Destroy();

        // A lucky chain of blows would otherwise strike on into the lobby.
        ClearBattleCoroutine();
        Objects.flashImage.FadeTo(0, 0);
        Objects.mainImage.FadeTo(0, 1);
        yield return Wait.Seconds(2);
        Objects.characterObject.Show();
        Routine.Start(OffChooseBlessMessage());
        Routine.Start(GetReward(notSoundForFinalGame: false));
    }
}
