namespace Thousandfold.Engine;

/// <summary>A side along one axis: left or top, middle, right or bottom.</summary>
public enum Align
{
    Start,
    Center,
    End,
}

static class Aligning
{
    /// <summary>The share of the spare room that comes before the content.</summary>
    public static float Share(this Align align) => (int)align / 2f;
}
