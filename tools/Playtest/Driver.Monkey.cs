/*
 * Stress-tests the running game with random input and then checks that it can still be played.
 * Monkey makes seeded random moves for a given time, each aimed through the same hit test that a
 * tap uses, and then hands over to PlayOn. That closes what is in the way and taps onward until
 * HasGoneOn holds, or throws a PlaytestException.
 */
namespace Thousandfold.Playtest;

sealed partial class Driver
{
    const float RecoverySeconds = 180;

    static readonly string[] QuitButtons = ["Quit_OK", "DeleteAccountButton"];

    /// <summary>The ways on that Escape does not offer, from front to back.</summary>
    static readonly string[] WaysOn = ["StoreCancel", "AdClose", "Title", "Button_OK", "PausedNotice"];

    /// <summary>The monkey's own, so that it does not disturb the game's rolls.</summary>
    Random Whim => field ??= new Random(options.Seed);

    /// <summary>Random input on whatever is shown. Afterwards the game must still lead to the next fight or to the lobby.</summary>
    public void Monkey(double seconds)
    {
        // A quit ends the loop early, as no further input could reach the game.
        for (var end = Time.RealElapsed + seconds; Time.RealElapsed < end && !Stage.HasQuit;)
        {
            MonkeyMove();
            Wait(Whim.Next(3) == 0 ? 0 : Whim.NextDouble() * 0.7);
        }

        PlayOn();
    }

    void MonkeyMove()
    {
        // Seven moves in eight aim at a button, since blind points would often hit nothing.
        var point = Whim.Next(8) == 0 ? AnyPoint() : AnyButton();
        switch (Whim.Next(20))
        {
            case < 2:
                Press(Key.Escape);
                break;
            case < 4:
                Press(Key.Digit0 + Whim.Next(5));
                break;
            case < 6:
                PressAt(point, seconds: Whim.NextDouble() * 2);
                break;
            case < 9:
                PressAt(point);
                Wait(Whim.NextDouble() * 0.1);
                PressAt(point);
                break;
            // A drag starting on a quit button falls through to the default case, where PressAt
            // drops it.
            case < 10 when !Quits(point):
                Drag(point, AnyPoint());
                break;
            default:
                PressAt(point);
                break;
        }
    }

    void PressAt(Vector2 point, double seconds = 0)
    {
        if (!Quits(point))
        {
            HoldAt(point, seconds);
        }
    }

    static bool Quits(Vector2 point) => QuitButtons.Contains(HitTest.HandlerOf(HitTest.At(point))?.Name);

    Vector2 AnyPoint() => new(Whim.NextSingle() * Stage.Width, Whim.NextSingle() * Stage.Height);

    /// <summary>
    /// Picks a handler whose own middle takes the press, so covered ones are passed over; with none
    /// left, any point will do. Layout comes first because the rectangles depend on it.
    /// </summary>
    Vector2 AnyButton()
    {
        Stage.Root.LayOut();
        var handlers = Stage.Root.Subtree().Where(obj => obj.TryGet<IPointerHandler>() is not null && IsOnScreen(obj)).ToArray();
        Whim.Shuffle(handlers);
        foreach (var handler in handlers)
        {
            var middle = new Vector2(handler.ScreenRect.MidX, handler.ScreenRect.MidY);
            if (HitTest.HandlerOf(HitTest.At(middle)) == handler)
            {
                return middle;
            }
        }

        return AnyPoint();
    }

    /// <summary>Clears the screen and plays on, with nothing but what a player has.</summary>
    void PlayOn()
    {
        // Kept so that a fight already on at this floor does not count as progress.
        var floor = Battle.floor;
        for (var end = Time.RealElapsed + RecoverySeconds; !HasGoneOn(floor); Wait(0.25))
        {
            if (Time.RealElapsed >= end || Stage.HasQuit)
            {
                var front = HitTest.At(new Vector2(Stage.Width, Stage.Height) / 2)?.Name ?? "nothing";
                throw new PlaytestException(Stage.HasQuit
                    ? "The monkey made the game quit."
                    : $"The game is stuck on floor {Battle.floor}, at speed {Time.Scale} and with {front} in the middle of the screen.");
            }

            var defer = Objects.deferButtonObject;
            // Order matters: the first tappable entry wins, so notices and dialogs go before the
            // run's own next button.
            SceneObject?[] moves =
            [
                .. WaysOn.Select(TryFind),
                defer.Get<DeferButton>().down ? defer : NextMove(),
                Battle.training ? Objects.leaveButtonObject : null,
            ];
            if (moves.OfType<SceneObject>().FirstOrDefault(CanTap) is { } button)
            {
                Tap(button);
            }
            else if (CancelKey.IsAnyWindowOpen)
            {
                // Only when no move can be tapped, so that Escape does not close a window that
                // still offers one.
                Press(Key.Escape);
            }
        }
    }

    /// <summary>
    /// Game time must run and no window be open; then the lobby needs a reachable way into the
    /// tower, and a run needs a fight on another floor.
    /// </summary>
    bool HasGoneOn(int floor) => Time.Scale > 0 && !CancelKey.IsAnyWindowOpen && (Battle.floor == 0
        ? CanTap(Objects.enterTowerOnButton) || CanTap("TowerStartButton")
        : Battle.floor != floor && Battle.battling);
}
