using SkiaSharp;

namespace Thousandfold;

/// <summary>What speaks to the player without stopping the game.</summary>
static class Notices
{
    /// <summary>Always there, and shown by fading in.</summary>
    public static SceneObject MessageBox() =>
        Plate("MessageImage", Surface.White, Text("Message", 52).Fill(36, 12).Outlined(7).Faded(0))
            .FillX(MessagePlace.Side, MessagePlace.Side).Top(MessagePlace.OverTheHero, MessagePlace.Height).Tinted(Color.Clear).With(new MessagePlace());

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
    /// Stands the message box where it hides nothing that is read: in the header band of a full-screen window, in place of its
    /// heading; under a window in the middle of the screen, or above it when it reaches too low, and clear of every other; in
    /// the lobby's hall between the start button and the hero; otherwise over the hero's legs. Wherever it stands, it narrows
    /// to leave a button at the side clear.
    /// </summary>
    sealed class MessagePlace : Component
    {
        public const float OverTheHero = 1370;
        public const float Height = 220;
        public const float Side = 40;

        const float Gap = 24;

        // Below the start button, and above the tip of the hero's sword: room for two lines of a message.
        const float InTheHall = 862;
        const float HallHeight = 128;

        ClearOfMessages[] windows = [];
        Graphic text = null!;
        SKRect place = Band(OverTheHero, Height);
        Graphic? heading;

        protected override void Start()
        {
            windows = [.. Stage.Current.Root.All<ClearOfMessages>(includeHidden: true)];
            text = Owner.Children[0].Get<Graphic>();
        }

        // Every step, not only while a message shows, so that one fades in where it stands.
        protected override void Update()
        {
            var (next, header) = Place();
            if (next != place)
            {
                place = next;
                Owner.FillX(place.Left, Stage.Width - place.Right).Top(place.Top, place.Height);
            }

            // The heading fades out as the message in its place fades in, and back.
            var behind = header?.Children[0].Get<Graphic>();
            if (heading is not null && heading != behind)
            {
                heading.Opacity = 1;
            }

            heading = behind;
            heading?.Opacity = 1 - text.Alpha;
        }

        (SKRect Place, SceneObject? Header) Place()
        {
            var up = Array.FindAll(windows, window => window.IsUp);
            var (spot, header) = Clear(up, [.. up.Where(window => window is { Header: null, IsAside: false }).Select(window => window.Owner.ScreenRect)]);
            return (up.Where(window => window.IsAside).Select(window => window.Owner.ScreenRect).Aggregate(spot, Beside), header);
        }

        static (SKRect Place, SceneObject? Header) Clear(ClearOfMessages[] up, SKRect[] panels)
        {
            // What is read in a full-screen window fills it below its header.
            if (Array.FindLast(up, window => window.Header is not null)?.Header is { } header && InPlaceOfHeading(header) is var band && IsClear(band))
            {
                return (band, header);
            }

            // The one in front first: the last is drawn in front.
            foreach (var rect in panels.Reverse())
            {
                foreach (var beside in (SKRect[])[Band(rect.Bottom + Gap, Height), Band(rect.Top - Gap - Height, Height)])
                {
                    if (IsClear(beside))
                    {
                        return (beside, null);
                    }
                }
            }

            // Whatever is open in the lobby takes clicks in the hall.
            var isHallInView = Battle.floor == 0 && HitTest.At(new(Stage.Width / 2, InTheHall + HallHeight / 2)) is null;
            return (isHallInView ? Band(InTheHall, HallHeight) : Band(OverTheHero, Height), null);

            bool IsClear(SKRect spot) => spot.Top >= 0 && spot.Bottom <= Stage.Height && !Array.Exists(panels, spot.IntersectsWith);
        }

        // Narrower on the side of the button, which keeps its place.
        static SKRect Beside(SKRect spot, SKRect aside) =>
            !spot.IntersectsWith(aside) ? spot
            : aside.MidX > spot.MidX ? spot with { Right = aside.Left - Gap }
            : spot with { Left = aside.Right + Gap };

        // As wide as the heading, which leaves the close button be.
        static SKRect InPlaceOfHeading(SceneObject header)
        {
            var (band, heading) = (header.ScreenRect, header.Children[0].ScreenRect);
            return new(heading.Left, band.Top, heading.Right, band.Bottom);
        }

        static SKRect Band(float top, float height) => new(Side, top, Stage.Width - Side, top + height);
    }
}
