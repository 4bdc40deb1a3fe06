/*
 * Handles the buttons that open full-screen windows, all through OpenWindow. Each handler first
 * checks whether its window may open and prepares its contents where needed. OpenWindow then
 * slides the window in and marks it open in its ObjectInformation, which the window must therefore
 * carry.
 */
namespace Thousandfold;

// The buttons that open the full-screen windows.
partial class Info
{
    public static void ClickEquip()
    {
        MarkAvailable(Objects.discoverEquipButton, Tone.Primary, !Calculator.CheckBattling());
        // Consent given on an earlier visit does not carry over to this one.
        EquipWindow.Dump.SetConsent(false);
        OpenWindow(Objects.equipWindow);
    }

    public static void ClickDictionary() => OpenWindow(Objects.dictionaryWindowObject);

    public static void ClickAbility()
    {
        // Level 4 is refused with a message and level 5 gets in.
        if (Game.player.Level < TraitLevel)
        {
            Battle.Refuse("특성요구레벨");
            return;
        }

        Ability.SetAbilityWindow();
        Calculator.RenderGetAbilityButtonCouponOrCrystal();
        OpenWindow(Objects.abilityPanel);
    }

    public static void ClickShop() => OpenWindow(Objects.shopPanel);

    public static void ClickAchievement()
    {
        if (Battle.RefusedInRun())
        {
            return;
        }

        OpenWindow(Objects.achievementWindow);
        Achievement.ResetAchievementView();
    }

    /// <summary>Slides a window to the middle of the screen.</summary>
    public static void OpenWindow(SceneObject window)
    {
        Calculator.ObjectMovingEffect(window, Objects.centerFullWindowPosition);
        ObjectInformation.Activate(window);
        SoundManager.WindowOpen();
    }
}
