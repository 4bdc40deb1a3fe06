/*
 * Holds the current music source in one shared field and swaps, fades or stops it. BGM replaces
 * the source, the reduce and return methods move its volume, and the update loop calls
 * FollowFinishedMusic to choose what comes after it.
 */
namespace Thousandfold;

partial class SoundManager
{
    /// <summary>Above this floor the end of the boss music is followed by silence, until the ending.</summary>
    const int LastFloorWithMusic = 997;

    public static bool isReducedVolumeBgm;

    static AudioSource? music;

    static float MusicLevel => MusicSetting.musicValue * 0.7f;

    /// <summary>Replaces the music. It starts at the full level even while ducked.</summary>
    public static void BGM(AudioClip? clip, bool loop)
    {
        music?.Owner.Destroy();
        music = NewSource("BGM", clip);
        music.Loops = loop;
        music.Volume = MusicLevel;
        music.Play();
    }

    public static void OffBGM() => music?.Stop();

    public static void ReduceVolumeBGM()
    {
        isReducedVolumeBgm = true;
        SetReduceVolumeBGM();
    }

    public static void ReturnVolumeBGM()
    {
        isReducedVolumeBgm = false;
        SetReturnVolumeBGM();
    }

    public static void SetReduceVolumeBGM() => music?.FadeTo(MusicLevel * 0.3f, 1).DespitePause();

    public static void SetReturnVolumeBGM() => music?.FadeTo(MusicLevel, 1).DespitePause();

    static void FollowFinishedMusic()
    {
        if (music is not { IsPlaying: false })
        {
            return;
        }

        // A finished clip other than the boss music is just removed. After the boss music, floor 0
        // goes to the non-battle music and other floors up to 997 to the looping battle music;
        // above that the stopped source stays and is looked at again next update.
        if (music.Clip != Game.bossBGMClip)
        {
            music.Owner.Destroy();
            music = null;
        }
        else if (Battle.floor == 0)
        {
            Calculator.PlayNoneBattleBGM();
        }
        else if (Battle.floor <= LastFloorWithMusic)
        {
            BGM(Game.battleBGMClip, loop: true);
        }
    }
}
