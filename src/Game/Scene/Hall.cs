namespace Thousandfold;

/// <summary>The hall in which the lobby and every fight take place.</summary>
static class Hall
{
    public static SceneObject Build() =>
        Picture("Background", "Image/normalBack", Torch(190), Torch(1250), Ambience("HallMotes"));

    /// <summary>A template, because a copy of the hero leaves the hall when a run is lost.</summary>
    public static SceneObject Hero() => SceneObject.Template(() =>
        Group("PlayerCharacter").CenterX(520).Top(960, 620).With(new Animator(Resources.Load<AnimationSet>("Figure/Hero"))));

    public static SceneObject TipLine() => Text("TipText", 38).FillX(30, 30).Top(1548, 96).Tinted(Theme.Quiet.Lighter(0.4f)).Outlined();

    static SceneObject Torch(float x) => Marker("TorchFlame", x, 900).With(Ambience("Torch"));
}
