/*
 * Loads the clips once, as static fields of Battle, and decides which of the frequent sounds are
 * played. Swings and criticals can come many times a second, so AttackSound and CriticalSound each
 * advance a counter and let SoundThinning judge from it whether this one is heard. OptimizeSound
 * thins a volley by the projectile's number instead and needs no state.
 */
namespace Thousandfold;

// The sounds of a run and of its basic attacks.
partial class Battle
{
    public static readonly AudioClip? blessSound = Clip("Card_Game_Abilities_Air_Glitter_01");
    public static readonly AudioClip? hyperBlessSelectSound = Clip("Card_Game_UI_General_Air_Rise_03");
    public static readonly AudioClip? unlockRoomSound = Clip("MagicalRoomUnlock");

    static readonly AudioClip? blessUpgradeSound = Clip("UpgradeBless");
    static readonly AudioClip? appearEnemySound = Clip("appearEnemy");
    static readonly AudioClip? approachBossSound = Clip("ApproachBoss");
    static readonly AudioClip? bossVictorySound = Clip("victorySound");
    static readonly AudioClip? roomImpactSound = Clip("RoomImpact");
    static readonly AudioClip? destroyerCallSound = Clip("DestroyerCall");
    static readonly AudioClip? armorWeakeningSound = Clip("ArmorWeakning");
    static readonly AudioClip? criticalResistanceWeakeningSound = Clip("CriticalResistanceWeakning");
    static readonly AudioClip? frozenEffectSound = Clip("Freezing");
    static readonly AudioClip? gameOverSound = Clip("gameOver");
    static readonly AudioClip? gameOverSound2 = Clip("GameOverSfx");
    static readonly AudioClip? coinSound = Clip("Coins");
    static readonly AudioClip? getTimeSound = Clip("GetTime");
    static readonly AudioClip? scratchSound = Clip("Card_Game_Magic_Earth_Punch_03");
    static readonly AudioClip? fatalBlowSound = Clip("Sword Stab (Flesh) 5");
    static readonly AudioClip? notEnoughManaSound = Clip("Ui Error 15");
    static readonly AudioClip?[] attackSounds = [Clip("Dagger Swing 2"), Clip("Dagger Swing 3")];
    /// <summary>
    /// Each character becomes part of a name, from "Critical (1)" to "Critical (4)".
    /// </summary>
    static readonly AudioClip?[] criticalSounds = [.. "1234".Select(n => Clip($"Critical ({n})"))];
    /// <summary>
    /// The digits skip 5, so the clips are 01 to 04 and 06.
    /// </summary>
    static readonly AudioClip?[] killSounds = [.. "12346".Select(n => Clip($"Sword blood 0{n}"))];

    int soundLagControl;

    static AudioClip? Clip(string name) => Resources.Load<AudioClip>($"Sound/{name}");

    static void KillSound() => SoundManager.Add(Calculator.PickOne(killSounds));

    /// <summary>Projectile <paramref name="now"/> of a volley: the last has the full sound, every third before it a short one.</summary>
    static void OptimizeSound(AudioClip? optimizeSound, AudioClip? normalSound, int now, int max)
    {
        // With now counted from 0 and a max of 10, projectile 9 has the full sound and 1, 4 and 7
        // the short one. A single projectile goes straight to the full sound.
        if (now > max - 2)
        {
            SoundManager.Add(normalSound);
        }
        else if (now % 3 == 1 && now <= 31)
        {
            // The cap at 31 allows at most eleven short sounds, however large the volley.
            SoundManager.Add(optimizeSound);
        }
    }

    void AttackSound()
    {
        // Swings are silent from five added projectiles on, or above a casting speed of 4; the
        // counter then stands still.
        if (character.addProjNumber + 1 > 5 || character.castSpd > 4)
        {
            return;
        }

        // Runs from 0 to 100 and round again, moving on for unheard swings too.
        soundLagControl = (soundLagControl + 1) % 101;
        if (SoundThinning.IsSwingHeard(character.atkSpd, soundLagControl))
        {
            SoundManager.Add(Calculator.PickOne(attackSounds));
        }
    }

    void CriticalSound(bool critical)
    {
        if (!critical || disintegrate)
        {
            return;
        }

        // The counter goes up first and the level is then raised to at least that, so the level is
        // never below the counter when the check runs.
        soundLagLevel = Math.Max(soundLagLevel, ++soundLagControl2);
        if (SoundThinning.IsCriticalHeard(soundLagLevel, soundLagControl2))
        {
            SoundManager.Add(Calculator.PickOne(criticalSounds));
        }
    }
}
