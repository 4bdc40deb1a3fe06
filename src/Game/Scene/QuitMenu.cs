namespace Thousandfold;

/// <summary>What Escape brings up: the question whether to quit and, above it in a run, the pause and the speed.</summary>
static class QuitMenu
{
    const float Width = 1100;

    public static SceneObject Build()
    {
        var pause = SignButton("PauseButton", Mark.Pause, ModifySpeed.Pause, Tone.Primary);
        var speed = Text("SpeedText", 64).Tinted(Theme.Gold);
        // The speed control comes after the question, so that the question's shade leaves it usable.
        return Group("QuitMenu", Question(), SpeedControl(pause, speed))
            .With(new ModifySpeed(pause[0].Tinted(Theme.Ink).Get<Image>(), speed.Get<Label>()));
    }

    static SceneObject Question() =>
        Dialog("Popup_Quit", Width, 540,
            Text("QuitText", 46).Says("게임종료").FillX(36, 36).FillY(40, 210),
            Button("Quit_Cancel", Tone.Plain, "Cancel", Quit.Cancel).Left(60, 475).Bottom(50, 130),
            Button("Quit_OK", Tone.Danger, "OK", Quit.OnClick).Right(60, 475).Bottom(50, 130))
            .Shifted(0, -Stage.Height).With(new ObjectInformation());

    static SceneObject SpeedControl(SceneObject pause, SceneObject speed) =>
        Panel("SpeedModify", Width, 310,
            Text("DiffText", 46).FillX(60, 60).Top(26, 80).Tinted(Theme.Quiet),
            Control(pause).Left(60, 300),
            Control(SignButton("DecelerationButton", Mark.Minus, ModifySpeed.Deceleration)).Right(500, 160),
            Plate("SpeedWell", Surface.Inset, speed).Right(236, 248).Bottom(50, 136),
            Control(SignButton("AccelerationButton", Mark.Plus, ModifySpeed.Acceleration)).Right(60, 160)).Shifted(0, 450);

    static SceneObject Control(SceneObject button) => button.Bottom(50, 136).OnClick(PlaySound.ClickSound);

    /// <summary>A pause outlasts the menu, and must not look like a hang.</summary>
    public static SceneObject PausedNotice() =>
        BareButton("PausedNotice", Tone.Primary, ModifySpeed.Pause,
            Caption("일시정지중", 52).FillX(120, 24).Tinted(Theme.Ink),
            Sign(Mark.Play).Left(36, 72).CenterY(72).Tinted(Theme.Ink)).CenterX(500).Top(330, 116).OnClick(PlaySound.ClickSound);
}
