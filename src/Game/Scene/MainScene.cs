namespace Thousandfold;

/// <summary>The one scene, from back to front.</summary>
static class MainScene
{
    public static SceneObject Build() =>
        Group("Scene",
            Group("Systems").With(new Language()).With(new Game()));
}
