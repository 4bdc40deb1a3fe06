namespace Thousandfold;

static partial class Kit
{
    /// <summary>A button whose child 0 is its label: the text of the key or, without one, whatever the game writes there.</summary>
    public static SceneObject Button(string name, Tone tone, string? key = null, Action? onClick = null, string labelName = "Text")
    {
        var label = Text(labelName, LabelSize(tone)).Fill(18, 6).Tinted(LabelColor(tone));
        return BareButton(name, tone, onClick, key is null ? label : label.Says(key));
    }

    /// <summary>Sets a <see cref="Button"/>'s label in the size of the plain ones, for a gold button in a row of them.</summary>
    public static SceneObject InPlainType(this SceneObject button)
    {
        button[0].Get<Label>().FontSize = LabelSize(Tone.Plain);
        return button;
    }

    /// <summary>
    /// Greys a <see cref="Button"/> of that tone while what it does is out of reach, or gives it back its own look.
    /// It still takes clicks, so that it can say why.
    /// </summary>
    public static void MarkAvailable(SceneObject button, Tone tone, bool isAvailable)
    {
        button.Get<Image>().Sprite = Resources.Load<Sprite>(isAvailable ? $"Ui/Button/{tone}" : "Ui/Button/Off");
        button[0].Tinted(isAvailable ? LabelColor(tone) : Theme.Quiet);
    }

    /// <summary>A button with children of the caller's own.</summary>
    public static SceneObject BareButton(string name, Tone tone, Action? onClick, params ReadOnlySpan<SceneObject> children) =>
        Picture(name, $"Ui/Button/{tone}", children).With(new Button(onClick));

    public static SceneObject SignButton(string name, Mark mark, Action? onClick = null, Tone tone = Tone.Plain) =>
        BareButton(name, tone, onClick, Sign(mark).Fill(22));

    /// <summary>A round button whose child 0 is its icon.</summary>
    public static SceneObject RoundButton(string name, SceneObject icon, Action? onClick = null) =>
        Plate(name, Surface.Round, icon.Fill(22)).With(new Button(onClick));

    /// <summary>The cross in a window's top right corner.</summary>
    public static SceneObject CloseButton(string name, Action? onClick = null) =>
        RoundButton(name, Sign(Mark.Close).Tinted(Theme.Gold), onClick).Right(26, 116).Top(24, 116);

    /// <summary>The look of a switch that is off. A <see cref="SwitchOn"/> in the same place covers it.</summary>
    public static SceneObject SwitchOff(string name = "Off") =>
        Plate(name, Surface.Pill, Plate("Knob", Surface.Knob).Left(8, 54).CenterY(54).Tinted(Theme.Quiet)).Centered(130, 70);

    public static SceneObject SwitchOn(string name = "On") =>
        Picture(name, $"Ui/Fill/{Hue.Green}", Plate("Knob", Surface.Knob).Right(8, 54).CenterY(54)).Centered(130, 70);

    public static SceneObject SliderBar(string name)
    {
        var track = Bar("Track", Hue.Gold).CenterY(40);
        var knob = Plate("Knob", Surface.Knob).Centered(72, 72);
        return Group(name, track, knob).With(new Slider(track[0].Get<Image>(), knob));
    }

    static Color LabelColor(Tone tone) => tone == Tone.Primary ? Theme.Ink : Color.White;

    static float LabelSize(Tone tone) => tone == Tone.Primary ? 60 : 46;

    public static SceneObject Field(string name, string? hintKey = null, int maxLength = 64, bool isPassword = false)
    {
        var text = Text("Text");
        var hint = hintKey is null ? null : Caption(hintKey, 42, Align.Start).Fill(26, 0).Tinted(Theme.Quiet.WithAlpha(0.6f));
        var field = Plate(name, Surface.Inset, Group("Box", text).Fill(26, 0));
        return (hint is null ? field : field.With(hint))
            .With(new TextField(text.Get<Label>(), hint) { MaxLength = maxLength, IsPassword = isPassword });
    }
}
