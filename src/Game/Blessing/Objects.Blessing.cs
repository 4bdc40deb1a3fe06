/*
 * Holds the scene references of the blessing window, its cards, the super hyper card and the defer
 * button, which the other classes move, fade and write to. FindBlessingWindow fills them by object
 * name, so it has to run before anything touches these fields, and renaming an object in the scene
 * breaks its lookup. It leaves the super hyper card and the message box transparent and hidden.
 */
namespace Thousandfold;

partial class Objects
{
    public const float BlessingFontSize = 41.95f;

    public static SceneObject blessingWindowObject = null!;
    /// <summary>
    /// Read from a marker object of its own, so it does not depend on where the window stands at
    /// lookup.
    /// </summary>
    public static Vector2 blessingWindowPosition;

    /// <summary>The four cards, from the left.</summary>
    public static SceneObject[] selectBlessButtons = [];

    public static SceneObject notSelectButtonObject = null!;
    public static SceneObject superHyperBlessObject = null!;
    public static Vector2 superHyperBlessPosition;
    public static Label nextSuperHyperButton = null!;
    public static SceneObject chooseBlessMessageBox = null!;
    public static SceneObject deferButtonObject = null!;
    public static Vector2 deferButtonPosition;
    public static ParticleEffect blessUpgradeEffect = null!;
    public static ParticleEffect blessUpgradeEffect2 = null!;

    public static readonly Sprite? iconHitSkill = Resources.Load<Sprite>("Image/blessHit");
    public static readonly Sprite? iconProjectileSkill = Resources.Load<Sprite>("Image/blessProjectile");
    public static readonly Sprite? iconMagicSkill = Resources.Load<Sprite>("Image/blessMagic");
    public static readonly Sprite? iconBuffSkill = Resources.Load<Sprite>("Image/blessBuff");
    public static readonly Sprite? iconDebuffSkill = Resources.Load<Sprite>("Image/blessDebuff");

    /// <summary>Sets the size from which the cards' texts shrink to fit.</summary>
    public static void BlessingFontSizeUp()
    {
        foreach (var card in selectBlessButtons)
        {
            // The label has to be the card's first child. Before the lookup the array is empty and
            // the loop does nothing.
            card[0].Get<Label>().FontSize = Game.blessingFontSizeUp ? 80 : BlessingFontSize;
        }
    }

    static void FindBlessingWindow()
    {
        blessingWindowObject = Find("Blessing");
        blessingWindowPosition = Find("Blessing Position").Position;
        // The order of the children is a contract: a card's index here is also the index of its
        // blessing in Battle.bless, for taking, explaining and upgrading alike.
        selectBlessButtons = [.. blessingWindowObject[0].Children];
        notSelectButtonObject = Find("NotSelect");
        superHyperBlessObject = Find("SuperHyperBless");
        superHyperBlessPosition = Find("SuperHyperBlessPosition").Position;
        // The label is the first child of the named object, so hiding the whole button goes
        // through the label's parent.
        nextSuperHyperButton = Find("NextSuperHyperButton")[0].Get<Label>();
        chooseBlessMessageBox = Find("ChooseYourBless");
        deferButtonObject = Find("Defer");
        deferButtonPosition = Find("Defer Position").Position;
        blessUpgradeEffect = Find<ParticleEffect>("BlessUpgradeEffect");
        blessUpgradeEffect2 = Find<ParticleEffect>("BlessUpgradeEffect2");

        // Fading to 0 in no time makes the card start out transparent, so that showing it later
        // and fading to 0.9 over a second reads as a fade-in.
        Calculator.FadeSceneObject(superHyperBlessObject, 0, 0);
        Calculator.FadeSceneObject(chooseBlessMessageBox, 0, 0);
        superHyperBlessObject.Hide();
        chooseBlessMessageBox.Hide();
    }
}
