namespace Thousandfold;

// Automatic selection. No control switches it on; it can be tried from Playtest.
partial class Battle
{
    static void AutoSelectDebug(string text)
    {
        if (Game.staticAutoSelectDebug)
        {
            Log.Info(text);
        }
    }

    /// <summary>The tick clears <see cref="auto"/> as it starts this, so that each choice gets one press; the press sets it again.</summary>
    Steps AutoSelect()
    {
        yield return Wait.Seconds(1);
        var cards = new AutoChoice(gameOverTimer, mpPercentValue).Pick(bless);
        SceneObject[] buttons = Objects.superHyperBlessObject.IsActive ? [Objects.superHyperBlessObject[0]]
            : cards.Length > 0 ? [.. cards.Select(card => Objects.selectBlessButtons[card])]
            : [Objects.notSelectButtonObject];
        foreach (var button in buttons)
        {
            AutoSelectDebug($"Floor {floor}: pressing {button.Name}, {button[0].Get<Label>().Text}");
            button.Get<Button>().Click();
        }

        auto = true;
    }
}
