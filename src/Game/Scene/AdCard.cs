/*
 * Runs one ad at a time on a single card that Build creates and Instance keeps. Open stores the
 * callback and starts the countdown, Update takes one step off it at a time, and Close hides the
 * card and reports whether the reward was earned. Build must have run before Instance is used.
 */
namespace Thousandfold;

/// <summary>An ad: a picture and a tip that cover the screen for five seconds. Closing it sooner earns nothing.</summary>
sealed class AdCard(Label tip, Label countdown, Image progress) : Component
{
    const int Seconds = 5;

    Action<bool>? closed;
    /// <summary>
    /// Counted in game steps, not seconds: at 50 steps a second it would start at 250.
    /// </summary>
    int stepsLeft;
    int showings;

    public static AdCard Instance { get; private set; } = null!;

    public static SceneObject Build()
    {
        var tip = Text("AdTipText", 54);
        var countdown = Text("AdCountdownText", 44).Outlined();
        var bar = Bar("AdProgress", Hue.Gold);
        Instance = new AdCard(tip.Get<Label>(), countdown.Get<Label>(), bar[0].Get<Image>());
        return Picture("AdCard", "Image/title",
            Ambience("TitleMotes"),
            Plate("AdTip", Surface.Panel,
                Icon("candle-light").Left(44, 170).CenterY(170),
                tip.FillX(240, 50).FillY(30, 30)).FillX(70, 70).Bottom(300, 400),
            countdown.FillX(70, 70).Bottom(160, 90),
            bar.FillX(70, 70).Bottom(100, 48),
            CloseButton("AdClose", () => Instance.Close(isEarned: false)))
            .Solid().Hidden().With(Instance);
    }

    public void Open(Action<bool> then)
    {
        closed = then;
        stepsLeft = Seconds * Time.StepsPerSecond;

        // Not drawn from the game's generator, so that watching an ad changes no roll.
        tip.Text = Language.RenderString($"Tip{(Stage.Now.DayOfYear + showings++) % Objects.TipCount + 1}");
        ShowTimeLeft();
        Owner.Show();
    }

    public void Close(bool isEarned)
    {
        // The callback is taken out before it is called, so a second Close reports nothing, and a
        // callback that opens another ad does not lose the new one.
        Owner.Hide();
        (var then, closed) = (closed, null);
        then?.Invoke(isEarned);
    }

    protected override void Update()
    {
        if (--stepsLeft > 0)
        {
            ShowTimeLeft();
        }
        else
        {
            Close(isEarned: true);
        }
    }

    /// <summary>
    /// The seconds are rounded up, so 4.2 reads as 5 and the text stays at 1 until the end. The bar
    /// fills the other way: with 2 seconds left it stands at 0.6.
    /// </summary>
    void ShowTimeLeft()
    {
        var left = (float)stepsLeft / Time.StepsPerSecond;
        countdown.Text = $"{Language.RenderString("광고보상까지")} : {MathF.Ceiling(left)}";
        progress.FillAmount = 1 - left / Seconds;
    }
}
