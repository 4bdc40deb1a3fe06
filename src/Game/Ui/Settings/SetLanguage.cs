namespace Thousandfold;

/// <summary>The button of one language. Child 1 of its object marks the language in use.</summary>
sealed class SetLanguage(Game.GameLanguage language) : Component
{
    /// <summary>The number that is stored for the language.</summary>
    public int Number => Array.FindIndex(Game.Languages, entry => entry.Language == language);

    /// <summary>Puts the device's language at the top of the list.</summary>
    public static void OfferDeviceLanguageFirst() =>
        Objects.settingLanguageObject.All<SetLanguage>().FirstOrDefault(flag => flag.Number == Game.DeviceLanguageNumber)?.Owner.MoveToFirst();

    public void OnClick()
    {
        (Game.gameLanguage, Game.languageNumber) = (language, Number);
        Preferences.Set(Game.LanguageKey, Number);
        SoundManager.Add(Game.click2Sound);
        Objects.settingLanguageObject.Hide();
        Objects.LanguageSetAndSceneObjectFind();
        Battle.RenderMessage("재접속시적용알림");
    }

    protected override void OnEnable() => Owner[1].SetActive(language == Game.gameLanguage);
}
