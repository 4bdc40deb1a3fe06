namespace Thousandfold.Engine;

/// <summary>The clock that a wait or a tween follows.</summary>
public enum Pace
{
    Game,
    Real,

    /// <summary>Game time, except that it runs on in real time during a pause.</summary>
    DespitePause,
}
