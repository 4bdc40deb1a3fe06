/*
 * Holds the scene objects that a fight draws on in static fields, so that combat code need not
 * look them up by name. FindArena fills them in one pass and has to run before they are read,
 * since until then they are null or empty. While it is there it notes some positions and scales as
 * they stand at that moment.
 */
namespace Thousandfold;

partial class Objects
{
    public static SceneObject enemyObject = null!;
    public static Vector2 enemyObjectPosition;
    public static Image mainImage = null!;
    public static Image flashImage = null!;
    public static SceneObject enemyObjectHead = null!;
    public static Pool slashEffect = null!;
    public static Pool damageNumbers = null!;
    public static Label comboText = null!;

    public static ParticleEffect[] booms = [];
    /// <summary>
    /// Measured on the first boom alone; the scales of the other three are not recorded.
    /// </summary>
    public static float firstBoomScale;
    public static ParticleEffect smoke = null!;
    public static ParticleEffect basicHitEffect = null!;
    public static ParticleEffect criticalHitEffect = null!;
    public static float firstBasicHitScale;
    public static float firstCriticalHitScale;
    public static Vector2 firstHitPosition;
    public static ParticleEffect scratchEffect = null!;
    public static ParticleEffect fatalBlowEffect = null!;
    public static ParticleEffect[] finalBossEntranceEffects = [];

    /// <summary>By the grade of the blessing that was taken.</summary>
    public static ParticleEffect[] levelUpEffects = [];

    static void FindArena()
    {
        enemyObject = Find("Enemy");
        enemyObjectPosition = enemyObject.Position;
        mainImage = enemyObject.Get<Image>();
        // Element 0 of the enemy must be the one that carries the flash image, so its place in the
        // scene matters.
        flashImage = enemyObject[0].Get<Image>();
        enemyObjectHead = Find("Head");
        slashEffect = PoolOf("Slash", "SlashBox");
        damageNumbers = PoolOf("RenderDamage", "RenderDamageList");
        comboText = Find<Label>("Combo");

        booms = FindEffects("Boom1", "Boom2", "Boom3", "Boom4");
        firstBoomScale = booms[0].Owner.Scale;
        smoke = Find<ParticleEffect>("Smoke");
        basicHitEffect = Find<ParticleEffect>("BasicHitEffect");
        criticalHitEffect = Find<ParticleEffect>("CriticalHitEffect");
        firstBasicHitScale = basicHitEffect.Owner.Scale;
        firstCriticalHitScale = criticalHitEffect.Owner.Scale;
        firstHitPosition = basicHitEffect.Owner.Position;
        scratchEffect = Find<ParticleEffect>("ScratchEffect");
        fatalBlowEffect = Find<ParticleEffect>("FatalBlowEffect");
        finalBossEntranceEffects = FindEffects("FinalBossEntreeFx1", "FinalBossEntreeFx2");
        // An effect's place in this list ties it to its grade, so a changed order would show the
        // wrong one.
        levelUpEffects = FindEffects("Level_Up_Normal", "Level_Up_Rare", "Level_Up_Hero", "Level_Up_Legendery");

        comboText.Owner.Hide();
    }

    /// <summary>
    /// The result keeps the order of the names, which is why booms[0] is Boom1.
    /// </summary>
    static ParticleEffect[] FindEffects(params string[] names) => [.. names.Select(Find<ParticleEffect>)];

    static Pool PoolOf(string template, string parent) => new(Find(template).Hidden(), Find(parent));
}
