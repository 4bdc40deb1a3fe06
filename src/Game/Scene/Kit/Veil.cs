using SkiaSharp;

namespace Thousandfold;

/// <summary>
/// Darkens the whole screen in front of what lies behind and takes its clicks, while something that it stands for is up.
/// It may leave one box clear, whose clicks go through, and let through the clicks of chosen objects that it darkens.
/// </summary>
sealed class Veil(Func<bool> isUp) : Visual, IClickSieve
{
    static readonly SKRect Screen = new(0, 0, Stage.Width, Stage.Height);

    /// <summary>Around the clear box, so that its frame is not darkened.</summary>
    const float Margin = 12;

    bool up;

    /// <summary>The box left clear, if any.</summary>
    public Func<SKRect?> Clear { get; init; } = () => null;

    public Func<SceneObject, bool> LetsThrough { get; init; } = _ => false;

    /// <summary>The share of a rectangle, in canvas units from the top left, that lies on the screen.</summary>
    public static float ShareOnScreen(SKRect rect)
    {
        var area = rect.Width * rect.Height;
        var seen = SKRect.Intersect(rect, Screen);
        return area <= 0 ? 1 : MathF.Max(0, seen.Width) * MathF.Max(0, seen.Height) / area;
    }

    bool IClickSieve.LetsThrough(SceneObject behind) =>
        Clear() is { } box && SKRect.Inflate(box, Margin, Margin).Contains(behind.ScreenRect.MidX, behind.ScreenRect.MidY) || LetsThrough(behind);

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        up = isUp();
        Owner.TakesClicks = up;
    }

    protected override void Draw(Painter painter)
    {
        if (!up)
        {
            return;
        }

        var origin = Owner.ScreenRect.Location;
        if (Clear() is not { } box)
        {
            painter.FillRect(Screen, Theme.Shade);
            return;
        }

        box = SKRect.Inflate(box, Margin, Margin);
        box.Offset(-origin.X, -origin.Y);
        painter.FillRect(new(0, 0, Stage.Width, box.Top), Theme.Shade);
        painter.FillRect(new(0, box.Bottom, Stage.Width, Stage.Height), Theme.Shade);
        painter.FillRect(new(0, box.Top, box.Left, box.Bottom), Theme.Shade);
        painter.FillRect(new(box.Right, box.Top, Stage.Width, box.Bottom), Theme.Shade);
    }
}
