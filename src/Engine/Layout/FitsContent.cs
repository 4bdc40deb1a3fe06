namespace Thousandfold.Engine;

/// <summary>Takes the height of a text or a list that it holds, with the room around it, up to a limit; beyond, that scrolls.</summary>
public sealed class FitsContent(SceneObject content, float around, float most) : Component, ILayout
{
    // In whole units, or a content that fits could stand a rounding error taller than the view that shows it, and scroll.
    void ILayout.Arrange() => Owner.FitHeight(MathF.Min(MathF.Ceiling(content.Height + around), most));
}
