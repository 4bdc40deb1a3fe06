namespace Thousandfold;

/// <summary>The play log. Five times a second it sends the latest entry, if there is a new one; a lost entry stays lost.</summary>
sealed class Logging : Component
{
    const string TimeFormat = "yyyy-MM-dd HH:mm:ss tt";

    /// <summary>The latest entry.</summary>
    static List<KeyValuePair<string, string>> form = [];

    /// <summary>It has not been sent yet.</summary>
    static bool go;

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
        go = true;
    }

    protected override void Start() => Routine.Start(Ticker.Every(Wait.RealSeconds(0.2f), Send));

    static void Send()
    {
        if (go)
        {
            Web.Post("/api/PlayLog", new FormUrlEncodedContent(form));
            go = false;
        }
    }
}
