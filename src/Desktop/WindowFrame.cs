using System.Drawing;

namespace Thousandfold.Desktop;

/// <summary>The title bar and borders that the system draws around the window, in pixels on each side; none without a window manager.</summary>
readonly record struct WindowFrame(int Top, int Left, int Bottom, int Right)
{
    /// <summary>Where the inside of the window may lie for all of it, title bar and borders too, to lie on the usable area.</summary>
    public Rectangle Room(Rectangle usable) =>
        new(usable.X + Left, usable.Y + Top, Math.Max(usable.Width - Left - Right, 0), Math.Max(usable.Height - Top - Bottom, 0));
}
