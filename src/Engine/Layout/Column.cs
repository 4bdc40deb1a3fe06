namespace Thousandfold.Engine;

/// <summary>Stacks the shown children from the top, each as wide as the column and as high as it is.</summary>
public sealed class Column(float gap = 0, float padding = 0) : Component, ILayout
{
    /// <summary>The column takes the height of its children, as the content of a list does.</summary>
    public bool FitsHeight { get; init; }

    void ILayout.SizeChildren()
    {
        foreach (var child in Owner.ChildList)
        {
            child.FillX(padding, padding);
        }
    }

    void ILayout.Arrange()
    {
        var top = padding;
        foreach (var child in Owner.ChildList.Where(child => child.IsActive))
        {
            child.Top(top, child.Height);
            top += child.Height + gap;
        }

        if (FitsHeight)
        {
            Owner.FitHeight(MathF.Max(padding, top - gap) + padding);
        }
    }
}
