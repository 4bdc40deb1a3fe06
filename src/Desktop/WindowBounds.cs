using System.Drawing;

namespace Thousandfold.Desktop;

/// <summary>
/// The size and place of the window, from the usable areas of the displays (without task bars and docks) and the frame that the
/// system draws around the window, which stays on the display with it so that the title bar can always be grabbed.
/// </summary>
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

    /// <summary>
    /// The size asked for, each side lowered to what the display has room for inside the frame, and raised to the least of that
    /// display where it is smaller. Each side is fitted on its own rather than both scaled to keep the shape: the game draws its
    /// 9:16 column in a window of any shape, so a side that fits stays as it was asked.
    /// </summary>
    public static Size Asked(Size asked, Rectangle usable, WindowFrame frame = default) =>
        AtLeast(AtMost(asked, frame.Room(usable).Size), Minimum(usable));

    /// <summary>Where the window opens when it was left nowhere that a display still holds: centred, and moved onto the display with its frame.</summary>
    public static Rectangle Centred(Size size, Rectangle usable, WindowFrame frame) =>
        Onto(new Rectangle(usable.X + (usable.Width - size.Width) / 2, usable.Y + (usable.Height - size.Height) / 2, size.Width, size.Height), frame.Room(usable));

    /// <summary>
    /// The bounds at which the player left the window, moved and shrunk onto the display that holds most of it, but never below
    /// the minimum; null when no display holds any of it. A size that was asked for is kept, as far as that display has room.
    /// </summary>
    public static Rectangle? Remembered(WindowPlace left, Size? asked, Size minimum, IReadOnlyList<Rectangle> displays, WindowFrame frame = default)
    {
        var bounds = new Rectangle(left.Bounds.Location, asked ?? left.Bounds.Size);
        var (room, shared) = displays.Select(frame.Room).Select(room => (Room: room, Shared: Area(Rectangle.Intersect(room, bounds))))
            .DefaultIfEmpty().MaxBy(pair => pair.Shared);
        if (shared == 0)
        {
            return null;
        }

        var size = asked is { } given ? AtMost(given, room.Size) : AtLeast(AtMost(bounds.Size, room.Size), minimum);
        return Onto(new Rectangle(bounds.Location, size), room);
    }

    // A window larger than the room, held there by its least size, stands at the room's top left, with its title bar on it.
    static Rectangle Onto(Rectangle bounds, Rectangle room) => new(
        Math.Clamp(bounds.X, room.X, Math.Max(room.Right - bounds.Width, room.X)),
        Math.Clamp(bounds.Y, room.Y, Math.Max(room.Bottom - bounds.Height, room.Y)),
        bounds.Width,
        bounds.Height);

    static Size AtLeast(Size size, Size least) => new(Math.Max(size.Width, least.Width), Math.Max(size.Height, least.Height));

    static Size AtMost(Size size, Size most) => new(Math.Min(size.Width, most.Width), Math.Min(size.Height, most.Height));

    static long Area(Rectangle rectangle) => (long)rectangle.Width * rectangle.Height;
}
