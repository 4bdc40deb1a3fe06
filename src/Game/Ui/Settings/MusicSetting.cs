/*
 * Holds the music volume in a static that the base slider reads and writes through Value. On each
 * move the base stores it first, then SoundManager applies the reduced or returned volume.
 */
namespace Thousandfold;

/// <summary>The volume of the music.</summary>
sealed class MusicSetting() : VolumeSetting(Key)
{
    const string Key = "music";

    public static float musicValue = Stored(Key);

    public override float Value { get => musicValue; set => musicValue = value; }

    protected override void ValueChanged()
    {
        base.ValueChanged();
        if (SoundManager.isReducedVolumeBgm)
        {
            SoundManager.SetReduceVolumeBGM();
        }
        else
        {
            SoundManager.SetReturnVolumeBGM();
        }
    }
}
