using System.Drawing;

namespace Thousandfold.Desktop;

/// <summary>The size and place of the window, from the usable areas of the displays (without task bars and docks).</summary>
static class WindowBounds
{
    /// <summary>The smallest text of the layout is drawn at least this many window pixels high.</summary>
    const float SmallestLetterPixels = 9;

    /// <summary>The 9:16 canvas at nine tenths of the display's height.</summary>
    public static Size Default(Rectangle usable)
    {
        var height = usable.Height * 9 / 10;
        return new Size(height * 9 / 16, height);
    }

    /// <summary>Small enough for the default window of that display, large enough for the smallest text to be read and clicked.</summary>
    public static Size Minimum(Rectangle usable)
    {
        var pixelsPerUnit = SmallestLetterPixels / Label.SmallestSize;
        var fallback = Default(usable);
        return new Size(
            Math.Min((int)MathF.Ceiling(Stage.Width * pixelsPerUnit), fallback.Width),
            Math.Min((int)MathF.Ceiling(Stage.Height * pixelsPerUnit), fallback.Height));
    }

    /// <summary>The size asked for, each side raised to the least of that display where it is smaller.</summary>
    public static Size Asked(Size asked, Rectangle usable) => AtLeast(asked, Minimum(usable));

    /// <summary>
    /// The bounds at which the player left the window, moved and shrunk onto the display that holds most of it, but never below
    /// the minimum; null when no display holds any of it. A size that was asked for is kept as it is.
    /// </summary>
    public static Rectangle? Remembered(WindowPlace left, Size? asked, Size minimum, IReadOnlyList<Rectangle> displays)
    {
        var bounds = new Rectangle(left.Bounds.Location, asked ?? left.Bounds.Size);
        var (display, shared) = displays.Select(display => (Display: display, Shared: Area(Rectangle.Intersect(display, bounds))))
            .DefaultIfEmpty().MaxBy(pair => pair.Shared);
        if (shared == 0)
        {
            return null;
        }

        var size = asked ?? AtLeast(new Size(Math.Min(bounds.Width, display.Width), Math.Min(bounds.Height, display.Height)), minimum);
        return new Rectangle(
            Math.Clamp(bounds.X, display.X, Math.Max(display.Right - size.Width, display.X)),
            Math.Clamp(bounds.Y, display.Y, Math.Max(display.Bottom - size.Height, display.Y)),
            size.Width,
            size.Height);
    }

    static Size AtLeast(Size size, Size least) => new(Math.Max(size.Width, least.Width), Math.Max(size.Height, least.Height));

    static long Area(Rectangle rectangle) => (long)rectangle.Width * rectangle.Height;
}
