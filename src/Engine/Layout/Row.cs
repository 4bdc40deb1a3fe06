namespace Thousandfold.Engine;

/// <summary>Lines up the shown children from the left, each as high as the row.</summary>
public sealed class Row(float gap = 0) : Component, ILayout
{
    /// <summary>Null shares the width equally; otherwise children keep their own widths and gather at that side.</summary>
    public Align? Gather { get; init; }

    void ILayout.SizeChildren()
    {
        var shown = Owner.ChildList.FindAll(child => child.IsActive);
        var room = Owner.Width - gap * (shown.Count - 1);
        var left = Gather is { } side ? (room - shown.Sum(child => child.Width)) * side.Share() : 0;
        foreach (var child in shown)
        {
            child.Left(left, Gather is null ? room / shown.Count : child.Width).FillY();
            left += child.Width + gap;
        }
    }

    void ILayout.Arrange()
    {
    }
}
