namespace Thousandfold;

partial class Battle
{
    static AudioClip? strikeSound, bashSound, finalAttackSound, chainBlowSound;
    static AudioClip? magicArrowSound, magicArrowSoundOptimized, fairyArrowSound, fairyArrowSoundOptimized;
    static AudioClip? absorberSound1, absorberSound2, absorberSoundOptimized, rapidFireSoundOptimized;
    static AudioClip? fireballSound, disintegrateSound, frozenOrbSound, windStrikeSound3, deepFreezeSound;
    static AudioClip? buffSound, debuffSound, armorBreakSound;
    static AudioClip?[] scatterSounds = [], windStrikeSounds = [];

    static void LoadSkillSounds()
    {
        strikeSound = Clip("Attack_Enemy_Impact_6_heavy");
        bashSound = Clip("bash");
        finalAttackSound = Clip("Stabbing (Person) 2");
        chainBlowSound = Clip("Ice_Sword_Spell_Impact");
        magicArrowSound = Clip("Hell_Sword_Strike_Impact_2");
        magicArrowSoundOptimized = Clip("ContinueMagicArrowSound");
        fairyArrowSound = Clip("FairyArrowSound");
        fairyArrowSoundOptimized = Clip("ContinueFairyArrowSound");
        absorberSound1 = Clip("Absorb");
        absorberSound2 = Clip("ArrowSound");
        absorberSoundOptimized = Clip("ContinueAbsorberSound");
        rapidFireSoundOptimized = Clip("ContinueRapidFireSound");
        scatterSounds = [Clip("Scatter1"), Clip("Scatter2")];
        fireballSound = Clip("Fire_Tornado_Slash");
        disintegrateSound = Clip("laserBeam");
        frozenOrbSound = Clip("FrostOrb");
        windStrikeSounds = [Clip("WindSt1"), Clip("WindSt2")];
        windStrikeSound3 = Clip("WindSt3");
        deepFreezeSound = Clip("Freeze");
        buffSound = Clip("buff");
        debuffSound = Clip("debuff");
        armorBreakSound = Clip("ArmorBreakEffect");
    }
}
