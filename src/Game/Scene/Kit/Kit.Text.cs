namespace Thousandfold;

static partial class Kit
{
    /// <summary>A label that the game writes to.</summary>
    public static SceneObject Text(string name, float size = 46, Align align = Align.Center) =>
        Group(name).With(new Label { FontSize = size, Align = align });

    /// <summary>A fixed label: the text of a language key.</summary>
    public static SceneObject Caption(string key, float size = 46, Align align = Align.Center) => Text("Caption", size, align).Says(key);

    /// <summary>A label in gold and in the display face.</summary>
    public static SceneObject Heading(string name = "Heading", float size = 68, Align align = Align.Center) =>
        Text(name, size, align).Tinted(Theme.Gold).With<Label>(label => label.Font = Resources.Load<Font>("Fonts/Display"));

    /// <summary>A label that grows with its text, for the content of a <see cref="Scroll"/> or a child of a <see cref="Stack"/>.</summary>
    public static SceneObject Prose(string name, float size = 44, Align align = Align.Start) =>
        Text(name, size, align).High(0).With<Label>(label => label.FitsHeight = true);

    /// <summary>Keeps the label on the text of a language key, whatever the language.</summary>
    public static SceneObject Says(this SceneObject label, string key) => label.Says(() => Language.RenderString(key));

    /// <summary>Keeps the label on a text that is put together anew at each change of language.</summary>
    public static SceneObject Says(this SceneObject label, Func<string> compose) => label.With(new FixedLabel(compose));

    /// <summary>Gives the label a text that is the same in every language.</summary>
    public static SceneObject Reads(this SceneObject label, string text) => label.With<Label>(own => own.Text = text);

    /// <summary>For text that stands on the stage or on a bar.</summary>
    public static SceneObject Outlined(this SceneObject label, float thickness = 5) => label.With<Label>(own => own.Outline = thickness);

    /// <summary>Shrinks instead of wrapping.</summary>
    public static SceneObject OneLine(this SceneObject label) => label.With<Label>(own => own.Wraps = false);

    /// <summary>For text from a player or a server: angle brackets in it are not tags.</summary>
    public static SceneObject Verbatim(this SceneObject label) => label.With<Label>(own => own.ReadsTags = false);
}
