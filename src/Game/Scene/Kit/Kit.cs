namespace Thousandfold;

/// <summary>The themed widgets that the scene is declared with. A widget fills its parent until it is placed.</summary>
static partial class Kit
{
    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> children) => new SceneObject(name, children).Fill();

    /// <summary>A point, so far from the parent's left and top.</summary>
    public static SceneObject Marker(string name, float left, float top) => new SceneObject(name).At(left, top, 0, 0);

    public static SceneObject Picture(string name, string path, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).With(new Image(Resources.Load<Sprite>(path)));

    public static SceneObject Block(string name, Color color, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).With(new Image { Color = color });

    /// <summary>A surface that lets clicks through; see <see cref="Solid"/>.</summary>
    public static SceneObject Plate(string name, Surface surface, params ReadOnlySpan<SceneObject> children) =>
        Picture(name, $"Ui/{surface}", children);

    /// <summary>A shape of the icon set by its name.</summary>
    public static SceneObject Icon(string shape, Hue hue = Hue.Gold, string name = "Icon") =>
        Picture(name, $"Icon/{hue}/{shape}").With<Image>(image => image.KeepsAspect = true);

    public static SceneObject Sign(Mark mark, string name = "Sign") =>
        Picture(name, $"Ui/Sign/{mark}").With<Image>(image => image.KeepsAspect = true);

    public static SceneObject HeartIcon() => Icon("hearts", Hue.Red);

    public static SceneObject GoldIcon() => Icon("two-coins");

    public static SceneObject CrystalIcon() => Icon("cut-diamond", Hue.Cyan);

    /// <summary>The effect "Effect/name" in its parent's middle, waiting to be played.</summary>
    public static SceneObject Fx(string name, float scale = 250, bool inRealTime = false) =>
        new SceneObject(name) { Scale = scale }.With(new ParticleEffect(Resources.Load<Effect>($"Effect/{name}")) { InRealTime = inRealTime });

    /// <summary>The looping effect "Effect/name", playing whenever it is shown.</summary>
    public static SceneObject Ambience(string name, float scale = 250) =>
        new SceneObject(name) { Scale = scale }
            .With(new ParticleEffect(Resources.Load<Effect>($"Effect/{name}")) { InRealTime = true, PlaysWhenShown = true });

    /// <summary>A gauge; child 0 is its fill.</summary>
    public static SceneObject Bar(string name, Hue hue, params ReadOnlySpan<SceneObject> more) =>
        Plate(name, Surface.Pill, [Picture("Fill", $"Ui/Fill/{hue}").Fill(6), .. more]);

    /// <summary>The empty bar along a button's foot that fills while the button is held.</summary>
    public static SceneObject HoldBar() =>
        Picture("HoldBar", $"Ui/Fill/{Hue.Gold}").FillX(18, 18).Bottom(10, 14).With<Image>(image => image.FillAmount = 0);
}
