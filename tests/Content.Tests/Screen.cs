using SkiaSharp;

namespace Thousandfold.Tests;

static class Screen
{
    /// <summary>Whether a small drawing of the stage holds more than one colour.</summary>
    public static bool IsAnythingDrawn(Stage stage)
    {
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(stage, canvas, new Viewport(bitmap.Width, bitmap.Height));
        return bitmap.Pixels.Distinct().Skip(1).Any();
    }
}
