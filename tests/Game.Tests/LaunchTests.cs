using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Thousandfold.Tests;

public class LaunchTests
{
    [Fact]
    public void EachLaunchStartsAfreshAndHandsBackWhatItAssigned()
    {
        var seen = new List<float>();
        var language = Game.GameLanguage.French;
        foreach (var speed in new[] { 2f, 3f })
        {
            Launch.Play(game =>
            {
                seen.Add(Time.Scale);
                Assert.NotEqual(Game.GameLanguage.Chinese, Game.gameLanguage);
                Time.Scale = speed;
                language = Game.gameLanguage = Game.GameLanguage.Chinese;
            });
        }

        Assert.Equal([1, 1], seen);
        Assert.Equal(Game.GameLanguage.Chinese, language);
    }

    [Fact]
    public void ALaunchThatEndedIsGivenBackWhileTheNextPlays()
    {
        // In the lobby the game has saved, logged in to its services and posted to its play log.
        var first = Launch.Play(game =>
        {
            game.Lobby();
            Battle.SavePlayerData();
        });

        var isFirstLoaded = true;
        Launch.Play(game =>
        {
            game.Lobby();
            Battle.SavePlayerData();

            // The serializer keeps what it made to read our types for a second after its last use, and lets go of it only
            // as it makes something for options of their own.
            for (var deadline = DateTime.UtcNow.AddSeconds(20); first.IsAlive && DateTime.UtcNow < deadline;)
            {
                JsonSerializer.Serialize(new Reading(1), new JsonSerializerOptions { TypeInfoResolver = new DefaultJsonTypeInfoResolver() });
                GC.Collect();
                GC.WaitForPendingFinalizers();
                Thread.Sleep(100);
            }

            isFirstLoaded = first.IsAlive;
        });

        Assert.False(isFirstLoaded, "The first launch is still loaded.");
    }

    sealed record Reading(int Value);
}
