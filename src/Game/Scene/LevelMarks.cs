namespace Thousandfold;

/// <summary>What points at a level that waits to be taken: a breathing light on the experience bar and the rewards button, and a badge.</summary>
static class LevelMarks
{
    public static SceneObject Glow(string name) => Plate(name, Surface.Glow).Tinted(Theme.Hyper).With(new Breathing(0.45f, 1));

    /// <summary>A gold edge, just outside what it is put on.</summary>
    public static SceneObject Rim(string name) => Plate(name, Surface.Frame).Fill(-7).Tinted(Theme.Hyper).With(new Breathing(0.3f, 1));

    public static SceneObject Badge(string name) => Plate(name, Surface.Knob, Sign(Mark.Up).Fill(10)).Tinted(Color.Hex(0xff4058));
}
