namespace Thousandfold;

/// <summary>The pause button and the two speed buttons.</summary>
sealed class ModifySpeed(Image pauseSign, Label speedText) : Component
{
    /// <summary>From the slowest to the fastest.</summary>
    static readonly (Speed Step, float Scale)[] Ladder =
        [(Speed.Point5, 0.5f), (Speed.Point75, 0.75f), (Speed.One, 1), (Speed.OnePoint5, 1.5f), (Speed.Two, 2)];

    static readonly Sprite? pauseImage = Resources.Load<Sprite>($"Ui/Sign/{Mark.Pause}");
    static readonly Sprite? playImage = Resources.Load<Sprite>($"Ui/Sign/{Mark.Play}");

    public static Speed speed = Speed.One;

    static float saveSpeed = 1;

    public enum Speed
    {
        One,
        Point5,
        OnePoint5,
        Two,
        Point75,
    }

    static bool IsPaused => Time.Scale == 0;

    public static void Pause() => (Time.Scale, saveSpeed) = IsPaused ? (saveSpeed, saveSpeed) : (0, Time.Scale);

    /// <summary>The game's own setting of the speed: the step goes along, so that − and + go on from what the control shows.</summary>
    public static void Set(float scale)
    {
        Time.Scale = scale;
        var rung = Array.FindIndex(Ladder, entry => entry.Scale == scale);
        if (rung >= 0)
        {
            speed = Ladder[rung].Step;
        }
    }

    public static void Acceleration() => Shift(1);

    public static void Deceleration() => Shift(-1);

    // The speed buttons, a lost fight and the final boss end a pause too, so the looks follow the clock and not the clicks.
    protected override void Update()
    {
        if (!Objects.justOne)
        {
            return;
        }

        // The lobby offers no way out of a pause, so it must offer none into one.
        if (Battle.floor == 0)
        {
            Quit.HideRunControls();
        }

        Objects.pausedNotice.SetActive(IsPaused && Battle.floor != 0 && !Objects.modifySpeedObject.IsActive);
        if (Objects.modifySpeedObject.IsActive)
        {
            pauseSign.Sprite = IsPaused ? playImage : pauseImage;
            speedText.Text = $"×{Calculator.FloatText(IsPaused ? saveSpeed : Time.Scale)}";
        }
    }

    static void Shift(int steps)
    {
        var rung = Array.FindIndex(Ladder, entry => entry.Step == speed) + steps;
        if (rung >= 0 && rung < Ladder.Length)
        {
            (speed, Time.Scale) = Ladder[rung];
        }
    }
}
