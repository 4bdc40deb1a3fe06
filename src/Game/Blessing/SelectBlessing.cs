namespace Thousandfold;

/// <summary>A button of the blessing window, the hyper choice or the room doors.</summary>
sealed partial class SelectBlessing : LongPress
{
    public static Equip superHyperBless = new();

    /// <summary>The press opened an info window, so its release is no choice.</summary>
    public bool blockClick { get; set; }

    bool CanChoose => !blockClick && Battle.selectBless && !Battle.selected;

    /// <summary>Folds the run's blessings into one record.</summary>
    public static void CombineBless()
    {
        var folded = new Equip();
        folded.StatSubstitute(Battle.blessing.Aggregate(new Stat(), (sum, taken) => sum + taken));
        Battle.blessing.Clear();
        Battle.blessing.Add(folded);
    }

    public static void LevelUpEffect()
    {
        if (Battle.blessing is [.., var last])
        {
            Objects.levelUpEffects[Math.Min((int)last.grade, (int)Equip.Grade.Legendary)].Play();
        }
    }

    public static void UpdateUI()
    {
        SoundManager.Add(Battle.blessSound);
        Battle.ShowLeaveButton();
        SoundManager.ReturnVolumeBGM();
        OnHyperChoiceNotify();
        RenderHyperChoiceRemainStage();
        OnBossBattleNotify();
        RenderNextBossBattle();
    }

    public void OnClick1() => Take(0);

    public void OnClick2() => Take(1);

    public void OnClick3() => Take(2);

    public void OnClick4() => Take(3);

    public void OnClickSuperHyperBless()
    {
        if (blockClick || !Battle.selectBless || !Accept(superHyperBless))
        {
            return;
        }

        Objects.superHyperBlessObject[0].Get<Button>().Interactable = false;
        Calculator.FadeSceneObject(Objects.superHyperBlessObject, 0, 1);
        Routine.After(Wait.Seconds(1), Objects.superHyperBlessObject.Hide);
        After();
    }

    public void NotSelect()
    {
        if (CanChoose)
        {
            Battle.notSelect = true;
            CountSkip();
            NextFloor();
        }
    }

    /// <summary>Adds the blessing to the run and names it, which is how a blind one is revealed. A broken one only clicks.</summary>
    static bool Accept(Equip choice)
    {
        if (choice.isBroken)
        {
            SoundManager.Click();
            return false;
        }

        Battle.blessing.Add(choice);
        Battle.RenderMessageNotLanguage(Stat.RenderStatLanguage(choice.statType));
        return true;
    }

    void Take(int card)
    {
        if (CanChoose && Accept(Battle.bless[card]))
        {
            Achievementize(Battle.bless[card]);
            After();
        }
    }

    void After()
    {
        Game.player.getBlessCount++;
        Counter();
        LevelUpEffect();
        CombineBless();
        NextFloor();
    }

    /// <summary>Closes the choice. The battle's next tick moves the run on.</summary>
    void NextFloor()
    {
        var cardsWereUp = Battle.selectBless;
        UpdateUI();
        Battle.selectHyperBless = Battle.selectBless = false;
        LoadUIFx.Return(Objects.deferButtonObject);
        if (Battle.selectRoom)
        {
            OutSelectRoomObject();
        }

        // An option of the hyper choice that deals no cards moves the run on in its own time.
        if (cardsWereUp)
        {
            OutBlessChoiceObject();
            Battle.selected = true;
        }
    }

    void OutBlessChoiceObject() => LoadUIFx.Return(Objects.blessingWindowObject);
}
