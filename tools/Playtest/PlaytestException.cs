namespace Thousandfold.Playtest;

/// <summary>A command could not do what it was asked.</summary>
sealed class PlaytestException(string reason) : Exception(reason);
