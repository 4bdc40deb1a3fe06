/*
 * Loads the shared clips once and keeps them for the whole run. The loads are static initialisers
 * and run with those of Game's other static fields, so Resources must be able to serve clips
 * before any of those fields is first read. Nothing assigns these fields later: a clip that came
 * back null stays null.
 */
namespace Thousandfold;

// The music and the interface sounds that every window shares.
partial class Game
{
    /// <summary>
    /// Background tracks come from the BGM folder and effects from Sound. The paths are plain
    /// strings, so a renamed asset is not noticed at compile time.
    /// </summary>
    public static readonly AudioClip? battleBGMClip = Resources.Load<AudioClip>("BGM/Can't Stop Me");
    public static readonly AudioClip? noneBattleBGMClip = Resources.Load<AudioClip>("BGM/Village");
    public static readonly AudioClip? bossBGMClip = Resources.Load<AudioClip>("BGM/Time For Action");
    public static readonly AudioClip? endingBGMClip = Resources.Load<AudioClip>("BGM/endingRock");
    public static readonly AudioClip? clickSound = Resources.Load<AudioClip>("Sound/Click");
    public static readonly AudioClip? click2Sound = Resources.Load<AudioClip>("Sound/Click2");
    public static readonly AudioClip? clickAndPowerUpSound = Resources.Load<AudioClip>("Sound/Click And Power Up Sound");
    public static readonly AudioClip? collectSound = Resources.Load<AudioClip>("Sound/Collect");
    public static readonly AudioClip? closeUpSound = Resources.Load<AudioClip>("Sound/CloseUp");
    public static readonly AudioClip? lockSound = Resources.Load<AudioClip>("Sound/Lock");
    public static readonly AudioClip? equipSound = Resources.Load<AudioClip>("Sound/Equip");
    public static readonly AudioClip? levelUpSound = Resources.Load<AudioClip>("Sound/LevelUp");
    public static readonly AudioClip? coinDropSound = Resources.Load<AudioClip>("Sound/CoinDrop");
    /// <summary>
    /// The first draw sound has no digit in its path, unlike the other two.
    /// </summary>
    public static readonly AudioClip? drawSound1 = Resources.Load<AudioClip>("Sound/Draw");
    public static readonly AudioClip? drawSound2 = Resources.Load<AudioClip>("Sound/Draw2");
    public static readonly AudioClip? drawSound3 = Resources.Load<AudioClip>("Sound/Draw3");
}
