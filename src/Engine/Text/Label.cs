namespace Thousandfold.Engine;

/// <summary>Rich text in its object's rectangle. It wraps, then shrinks to fit; it is laid out only when it is looked at.</summary>
public sealed class Label : Graphic, ILayout
{
    /// <summary>The smallest size that is still comfortable to read.</summary>
    public const float SmallestSize = 32;

    TextRequest request;
    TextLayout? layout;
    TextRuns? runs;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Refit();
            }
        }
    } = "";

    /// <summary>The size when the text fits.</summary>
    public float FontSize
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    } = 44;

    /// <summary>Tried before the stage's default font.</summary>
    public Font? Font { get; set; }

    public Align Align { get; set; } = Align.Center;

    public Align VerticalAlign { get; set; } = Align.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>Off for whatever a player typed or a server sent.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The object takes the height of the text, less any line breaks at its end, as a page does; the text never shrinks.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The thickness of the dark outline, for text over the stage.</summary>
    public float Outline { get; set; }

    /// <summary>The share of its object's enlargement that the text follows.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>
    /// Drawn, with the batched labels drawn next to it, from letters baked once: for texts that come by the hundred and move, such
    /// as the numbers of hits. Each letter carries its own outline, which may just touch the letter before it. Text struck through
    /// is drawn the ordinary way.
    /// </summary>
    public bool IsBatched { get; set; }

    internal bool DrawsInBatch => IsBatched && !Layout.IsStruck;

    internal TextLayout Layout
    {
        get
        {
            var box = FitsHeight ? new Vector2(Owner.Width, float.MaxValue) : Owner.Size;
            var smallest = FitsHeight ? FontSize : MathF.Min(FontSize, SmallestSize);
            var wanted = new TextRequest(Text, Font, Stage.Current.DefaultFont, box, FontSize, smallest, Align, Wraps, ReadsTags);
            if (layout is null || wanted != request)
            {
                request = wanted;
                layout = new TextLayout(wanted);
                runs?.Dispose();
                runs = null;
            }

            return layout;
        }
    }

    /// <summary>What keeps the text from being read as it stands.</summary>
    public IEnumerable<string> Faults()
    {
        if (Layout.Overflows)
        {
            yield return "cut off";
        }

        if (Layout.Letters.Any(letter => letter.Glyph is not null && letter.Size < SmallestSize))
        {
            yield return $"under {SmallestSize} units";
        }

        foreach (var letter in Layout.Letters.Where(letter => letter.Glyph is null && letter.CodePoint != '\n').DistinctBy(letter => letter.CodePoint))
        {
            yield return $"no glyph for U+{letter.CodePoint:X4}";
        }
    }

    void ILayout.Arrange()
    {
        if (FitsHeight)
        {
            Owner.FitHeight(Layout.WrittenHeight);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
        {
            return;
        }

        if (Growth < 1 && Owner.Scale > 1)
        {
            painter.Transform = Matrix3x2.CreateScale(float.Lerp(1, Owner.Scale, Growth) / Owner.Scale, Owner.Size / 2) * painter.Transform;
        }

        var top = FitsHeight ? 0 : (Owner.Height - Layout.Extent.Y) * VerticalAlign.Share();
        painter.Transform = Matrix3x2.CreateTranslation(0, top) * painter.Transform;
        if (DrawsInBatch)
        {
            painter.Texts.Add(painter, layout!, DrawnColor, Outline);
            return;
        }

        (runs ??= new TextRuns(layout!)).Draw(painter, DrawnColor, Outline);
    }

    void Refit()
    {
        if (FitsHeight)
        {
            Owner?.InvalidateLayout();
        }
    }
}
