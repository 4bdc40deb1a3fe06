namespace Thousandfold;

/// <summary>The volume of the music, from 0 to 1.</summary>
sealed class MusicSetting : Component
{
    const string Key = "music";

    public static float musicValue = Math.Clamp(Preferences.GetFloat(Key, 1), 0, 1);
}
