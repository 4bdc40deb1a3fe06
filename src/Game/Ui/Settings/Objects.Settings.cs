/*
 * Finds the settings pop-up and the language list by name, then leaves the list hidden.
 */
namespace Thousandfold;

partial class Objects
{
    public static SceneObject settingPopUp = null!;
    public static SceneObject settingLanguageObject = null!;

    static void FindSettings()
    {
        settingPopUp = Find("Setting Popup");
        settingLanguageObject = Find("LanguageSetting");

        settingLanguageObject.Hide();
    }
}
