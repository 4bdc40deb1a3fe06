namespace Thousandfold.Tests;

/// <summary>Steps that the tests of the shop and the online services share.</summary>
static class Shopping
{
    public static PlayerData Player => Game.player;

    public static PlayerData Saved => new SaveFile(Battle.filePath).Read<PlayerData>(Battle.PlayerSaveData).Value!;

    public static void OpenShop(this Driver game)
    {
        game.Lobby();
        game.TapAndWait("ShopButton");
    }

    /// <summary>Waits long enough for a window to open or a purchase to end.</summary>
    public static void TapAndWait(this Driver game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.Wait(1);
        }
    }

    /// <summary>That message, given by its key or in the words of the services, is the latest, and the player is not left waiting.</summary>
    public static void AssertSays(this Driver game, string key)
    {
        Assert.Equal(Language.Has(key) ? Language.RenderString(key) : key, game.Text("Message"));
        Assert.False(Objects.loadingPanel.IsActive);
    }

    /// <summary>Makes every save of the player fail.</summary>
    public static void JamTheDisk() => Directory.CreateDirectory(Battle.filePath + ".tmp");
}
