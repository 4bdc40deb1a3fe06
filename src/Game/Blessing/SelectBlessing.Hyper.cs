namespace Thousandfold;

// The options of the hyper choice. Only one of a panel's is ever taken, however long it takes to fade.
partial class SelectBlessing
{
    bool CanTakeOption => !blockClick && Battle.selectHyperOption;

    public void RelicRoom()
    {
        SoundManager.Click();
        if (CanTakeOption && Unlock(ref Battle.character.RelicKey))
        {
            OutHyperChoiceObject();
            Battle.GetArtifact();
            Battle.selected = true;
            NextFloor();
            Objects.relicViewButtonObject.Show();
        }
    }

    public void HyperBlessSelect()
    {
        if (CanTakeOption)
        {
            OutHyperChoiceObject();
            Battle.CreateBlessChoice(hyper: true);
            Battle.BringSelectBlessWindow();
            PlayChosenSound();
            (Battle.selectBless, Battle.selected) = (true, false);
        }
    }

    public void DestroyerCall()
    {
        if (CanTakeOption && Battle.HasDestroyerCallLeft)
        {
            Battle.DestroyerCallEffect();
            After();
            OutHyperChoiceObject();
            Battle.Instance.AddRunCoroutine(Selected());
            Battle.character.DestroyerCallCount++;
        }
    }

    /// <summary>Spends one of the keys, or says that there is none.</summary>
    static bool Unlock(ref int keys)
    {
        if (keys <= 0)
        {
            Battle.Refuse("열쇠필요");
            return false;
        }

        Battle.ChangeKeys(ref keys, -1, Battle.unlockRoomSound);
        return true;
    }

    static void PlayChosenSound()
    {
        SoundManager.Click();
        SoundManager.Add(Battle.hyperBlessSelectSound);
    }

    static void OutHyperChoiceObject()
    {
        Battle.Instance.WithdrawHyperOptions();
        FadeAway(Objects.hyperChoiceObject.Get<Image>(), Objects.hyperChoices);
    }

    /// <summary>Sends a screen's buttons home, fades its backdrop and then hides it.</summary>
    static void FadeAway(Image backdrop, params SceneObject[] buttons)
    {
        Array.ForEach(buttons, LoadUIFx.Return);
        backdrop.FadeTo(0, 1);
        Routine.After(Wait.Seconds(1), backdrop.Owner.Hide);
    }

    static Steps Selected()
    {
        yield return Wait.Seconds(0.5f);
        Battle.selected = true;
    }
}
