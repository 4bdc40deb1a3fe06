namespace Thousandfold;

/// <summary>The volume of the effect sounds, from 0 to 1.</summary>
sealed class SoundSetting : Component
{
    const string Key = "sound";

    public static float soundValue = Math.Clamp(Preferences.GetFloat(Key, 1), 0, 1);
}
