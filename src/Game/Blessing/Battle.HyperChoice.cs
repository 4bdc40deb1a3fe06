namespace Thousandfold;

// The panel of four options that every thirtieth floor ends with.
partial class Battle
{
    /// <summary>The panel is up and no option has been taken. <see cref="selectHyperBless"/> lasts on through an option's cards.</summary>
    public static bool selectHyperOption;

    static readonly Color SpentOptionColor = new(0.62352943f, 0.62352943f, 0.62352943f);

    Routine? hyperEntrance;

    public static bool HasDestroyerCallLeft => character.DestroyerCallCount < MaxDestroyerCall;

    public static string DestroyerCallLabel() => $"{Language.RenderString("파괴의 외침")}\n\n{MaxDestroyerCall - character.DestroyerCallCount}";

    /// <summary>Ends the choice of an option, also for those that have yet to slide in.</summary>
    public void WithdrawHyperOptions()
    {
        selectHyperOption = false;
        hyperEntrance?.Stop();
    }

    /// <summary>Gives the cards of the coming choice a shade and a tilt of their own, as if dealt by hand.</summary>
    static void ChangeButtonColor()
    {
        var grey = Calculator.GetRandom(210, 229) / 255f;
        foreach (var card in Objects.selectBlessButtons.Concat(Objects.hyperChoices))
        {
            card.Get<Image>().ColorTo(new Color(grey, grey, grey), 0);
        }

        var angle = Calculator.GetRandom(-0.5f, 0.5f);
        Array.ForEach(Objects.selectBlessButtons, card => card.RotateTo(angle, 0));
    }

    static void ButtonOffWhenMaxCountAndRenderRemainCount()
    {
        var option = Objects.hyperChoices[3];
        option[0].Get<Label>().Text = DestroyerCallLabel();
        foreach (var image in option.All<Image>())
        {
            _ = HasDestroyerCallLeft ? image.ColorTo(Color.White, 0) : image.ColorTo(SpentOptionColor, 0.8f);
        }

        Objects.hyperRelicKeyText.Text = $"{character.RelicKey}";
        Objects.hyperBlessKeyText.Text = $"{character.SuperHyperBlessKey}";
    }

    void HyperBlessChoice(bool resumed)
    {
        SetKeyObject();
        hyperEntrance = AddRunCoroutine(SpecialBlessChoiceSceneEffect());
        ButtonOffWhenMaxCountAndRenderRemainCount();

        // A resumed floor was counted before it was saved.
        Game.player.todayGetHyperBlessCount += resumed ? 0 : 1;
        selectHyperBless = selectHyperOption = true;
    }

    Steps SpecialBlessChoiceSceneEffect()
    {
        Objects.hyperChoiceObject.Show();
        Objects.hyperChoiceObject.Get<Image>().FadeTo(1, 1);
        yield return halfSecond;
        for (var option = Objects.hyperChoices.Length - 1; option >= 0; option--)
        {
            Calculator.ObjectMovingEffect(Objects.hyperChoices[option], Objects.hyperChoicePositions[option].Position);
            SoundManager.WindowOpen();
            if (option == 2)
            {
                AddRunCoroutine(DeferButtonMove());
            }

            yield return Wait.Seconds(0.2f);
        }
    }
}
