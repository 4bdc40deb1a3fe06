/*
 * Holds the scene parts of the trait window, the presets and the draw button, and looks them up by
 * name. FindTraitWindow has to run before other code uses these fields, which start as null or as
 * empty arrays. The arrays are read by index, the grade ones by the number of an AbilityGrade. The
 * lookup ends by hiding the parts that later calls bring out.
 */
namespace Thousandfold;

partial class Objects
{
    public static SceneObject abilityPanel = null!;
    public static Label abilityPointText = null!;
    public static SceneObject abilityViewContents = null!;
    public static SceneObject abilityBar = null!;
    public static Image abilityAddSubtractSwitchButtonImage = null!;
    public static SceneObject resetAbilityButton = null!;

    // By grade.
    public static SceneObject[] gradeBars = [];
    public static Label[] gradeCountTexts = [];
    public static Sprite?[] gradeButtonImages = [];
    public static Sprite?[] gradeButtonSubImages = [];

    /// <summary>
    /// CreatePreset hides the parent of this label's owner, so the owner must have one in the
    /// scene.
    /// </summary>
    public static Label createAbilityPresetButtonText = null!;
    public static SceneObject[] abilityPresetButtons = [];
    public static SceneObject[] saveAbilityPresetButtons = [];
    public static Label presetSaveText = null!;

    /// <summary>
    /// Takes turns with getAbilityNeedCrystalObject: any coupon in hand shows this one, none shows
    /// the other.
    /// </summary>
    public static SceneObject getAbilityCouponObject = null!;
    public static Label getAbilityCouponCountText = null!;
    public static SceneObject getAbilityNeedCrystalObject = null!;
    public static Label getAbilityNeedCrystalText = null!;
    public static ParticleEffect drawingEffect = null!;
    public static ParticleEffect drawingEndEffect = null!;

    static void FindTraitWindow()
    {
        abilityPanel = Find("AbilityWindow");
        abilityPointText = Find<Label>("AbilityPointText");
        abilityViewContents = Find("AbilityView-VerticalObject");
        abilityBar = Find("AbilityBar");
        abilityAddSubtractSwitchButtonImage = Find<Image>("DownChange");
        resetAbilityButton = Find("InitAbilityButton");

        // Follows the order of the grades, because ButtonSprite indexes with the grade: Third is
        // green, Fourth purple, Fifth yellow.
        string[] colours = ["Green", "Purple", "Yellow"];
        // The scene names are made from the enum's, Third giving ThirdBar and ThirdCountText, so
        // renaming a grade means renaming these objects too.
        gradeBars = [.. Ability.Grades.Select(grade => Find($"{grade}Bar"))];
        gradeCountTexts = [.. Ability.Grades.Select(grade => Find<Label>($"{grade}CountText"))];
        gradeButtonImages = [.. colours.Select(colour => Resources.Load<Sprite>($"Image/StatusBarBtn_Add_{colour}"))];
        gradeButtonSubImages = [.. colours.Select(colour => Resources.Load<Sprite>($"Image/StatusBarBtn_Subtract_{colour}"))];

        // Scene names count from 1 and the arrays from 0, so PresetButton1 lands at index 0.
        var presets = Enumerable.Range(1, AbilityPreset.Count);
        createAbilityPresetButtonText = Find<Label>("CreatePresetButtonText");
        abilityPresetButtons = [.. presets.Select(number => Find($"PresetButton{number}"))];
        saveAbilityPresetButtons = [.. presets.Select(number => Find($"SavePresetButton{number}"))];
        presetSaveText = Find<Label>("SavePresetText");

        getAbilityCouponObject = Find("GetAbilityCouponIcon");
        getAbilityCouponCountText = Find<Label>("GetAbilityCouponCountText");
        getAbilityNeedCrystalObject = Find("GetAbilityIcon");
        getAbilityNeedCrystalText = Find<Label>("GetAbilityNeedCrystalText");
        drawingEffect = Find<ParticleEffect>("DrawingEffect");
        drawingEndEffect = Find<ParticleEffect>("DrawFinishEffect");

        // RenderAllAbility shows the grade bars, CreatePreset the preset buttons and DownClick the
        // reset button. The ability bar is the template that CreateRow copies.
        Array.ForEach([abilityBar, resetAbilityButton, .. gradeBars, .. abilityPresetButtons, .. saveAbilityPresetButtons], obj => obj.Hide());
    }
}
