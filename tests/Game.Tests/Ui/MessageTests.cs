namespace Thousandfold.Tests;

public class MessageTests
{
    /// <summary>Where a message comes, which message, and what it must leave in sight.</summary>
    public static TheoryData<string, string, string[]> Moments => new()
    {
        { "AfterARun", "레벨2해금", ["TipText", "EnterTowerOnButton", "LevelUpPanel", "AdCash"] },
        { "NoHearts", "하트부족", ["TipText", "EnterTower"] },
        { "Support", "다시입력바람", ["SupportWindow"] },
        { "Revive", "인터넷연결확인요망", ["Resurrection"] },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void AMessageStandsClearOfWhatIsRead(string moment, string key, string[] inSight) => Launch.Play(game =>
    {
        switch (moment)
        {
            case "AfterARun":
                game.Lobby();
                Game.player.Exp = Calculator.MaxExp();
                game.Climb(2);
                Battle.gameOverTimer = 0;
                game.Until(() => Battle.floor == 0);
                break;
            case "NoHearts":
                game.Lobby();
                Game.player.Heart = 0;
                game.TapAndWait("EnterTowerOnButton", "TowerStartButton");
                break;
            case "Support":
                game.Lobby();
                SupportWindow.Open();
                game.TapAndWait("CloudSaveButton", "CloudLoadButton");
                break;
            default:
                game.StartRun();
                Battle.boss = true;
                Host.Current = Host.Current with { IsOnline = false };
                game.TapAndWait("LeaveButton");
                game.Tap("Ressur_OK");
                break;
        }

        game.Wait(0.5);
        Assert.Equal(Language.RenderString(key), game.Text("Message"));
        var box = game.Find("MessageImage").ScreenRect;
        Assert.All(inSight, name => Assert.False(box.IntersectsWith(game.Find(name).ScreenRect), $"The message covers {name}."));
    });
}
