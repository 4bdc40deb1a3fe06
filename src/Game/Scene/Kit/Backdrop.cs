namespace Thousandfold;

/// <summary>Darkens the screen around a pop-up and keeps clicks from what lies behind it.</summary>
sealed class Backdrop : Visual
{
    /// <summary>Covers the screen even at the tenth of its size from which a pop-up grows.</summary>
    const float Reach = 30_000;

    protected override void OnAttach() => Owner.ClickMargin = Reach;

    protected override void Draw(Painter painter) => painter.FillRect(new(-Reach, -Reach, Reach, Reach), Theme.Shade);
}
