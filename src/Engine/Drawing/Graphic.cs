namespace Thousandfold.Engine;

/// <summary>A component that is drawn.</summary>
public abstract class Visual : Component
{
    /// <summary>Draws in the object's rectangle, from its top left with y down.</summary>
    protected internal abstract void Draw(Painter painter);
}

/// <summary>A picture or a label: a visual with a colour that can be tweened.</summary>
public abstract class Graphic : Visual, ITweenTarget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A factor on the alpha, by which a scene makes something fainter or more solid than the game fades it.</summary>
    public float Opacity { get; set; } = 1;

    internal Color DrawnColor => Color.WithAlpha(MathF.Min(1, Alpha * Opacity));

    List<Tween>? ITweenTarget.Tweens { get; set; }

    void ITweenTarget.Apply(Channels channels, Vector4 value) => Apply(channels, value);

    private protected virtual void Apply(Channels channels, Vector4 value)
    {
        var tint = (channels & Channels.Tint) != 0 ? Color.From(value) : Color;
        Color = tint.WithAlpha((channels & Channels.Alpha) != 0 ? value.W : Color.A);
    }
}
