namespace Thousandfold;

/// <summary>The way from the lobby into a run.</summary>
sealed partial class EnterTower : Component
{
    /// <summary>From 0 to 7; the player reads it as 1 to 8.</summary>
    public static int selectedDifficulty = 0;
}
