namespace Thousandfold.Engine;

/// <summary>Where the 9:16 canvas lies in a surface of any shape: as large as fits, in the middle.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight)
{
    /// <summary>Pixels per canvas unit.</summary>
    public float Density => MathF.Min(PixelWidth / Stage.Width, PixelHeight / Stage.Height);

    /// <summary>The pixel of the canvas's top left corner.</summary>
    public Vector2 Origin => Vector2.Round((new Vector2(PixelWidth, PixelHeight) - new Vector2(Stage.Width, Stage.Height) * Density) / 2);

    /// <summary>A pixel as canvas units from the top left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => Density > 0 ? (pixel - Origin) / Density : Vector2.Zero;

    public Vector2 ToPixel(Vector2 screen) => screen * Density + Origin;
}
