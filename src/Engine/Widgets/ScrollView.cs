/*
 * Moves the content by one clamped position, which drags, glides and Reveal change through the
 * same setter. A drag shifts the content at once and is also summed until the next Update, which
 * blends the sum into the speed; after LetGo that speed carries the content on and fades.
 */
namespace Thousandfold.Engine;

/// <summary>A window onto a taller content object, moved by dragging or by the wheel.</summary>
public sealed class ScrollView(SceneObject content) : Visual, ILayout
{
    /// <summary>
    /// The share of speed kept per step. Glide adds 0.12 of its distance, as 0.12 × (1 + 0.88 +
    /// 0.88² + …) = 1: a glide of 100 moves 12, then 10.56, and ends under 2 short.
    /// </summary>
    const float Friction = 0.88f;
    const float BarWidth = 8;

    float speed;
    float draggedThisStep;
    bool held;

    public Color BarColor { get; set; } = Color.Hex(0x8a6d3b, 0.8f);

    /// <summary>How far the content has moved up, in canvas units.</summary>
    public float Position
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Range);
            content.Top(-field, content.Height);
        }
    }

    public bool CanScroll => Range > 0;

    float Range => MathF.Max(0, content.Height - Owner.Height);

    /// <summary>Scrolls just far enough to show an object of the content.</summary>
    public void Reveal(SceneObject obj)
    {
        Stage.Current.Root.LayOut();
        Halt();
        var (view, wanted) = (Owner.ScreenRect, obj.ScreenRect);
        // Negative if the object starts above the view. Otherwise the smaller distance wins, so an
        // object taller than the view keeps its top in sight.
        var beyond = wanted.Top < view.Top ? wanted.Top - view.Top : MathF.Min(wanted.Top - view.Top, MathF.Max(0, wanted.Bottom - view.Bottom));
        Position += beyond * Owner.Height / view.Height;
    }

    // The content may have shrunk.
    void ILayout.Arrange() => Position = Position;

    internal void Halt() => (speed, held) = (0, false);

    internal void Drag(float distance)
    {
        held = true;
        draggedThisStep += distance;
        Position += distance;
    }

    internal void LetGo() => held = false;

    /// <summary>Moves by about that distance, smoothly.</summary>
    internal void Glide(float distance) => speed += distance * (1 - Friction);

    protected internal override void Update()
    {
        if (held)
        {
            // Holding still adds 0 and halves the speed each step, so a drag that rests before
            // release hardly glides.
            speed = (speed + draggedThisStep) / 2;
        }
        else if (MathF.Abs(speed) > 0.2f)
        {
            Position += speed;
            speed *= Friction;
        }

        draggedThisStep = 0;
    }

    protected internal override void Draw(Painter painter)
    {
        if (CanScroll)
        {
            var height = Owner.Height;
            var length = MathF.Max(80, height * height / content.Height);
            var top = (height - length) * Position / Range;
            painter.FillRect(SKRect.Create(Owner.Width + BarWidth / 2, top, BarWidth, length), BarColor, BarWidth / 2);
        }
    }

    protected override void OnAttach()
    {
        Owner.TakesClicks = Owner.Clips = true;
        Owner.Add(content.FillX().Top(0, content.Height));
    }
}
