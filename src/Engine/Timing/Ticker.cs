namespace Thousandfold.Engine;

/// <summary>Endless ticks.</summary>
public static class Ticker
{
    /// <summary>Waits, runs the body, and repeats. A body that throws does not end the ticks.</summary>
    public static IEnumerator<Wait> Every(Wait interval, Action body)
    {
        while (true)
        {
            yield return interval;
            Stage.Guard(body);
        }
    }
}
