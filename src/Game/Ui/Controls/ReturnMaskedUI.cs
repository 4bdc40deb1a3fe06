namespace Thousandfold;

/// <summary>The button that brings back whatever the player has hidden of the HUD.</summary>
static class ReturnMaskedUI
{
    public static bool IsAnyMasked => Masks.Any(mask => mask.masked);

    static IEnumerable<MaskUI> Masks => Stage.Current.Root.All<MaskUI>(includeHidden: true);

    // The notices and the reminder come back when they next have something to say.
    public static void OnClick()
    {
        foreach (var mask in Masks)
        {
            mask.masked = false;
        }

        Array.ForEach([Objects.dpsObject, Objects.keyViewObject, Objects.enemyInfoObject, Objects.dealRatioButtonObj], part => part.Show());
        Objects.relicViewButtonObject.SetActive(Battle.character.Artifacts.Count > 0);
        Objects.returnMaskUIButton.Hide();
        SoundManager.Click();
    }
}
