using System.Globalization;

namespace Thousandfold;

/// <summary>The way into the game. Its state is static, so it is launched once per process.</summary>
public static class App
{
    public static Stage Launch(Platform platform, Host host)
    {
        // Numbers read the same under every system culture.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Host.Current = host;
        // Every window is built shown and waits for the first look-ups to hide it behind the title.
        var stage = new Stage(platform) { IsOnShow = false };
        stage.Root.Add(MainScene.Build());
        stage.Start();
        return stage;
    }
}
