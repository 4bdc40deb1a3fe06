namespace Thousandfold.Engine;

/// <summary>Places an object in its parent while a scene is declared. Distances are canvas units, measured inwards from the parent's edges.</summary>
public static class Placement
{
    /// <summary>A box at so much from the parent's left and top.</summary>
    public static SceneObject At(this SceneObject obj, float left, float top, float width, float height) =>
        obj.Left(left, width).Top(top, height);

    /// <summary>A box in the parent's middle, moved right by x and up by y.</summary>
    public static SceneObject Centered(this SceneObject obj, float width, float height, float x = 0, float y = 0) =>
        obj.CenterX(width, x).CenterY(height, y);

    public static SceneObject Fill(this SceneObject obj, float inset = 0) => obj.FillX(inset, inset).FillY(inset, inset);

    public static SceneObject Fill(this SceneObject obj, float insetX, float insetY) => obj.FillX(insetX, insetX).FillY(insetY, insetY);

    public static SceneObject Left(this SceneObject obj, float left, float width) => obj.SetX(0, 0, left, width);

    public static SceneObject Right(this SceneObject obj, float right, float width) => obj.SetX(1, 1, -right - width, width);

    public static SceneObject CenterX(this SceneObject obj, float width, float x = 0) => obj.SetX(0.5f, 0.5f, x - width / 2, width);

    public static SceneObject FillX(this SceneObject obj, float left = 0, float right = 0) => obj.SetX(0, 1, left, -left - right);

    public static SceneObject Top(this SceneObject obj, float top, float height) => obj.SetY(1, 1, -top - height, height);

    public static SceneObject Bottom(this SceneObject obj, float bottom, float height) => obj.SetY(0, 0, bottom, height);

    public static SceneObject CenterY(this SceneObject obj, float height, float y = 0) => obj.SetY(0.5f, 0.5f, y - height / 2, height);

    public static SceneObject FillY(this SceneObject obj, float top = 0, float bottom = 0) => obj.SetY(0, 1, bottom, -top - bottom);

    /// <summary>A height for a child of a column, which places it.</summary>
    public static SceneObject High(this SceneObject obj, float height) => obj.Top(0, height);

    /// <summary>A width for a child of a row, which places it.</summary>
    public static SceneObject Wide(this SceneObject obj, float width) => obj.Left(0, width);

    /// <summary>Sets the pivot without moving the rectangle.</summary>
    public static SceneObject Pivoted(this SceneObject obj, float x, float y)
    {
        var pivot = new Vector2(x, y);
        obj.Offset += (pivot - obj.Pivot) * obj.ExtraSize;
        obj.Pivot = pivot;
        return obj;
    }

    /// <summary>Grows or shrinks away from the edge that the object is anchored to.</summary>
    internal static void FitHeight(this SceneObject obj, float height)
    {
        obj.Offset += new Vector2(0, (height - obj.Height) * (obj.Pivot.Y - obj.AnchorMax.Y));
        obj.Height = height;
    }

    static SceneObject SetX(this SceneObject obj, float min, float max, float lowEdge, float extra)
    {
        obj.AnchorMin = obj.AnchorMin with { X = min };
        obj.AnchorMax = obj.AnchorMax with { X = max };
        obj.ExtraSize = obj.ExtraSize with { X = extra };
        obj.Offset = obj.Offset with { X = lowEdge + extra * obj.Pivot.X };
        return obj;
    }

    static SceneObject SetY(this SceneObject obj, float min, float max, float lowEdge, float extra)
    {
        obj.AnchorMin = obj.AnchorMin with { Y = min };
        obj.AnchorMax = obj.AnchorMax with { Y = max };
        obj.ExtraSize = obj.ExtraSize with { Y = extra };
        obj.Offset = obj.Offset with { Y = lowEdge + extra * obj.Pivot.Y };
        return obj;
    }
}
