/*
 * Holds the references to the battle HUD that the rest of the game writes to, and finds them by
 * name in the built scene. FindHud must run before anything touches these fields, which are null
 * until then. It ends with the HUD hidden, and from there BattleStart shows the panels and
 * fixtures while BattleEnd calls HideHud. Renaming a scene object, or changing the order of a
 * bar's children, means changing FindHud as well.
 */
namespace Thousandfold;

partial class Objects
{
    public static SceneObject floorTextObject = null!;
    public static Label floorText = null!;
    public static SceneObject hpBarObject = null!;
    public static Vector2 hpBarPosition;
    public static Image hpFillImage = null!;
    public static SceneObject timerObject = null!;
    public static Label timerText = null!;
    public static Image timeBarFillImage = null!;
    public static SceneObject mpBarObject = null!;
    public static Image mpFillImage = null!;
    public static Label mpText = null!;
    public static SceneObject enemyInfoObject = null!;
    public static SceneObject dpsObject = null!;
    public static Label dpsText = null!;
    /// <summary>
    /// In neither HUD list, so HideHud leaves it alone: BattleStart shows it and BattleEnd sends it
    /// back by itself.
    /// </summary>
    public static SceneObject leaveButtonObject = null!;
    public static Vector2 leaveButtonObjectPosition;

    public static SceneObject keyViewObject = null!;
    public static Label relicKeyViewText = null!;
    public static Label superHyperBlessKeyViewText = null!;
    public static SceneObject keyRowsObject = null!;
    public static SceneObject relicKeyHorizontalObject = null!;
    public static SceneObject superHyperBlessKeyHorizontalObject = null!;

    public static SceneObject dealRatioButtonObj = null!;
    public static SceneObject dealRatioWindowObj = null!;
    public static SceneObject dealRatioViewContents = null!;
    public static SceneObject dealRatioObject = null!;

    public static LevelUpPanel levelUpPanel = null!;
    public static SceneObject doYouLoadObj = null!;

    /// <summary>The parts of the HUD that pop in when a run starts.</summary>
    public static SceneObject[] HudPanels => [floorTextObject, timerObject, enemyInfoObject, dpsObject, keyViewObject];

    /// <summary>Those that are simply there.</summary>
    public static SceneObject[] HudFixtures => [hpBarObject, mpBarObject, keyRowsObject, dealRatioButtonObj, runMenuButton];

    /// <summary>
    /// Hides more than BattleStart is sure to show: the deal ratio window, the relic button and the
    /// mask button may or may not be up when a run ends.
    /// </summary>
    public static void HideHud()
    {
        SceneObject[] parts = [.. HudPanels, .. HudFixtures, dealRatioWindowObj, relicViewButtonObject, returnMaskUIButton];
        Array.ForEach(parts, part => part.Hide());
    }

    static void FindHud()
    {
        floorTextObject = Find("Floor");
        floorText = floorTextObject.Get<Label>();
        hpBarObject = Find("HpBar");
        // Noted while the bar stands where the scene was built, so that it can be put back after
        // being moved.
        hpBarPosition = hpBarObject.Position;
        // Fetched by place and not by name: child 0 of the bar is its fill, and in the mana bar
        // below child 1 is the text.
        hpFillImage = hpBarObject[0].Get<Image>();
        timerObject = Find("Timer");
        timerText = Find<Label>("TimerText");
        timeBarFillImage = Find("TimeBar")[0].Get<Image>();
        mpBarObject = Find("MpBar");
        mpFillImage = mpBarObject[0].Get<Image>();
        mpText = mpBarObject[1].Get<Label>();
        enemyInfoObject = Find("EnemyInfo");
        dpsObject = Find("DPS");
        dpsText = dpsObject[0].Get<Label>();
        leaveButtonObject = Find("LeaveButton");
        // Comes from a separate marker, so the button's own place at this moment does not matter.
        leaveButtonObjectPosition = Find("LeaveButton Position").Position;

        keyViewObject = Find("KeyView");
        relicKeyViewText = Find<Label>("ViewRelicKeyText");
        superHyperBlessKeyViewText = Find<Label>("ViewSuperHyperBlessKeyText");
        keyRowsObject = Find("KeyRows");
        relicKeyHorizontalObject = Find("RelicKeyHorizontal");
        superHyperBlessKeyHorizontalObject = Find("SuperHyperBlessKeyHorizontal");

        dealRatioButtonObj = Find("DealRatioButton");
        dealRatioWindowObj = Find("DealRatioPopup");
        dealRatioViewContents = Find("DealRatioContents");
        dealRatioObject = Find("DealRatioObject");

        levelUpPanel = Find<LevelUpPanel>("LevelUpPanel");
        doYouLoadObj = Find("Popup_Load");

        // Comes after the lookups because it uses their results. It also hides the run menu, relic
        // and mask buttons, which are not looked up here and so must have been found before
        // FindHud is called.
        HideHud();
        dealRatioObject.Hide();
        doYouLoadObj.Hide();
    }
}
