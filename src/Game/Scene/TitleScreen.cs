namespace Thousandfold;

static class TitleScreen
{
    public static SceneObject Build() =>
        Picture("Title", "Image/title",
                Ambience("TitleMotes"),
                Text("TouchToStartText", 64).Says("클릭하여시작").FillX(80, 80).Bottom(100, 130).Outlined())
            .Runs(new Intro(), intro => intro.TitleClick())
            .With<Button>(button => button.ShowsPointer = false);

    /// <summary>The black from which the title appears, and behind which it gives way to the lobby.</summary>
    public static SceneObject Curtain() => Block("BlackScreen", Color.Black);
}
