namespace Thousandfold;

/// <summary>The play log. Five times a second it sends the latest entry, if there is a new one; a lost entry stays lost.</summary>
sealed class Logging : Component
{
    const string TimeFormat = "yyyy-MM-dd HH:mm:ss tt";

    /// <summary>The form that waits to be sent.</summary>
    static List<KeyValuePair<string, string>>? form;

    public static void Post(string tag, string text)
    {
        var player = Game.player;
        form = [];
        if (player.idCode is null)
        {
            Calculator.LoadPopUpWindow(Language.RenderString("사전설치안내문"));
        }
        else
        {
            form.Add(new("nickname", player.idCode));
        }

        if (player.firstAccessDay == default)
        {
            player.firstAccessDay = Stage.Now;
        }

        form.AddRange(
            new("name", player.name),
            new("chat", tag),
            new("content", text),
            new("time", Stage.Now.ToString(TimeFormat)),
            new("crystal", $"{player.Cash}"),
            new("accumulatedPayment", $"{player.AccumulatedPayment}"),
            new("createdDate", player.firstAccessDay.ToString(TimeFormat)),
            new("howManyPlayDay", $"{player.newbieReward}"),
            new("level", $"{player.Level}"));
    }

    protected override void Start() => Routine.Start(Ticker.Every(Wait.RealSeconds(0.2f), Send));

    static void Send()
    {
        if (form is not null)
        {
            Web.Post("/api/PlayLog", new FormUrlEncodedContent(form));
            form = null;
        }
    }
}
