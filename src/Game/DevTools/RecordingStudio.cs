namespace Thousandfold;

/// <summary>Plays the sounds of the arrow skills in their own rhythm, without a fight, so that they can be recorded.</summary>
sealed class RecordingStudio : Component
{
    /// <summary>The arrows of a volley. A change is heard in the volleys that are playing, too.</summary>
    public static int count = 3;

    public void Scatter() => PlayVolley("Sound/Scatter1");

    public void MagicArrow() => PlayVolley("Sound/Hell_Sword_Strike_Impact_2");

    public void Absorber() => PlayVolley("Sound/Absorb");

    public void RapidFire() => Routine.Start(Repeat("Sound/RapidFire", () => 35, 0.07f));

    public void FairyArrow() => PlayVolley("Sound/FairyArrowSound");

    static void PlayVolley(string path) => Routine.Start(Repeat(path, () => count, 0.12f));

    static Steps Repeat(string path, Func<int> plays, float seconds)
    {
        for (var i = 0; i < plays(); i++)
        {
            SoundManager.Add(path);
            yield return Wait.Seconds(seconds);
        }
    }
}
