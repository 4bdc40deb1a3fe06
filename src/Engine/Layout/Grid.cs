namespace Thousandfold.Engine;

/// <summary>Puts the shown children into equal cells, row by row or, with <see cref="Rows"/>, column by column.</summary>
public sealed class Grid(int columns, float cellHeight, float gap = 0) : Component, ILayout
{
    /// <summary>The grid takes the height of its rows, as the content of a list does.</summary>
    public bool FitsHeight { get; init; }

    /// <summary>When set, a column is filled with so many children before the next begins.</summary>
    public int? Rows { get; init; }

    void ILayout.SizeChildren()
    {
        var cellWidth = (Owner.Width - gap * (columns - 1)) / columns;
        var count = 0;
        foreach (var child in Owner.ChildList.Where(child => child.IsActive))
        {
            var (column, row) = Rows is { } rows ? (count / rows, count % rows) : (count % columns, count / columns);
            child.At(column * (cellWidth + gap), row * (cellHeight + gap), cellWidth, cellHeight);
            count++;
        }

        if (FitsHeight)
        {
            Owner.FitHeight(MathF.Max(0, (Rows ?? (count + columns - 1) / columns) * (cellHeight + gap) - gap));
        }
    }

    void ILayout.Arrange()
    {
    }
}
