namespace Thousandfold;

/// <summary>The title screen. A click asks the version check whether the player may enter.</summary>
sealed class Intro : Component
{
    /// <summary>The player's save cannot be used, so the title stays shut.</summary>
    public static bool doNotEnter;

    /// <summary>The title has begun to fade; the game-time tick takes it from here.</summary>
    public static bool enter;

    readonly AudioClip? gameEnterSound = Resources.Load<AudioClip>("Sound/GameStart");
    readonly AudioClip? introSound = Resources.Load<AudioClip>("Sound/introSound");
    Image blackScreen = null!;
    Label prompt = null!;
    Routine? blinking;
    bool enterOk;

    /// <summary>A pop-up in front of the title. Any other waits behind it until the player is in.</summary>
    public static void Alert(string text)
    {
        Objects.popUpWindow.MoveToLast();
        Calculator.LoadPopUpWindow(text);
    }

    public static string RequestBody(string versionCode, string? idCode) =>
        $$"""{"name": "{{Web.Escaped(versionCode)}}", "idCode": "{{Web.Escaped(idCode)}}"}""";

    public void TitleClick()
    {
        // Before start-up is done there is no id code to send, and no telling whether the save can be used.
        if (Objects.justOne && !doNotEnter)
        {
            Routine.Start(CheckVersion(Game.VersionCode, Game.player.idCode));
            Owner.Get<Button>().Interactable = false;
        }
    }

    protected override void Start()
    {
        blackScreen = SceneObject.Find("BlackScreen").Get<Image>();
        prompt = SceneObject.Find("TouchToStartText").Get<Label>();
        MainIntro();
    }

    protected override void Update()
    {
        if (enterOk)
        {
            enterOk = false;
            Routine.Start(TitleFadeOut());
        }
    }

    void MainIntro()
    {
        blackScreen.FadeTo(0, 2);
        Routine.After(Wait.Seconds(0.1f), () => SoundManager.Add(introSound));
        blinking = Routine.Start(TouchToStartFadeEffect());
    }

    Steps CheckVersion(string versionCode, string? idCode)
    {
        var reply = Web.Post("/api/CheckVersion", Web.JsonBody(RequestBody(versionCode, idCode)));
        yield return Wait.For(reply);
        switch (reply.Value)
        {
            case "TRUE TRUE":
                enterOk = true;
                break;
            case "FALSE FALSE" or "FALSE TRUE":
                Alert("업데이트필요");
                SoundManager.WindowOpen();
                Routine.Start(Battle.NormalQuit());
                break;
            case "TRUE FALSE":
                Alert(Language.RenderString("밴"));
                SoundManager.WindowOpen();
                SoundManager.Error();
                break;
            case null:
                Alert("서버불안정");
                Routine.Start(Battle.NormalQuit());
                break;
        }
    }

    Steps TouchToStartFadeEffect()
    {
        yield return Wait.Seconds(0.1f);
        for (var dim = true; ; dim = !dim)
        {
            prompt.FadeTo(dim ? 0.1f : 1, 1.5f);
            yield return Wait.Seconds(1.5f);
        }
    }

    Steps TitleFadeOut()
    {
        var pace = Game.staticMotionSkip ? 0 : 1;
        SoundManager.Add(gameEnterSound);
        enter = true;
        blinking?.Stop();
        prompt.FadeTo(0, 1.5f * pace);
        blackScreen.FadeTo(1, 3 * pace);
        yield return Wait.RealSeconds(3 * pace);
        Owner.Position = Owner.Position with { X = -9999 };
        blackScreen.FadeTo(0, 2 * pace);
        yield return Wait.Seconds(2 * pace);
        Owner.Hide();
    }
}
