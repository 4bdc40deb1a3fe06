using SkiaSharp;

namespace Thousandfold.Desktop;

/// <summary>Where a frame is drawn before it is shown.</summary>
interface ISurface : IDisposable
{
    /// <summary>Null when there is nothing to draw on just now.</summary>
    SKCanvas? Begin(Viewport size);

    void Present();
}
