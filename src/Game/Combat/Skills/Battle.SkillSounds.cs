/*
 * Loads the clips once, when the class's static fields are initialised, and shares them among all
 * fights. A clip may be null and is handed to the sound manager as it is.
 */
namespace Thousandfold;

// The sounds of the scheduled skills. An "optimized" one is the short sound from the middle of a volley.
partial class Battle
{
    static readonly AudioClip? strikeSound = Clip("Attack_Enemy_Impact_6_heavy");
    static readonly AudioClip? bashSound = Clip("bash");
    static readonly AudioClip? finalAttackSound = Clip("Stabbing (Person) 2");
    static readonly AudioClip? chainBlowSound = Clip("Ice_Sword_Spell_Impact");
    static readonly AudioClip? magicArrowSound = Clip("Hell_Sword_Strike_Impact_2");
    static readonly AudioClip? magicArrowSoundOptimized = Clip("ContinueMagicArrowSound");
    /// <summary>
    /// The full and the short clip go to OptimizeSound together with the arrow's index and the
    /// volley's size.
    /// </summary>
    static readonly AudioClip? fairyArrowSound = Clip("FairyArrowSound");
    static readonly AudioClip? fairyArrowSoundOptimized = Clip("ContinueFairyArrowSound");
    static readonly AudioClip? absorberSound1 = Clip("Absorb");
    /// <summary>
    /// Played once as the volley's damage starts, while the clip above goes with the arrows as they
    /// are shown.
    /// </summary>
    static readonly AudioClip? absorberSound2 = Clip("ArrowSound");
    static readonly AudioClip? absorberSoundOptimized = Clip("ContinueAbsorberSound");
    static readonly AudioClip? rapidFireSoundOptimized = Clip("ContinueRapidFireSound");
    static readonly AudioClip?[] scatterSounds = [Clip("Scatter1"), Clip("Scatter2")];
    static readonly AudioClip? fireballSound = Clip("Fire_Tornado_Slash");
    /// <summary>
    /// Played as a loop, so it sounds until StopBeamSound ends it.
    /// </summary>
    static readonly AudioClip? disintegrateSound = Clip("laserBeam");
    static readonly AudioClip? frozenOrbSound = Clip("FrostOrb");
    static readonly AudioClip?[] windStrikeSounds = [Clip("WindSt1"), Clip("WindSt2")];
    /// <summary>
    /// Added on top of whichever of the two clips above was picked.
    /// </summary>
    static readonly AudioClip? windStrikeSound3 = Clip("WindSt3");
    static readonly AudioClip? deepFreezeSound = Clip("Freeze");
    static readonly AudioClip? buffSound = Clip("buff");
    static readonly AudioClip? debuffSound = Clip("debuff");
    static readonly AudioClip? armorBreakSound = Clip("ArmorBreakEffect");
}
