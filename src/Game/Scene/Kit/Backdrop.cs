namespace Thousandfold;

/// <summary>Darkens the screen around a dialog and keeps clicks from what lies behind it, while the dialog is on the screen.</summary>
sealed class Backdrop : Visual
{
    /// <summary>Covers the screen even at the tenth of its size from which a pop-up grows.</summary>
    const float Reach = 30_000;

    /// <summary>How much of the dialog is on the screen: a dialog that slides in brings its shade with it.</summary>
    float onScreen;

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        onScreen = Veil.ShareOnScreen(Owner.ScreenRect);
        Owner.ClickMargin = onScreen > 0 ? Reach : 0;
    }

    protected override void Draw(Painter painter)
    {
        if (onScreen > 0)
        {
            painter.FillRect(new(-Reach, -Reach, Reach, Reach), Theme.Shade.WithAlpha(Theme.Shade.A * onScreen));
        }
    }
}
