namespace Thousandfold;

/// <summary>Which of a fight's many like sounds are played, so that a fast build does not become a roar.</summary>
static class SoundThinning
{
    /// <summary><paramref name="swing"/> counts from 0 to 100, over and over.</summary>
    public static bool IsSwingHeard(int attackSpeed, int swing) => attackSpeed switch
    {
        < 200 => true,
        >= 1800 => swing % 3 != 0 && swing % 4 != 0,
        _ when swing == 0 => true,
        < 400 => swing % 50 != 0,
        < 600 => swing % 25 != 0,
        < 800 => swing % 12 != 0,
        < 1000 => swing % 6 != 0,
        < 1200 => swing % 4 != 0,
        < 1400 => swing % 3 != 0,
        _ => swing % 2 != 0,
    };

    /// <summary>The fight's n-th critical, in a run whose busiest fight had <paramref name="most"/>.</summary>
    public static bool IsCriticalHeard(int most, int n) => most switch
    {
        <= 50 => true,
        <= 66 => n % 3 != 0,
        <= 75 => n % 2 == 1,
        <= 100 => n % 3 == 2,
        <= 150 => n % 4 == 3,
        <= 300 => n % 5 == 4,
        _ => n % 6 == 5,
    };
}
