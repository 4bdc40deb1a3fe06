namespace Thousandfold;

/// <summary>What speaks to the player without stopping the game.</summary>
static class Notices
{
    /// <summary>Always there, and shown by fading in.</summary>
    public static SceneObject MessageBox() =>
        Plate("MessageImage", Surface.White, Text("Message", 52).Fill(36, 12).Outlined(7).Faded(0))
            .FillX(40, 40).Top(MessagePlace.OverTheHero, MessagePlace.Height).Tinted(Color.Clear).With(new MessagePlace());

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

    /// <summary>
    /// Stands the message box where it hides nothing that is read: under the window in the middle of the screen, or above it
    /// when it reaches too low; in the lobby's hall between the start button and the hero; otherwise over the hero's legs.
    /// </summary>
    sealed class MessagePlace : Component
    {
        public const float OverTheHero = 1370;
        public const float Height = 220;

        const float Gap = 24;

        // Below the start button, and above the tip of the hero's sword: room for two lines of a message.
        const float InTheHall = 862;
        const float HallHeight = 128;

        ClearOfMessages[] windows = [];
        (float Top, float Height) band = (OverTheHero, Height);

        protected override void Start() => windows = [.. Stage.Current.Root.All<ClearOfMessages>(includeHidden: true)];

        // Every step, not only while a message shows, so that one fades in where it stands.
        protected override void Update()
        {
            if (Band() is var next && next != band)
            {
                band = next;
                Owner.Top(band.Top, band.Height);
            }
        }

        (float Top, float Height) Band()
        {
            // The last one is drawn in front.
            if (Array.FindLast(windows, window => window.IsUp) is { } window)
            {
                var rect = window.Owner.ScreenRect;
                if (rect.Bottom + Gap + Height <= Stage.Height)
                {
                    return (rect.Bottom + Gap, Height);
                }

                if (rect.Top - Gap - Height >= 0)
                {
                    return (rect.Top - Gap - Height, Height);
                }
            }

            // Whatever is open in the lobby takes clicks in the hall.
            var isHallInView = Battle.floor == 0 && HitTest.At(new(Stage.Width / 2, InTheHall + HallHeight / 2)) is null;
            return isHallInView ? (InTheHall, HallHeight) : (OverTheHero, Height);
        }
    }
}
