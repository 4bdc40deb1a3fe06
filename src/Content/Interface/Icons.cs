using static Thousandfold.Content.Paints;

namespace Thousandfold.Content;

/// <summary>"Icon/Gold/trophy-cup": any shape of the icon set in any hue, with a dark outline.</summary>
static class Icons
{
    public static Sprite? FromPath(string path) =>
        path.Split('/') is ["Icon", var hue, var shape] && Hues.ByName.ContainsKey(hue) && Shapes.Has(shape) ? Make(shape, hue) : null;

    public static Sprite Make(string shape, string hue) => new(new Vector2(Shapes.Size), (canvas, size) =>
    {
        var (light, deep) = Hues.ByName[hue];
        using var path = Shapes.Load(shape);
        canvas.Shape(path, Solid(Ink).Stroke(26));
        canvas.Shape(path, Vertical(SKRect.Create(size), light, deep));
    })
    { Bleed = 14 };
}
