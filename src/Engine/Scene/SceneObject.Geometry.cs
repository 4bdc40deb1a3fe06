namespace Thousandfold.Engine;

// Local coordinates are canvas units from the parent's pivot, y up. World coordinates are world units from the screen's centre.
public sealed partial class SceneObject : ITweenTarget
{
    static readonly Vector2 Middle = new(0.5f);

    bool layoutDirty = true;

    /// <summary>The corner of the anchor box nearest the parent's bottom left, as a share of the parent's size.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <summary>The opposite corner. Where it differs from <see cref="AnchorMin"/> the object stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of its own rectangle that the object is placed by, turns about and grows from.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The size beyond that of the anchor box.</summary>
    public Vector2 ExtraSize
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidateLayoutBelow();
            }
        }
    }

    public Vector2 Size
    {
        get => AnchorBox + ExtraSize;
        set => ExtraSize = value - AnchorBox;
    }

    public float Width
    {
        get => Size.X;
        set => ExtraSize = ExtraSize with { X = value - AnchorBox.X };
    }

    public float Height
    {
        get => Size.Y;
        set => ExtraSize = ExtraSize with { Y = value - AnchorBox.Y };
    }

    public float Scale { get; set; } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 LocalPosition
    {
        get => AnchorPoint + Offset;
        set => Offset = value - AnchorPoint;
    }

    /// <summary>The pivot in world units.</summary>
    public Vector2 Position
    {
        get => ToCanvas.Translation / Stage.UnitsPerWorld;
        set => LocalPosition = ToParentSpace(value);
    }

    /// <summary>The upright box around the object in canvas units, from the top left of the screen.</summary>
    public SKRect ScreenRect => (ToCanvas * CanvasToScreen).ToSkia().MapRect(LocalRect);

    List<Tween>? ITweenTarget.Tweens { get; set; }

    internal static Matrix3x2 CanvasToScreen { get; } = new(1, 0, 0, -1, Stage.Width / 2, Stage.Height / 2);

    /// <summary>Moves the picture only, so a shake can never leave the object out of place.</summary>
    internal Vector2 ShakeOffset { get; set; }

    /// <summary>The rectangle in local coordinates; with y up, its "top" is the lower edge.</summary>
    internal SKRect LocalRect
    {
        get
        {
            var size = Size;
            return SKRect.Create(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal Matrix3x2 ToCanvas => Parent is null ? ToParent : ToParent * Parent.ToCanvas;

    Vector2 AnchorBox => Parent is null || AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * Parent.Size;

    Vector2 AnchorPoint => Parent is null ? Vector2.Zero : (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot) * Parent.Size;

    /// <summary>Brings rows, columns and fitted labels at and below this object up to date. Drawing and clicking do so themselves.</summary>
    public void LayOut()
    {
        if (!layoutDirty || !IsActive)
        {
            return;
        }

        var layout = TryGet<ILayout>();
        layout?.SizeChildren();
        foreach (var child in children)
        {
            child.LayOut();
        }

        layout?.Arrange();
        layoutDirty = false;
    }

    /// <summary>A point of the screen (canvas units from its top left) in local coordinates.</summary>
    internal Vector2 FromScreen(Vector2 point) => Untransform(point, ToCanvas * CanvasToScreen);

    internal Vector2 ToParentSpace(Vector2 world) => Untransform(world * Stage.UnitsPerWorld, Parent?.ToCanvas ?? Matrix3x2.Identity);

    internal void InvalidateLayout()
    {
        for (var obj = this; obj is not null; obj = obj.Parent)
        {
            obj.layoutDirty = true;
        }
    }

    internal void InvalidateLayoutBelow()
    {
        InvalidateLayout();
        Mark(this);

        static void Mark(SceneObject obj)
        {
            obj.layoutDirty = true;
            foreach (var child in obj.children)
            {
                Mark(child);
            }
        }
    }

    void ITweenTarget.Apply(Channels channels, Vector4 value)
    {
        switch (channels)
        {
            case Channels.Scale:
                Scale = value.X;
                break;
            case Channels.Rotation:
                Rotation = value.X;
                break;
            case Channels.Shake:
                ShakeOffset = new Vector2(value.X, value.Y);
                break;
            default:
                Offset = new Vector2((channels & Channels.X) != 0 ? value.X : Offset.X, (channels & Channels.Y) != 0 ? value.Y : Offset.Y);
                break;
        }
    }

    static Vector2 Untransform(Vector2 point, Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
