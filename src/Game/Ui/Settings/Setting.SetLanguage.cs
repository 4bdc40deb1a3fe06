/*
 * Switches the interface language from the buttons of a list. The five static handlers all go
 * through Choose, which sets the language in memory, stores its number, closes the list and
 * refreshes the scene objects. Each button compares itself with the chosen language when it is
 * enabled.
 */
namespace Thousandfold;

partial class Setting
{
    /// <summary>The button of one language. Child 1 of its object marks the language in use.</summary>
    public sealed class SetLanguage(Game.GameLanguage language) : Component
    {
        int Number => Game.NumberOf(language);

        public static void Korean() => Choose(Game.GameLanguage.Korean);

        public static void English() => Choose(Game.GameLanguage.English);

        public static void Japanese() => Choose(Game.GameLanguage.Japanese);

        public static void Chinese() => Choose(Game.GameLanguage.Chinese);

        public static void Spanish() => Choose(Game.GameLanguage.Spanish);

        /// <summary>Puts the device's language at the top of the list.</summary>
        public static void OfferDeviceLanguageFirst() =>
            Objects.settingLanguageObject.All<SetLanguage>().FirstOrDefault(flag => flag.Number == Game.DeviceLanguageNumber)?.Owner.MoveToFirst();

        /// <summary>
        /// Choose does not touch the marks, so a new choice shows once the buttons are enabled
        /// again.
        /// </summary>
        protected override void OnEnable() => Owner[1].SetActive(language == Game.gameLanguage);

        static void Choose(Game.GameLanguage language)
        {
            (Game.gameLanguage, Game.languageNumber) = (language, Game.NumberOf(language));
            Preferences.Set(Game.LanguageKey, Game.languageNumber);
            SoundManager.Add(Game.click2Sound);
            Objects.settingLanguageObject.Hide();
            Objects.LanguageSetAndSceneObjectFind();
            Battle.RenderMessage("재접속시적용알림");
        }
    }
}
