namespace Thousandfold;

/// <summary>What speaks to the player without stopping the game.</summary>
static class Notices
{
    /// <summary>Always there, and shown by fading in.</summary>
    public static SceneObject MessageBox() =>
        Plate("MessageImage", Surface.White, Text("Message", 52).Fill(36, 12).Outlined(7).Faded(0))
            .FillX(40, 40).Top(1370, 220).Tinted(Color.Clear);

    /// <summary>Empty in play. A developer's script can caption its pictures here.</summary>
    public static SceneObject DebugLine() => Text("Debug", 40).Verbatim().FillX(24, 24).Bottom(0, 60).Outlined();

    public static SceneObject GoldPanel() =>
        Plate("GetMoneyPanel", Surface.White,
            Plate("GetMoneyPanel2", Surface.Slot).Faded(0),
            Text("GetMoneyText", 84).FillX(150, 30).Tinted(Theme.Hyper).Outlined().Faded(0)
                .With(GoldIcon().Left(-110, 100).CenterY(100).Faded(0))).CenterX(640).Top(1150, 160).Tinted(Color.Clear);

    /// <summary>Points at the top bar's right corner until it is clicked. Child 0 is its text.</summary>
    public static SceneObject TopHint() =>
        Plate("TopPopup_Window", Surface.Parchment,
            Text("TopPopup_Text", 42).FillX(30, 130).FillY(10, 10).Tinted(Theme.Ink),
            Sign(Mark.Up).Right(16, 100).CenterY(100).Tinted(Theme.Ink)).Right(16, 860).Top(150, 170)
            .Runs(new SetActiver(), hint => hint.Off());
}
