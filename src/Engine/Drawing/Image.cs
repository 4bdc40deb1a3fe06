namespace Thousandfold.Engine;

/// <summary>Shows a sprite in its object's rectangle, tinted by its colour; without a sprite, the plain colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share that is shown, from the left.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Shows only the sprite's shape, in the image's colour.</summary>
    public bool IsSilhouette { get; set; }

    internal bool IsOpaque => DrawnColor.A >= 1 && FillAmount >= 1 && !KeepsAspect && (Sprite?.IsOpaque ?? true);

    public void SetNativeSize() => Owner.Size = Sprite?.Size ?? Owner.Size;

    protected internal override void Draw(Painter painter)
    {
        if (Alpha <= 0 || FillAmount <= 0)
        {
            return;
        }

        var box = Owner.Size;
        if (Sprite is null)
        {
            painter.FillRect(SKRect.Create(box.X * FillAmount, box.Y), DrawnColor);
            return;
        }

        var size = KeepsAspect ? Sprite.Size * MathF.Min(box.X / Sprite.Size.X, box.Y / Sprite.Size.Y) : box;
        var corner = (box - size) / 2;
        painter.DrawSprite(Sprite, SKRect.Create(corner.X, corner.Y, size.X, size.Y), DrawnColor, FillAmount, IsSilhouette);
    }

    private protected override void Apply(Channels channels, Vector4 value)
    {
        if (channels == Channels.Amount)
        {
            FillAmount = value.X;
        }
        else
        {
            base.Apply(channels, value);
        }
    }
}
