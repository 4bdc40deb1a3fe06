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
}
