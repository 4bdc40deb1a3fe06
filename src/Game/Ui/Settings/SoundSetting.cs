namespace Thousandfold;

/// <summary>The volume of the effect sounds.</summary>
sealed class SoundSetting() : VolumeSetting(Key)
{
    const string Key = "sound";

    public static float soundValue = Stored(Key);

    public override float Value { get => soundValue; set => soundValue = value; }
}
