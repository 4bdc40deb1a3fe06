/*
 * Follows the title screen from the first click through the version check to the lobby, and looks
 * at what the game sends over the network. Where the reply or the requests matter, a
 * ScriptedNetwork takes the place of the server, and its recorded requests are read after a short
 * wait because sending does not finish within the click.
 */
using System.Net;
using System.Text.Json;
using System.Web;

namespace Thousandfold.Tests;

public class TitleTests
{
    [Fact]
    public void AFirstLaunchPassesItsOwnVersionCheckAndIsWelcomedInTheLobby() => Launch.Play(game =>
    {
        Assert.False(game.CanTap("Popup_Window_Close"));
        game.Tap("TouchToStartText");
        // The title has to give way by itself shortly after the reply, within 5.2 seconds.
        game.Until(() => !game.Find("Title").IsActive, 5.2);

        Assert.Equal(Language.RenderString("게임데이터관리주의안내"), game.Text("PO_Title"));
        // The open notice covers the lobby, so its buttons respond only once the notice is closed.
        Assert.False(game.CanTap("StatButton"));
        game.Tap("Popup_Window_Close");
        Assert.True(game.CanTap("StatButton"));
        Assert.Equal("25 / 5", game.Text("MainInfoTopBarHeartText"));
    });

    [Fact]
    public void TheTitleIsDrawnWithoutMakingAnySound() => Launch.Play(game =>
    {
        game.Draw().Dispose();
        var catalog = (Content.Catalog)game.Stage.Platform.Resources;
        var clips = catalog.Paths.Where(path => path.StartsWith("Sound/", StringComparison.Ordinal) || path.StartsWith("BGM/", StringComparison.Ordinal));

        // Samples are made when a clip is first needed. Having any ready here would mean that
        // drawing the title had paid for them.
        Assert.DoesNotContain(clips, path => ((AudioClip)catalog.Load(path)!).ReadySamples is not null);
    });

    /// <summary>
    /// A first word other than TRUE asks for an update, whatever the second says; TRUE FALSE is a
    /// ban, which leaves the game open. A bad status outweighs a good reply. The reply must match
    /// exactly, so a trailing line break keeps the title shut without any alert.
    /// </summary>
    [Theory]
    [InlineData("FALSE FALSE", HttpStatusCode.OK, "업데이트필요", true)]
    [InlineData("FALSE TRUE", HttpStatusCode.OK, "업데이트필요", true)]
    [InlineData("TRUE FALSE", HttpStatusCode.OK, "밴", false)]
    [InlineData("TRUE TRUE", HttpStatusCode.BadGateway, "서버불안정", true)]
    [InlineData(null, HttpStatusCode.OK, "서버불안정", true)]
    [InlineData("TRUE TRUE\n", HttpStatusCode.OK, null, false)]
    public void AnyOtherReplyKeepsTheTitleShut(string? reply, HttpStatusCode status, string? alert, bool quits) => Launch.Play(
        game =>
        {
            game.Tap("Title");
            game.Wait(4.9);
            // Where the game quits, it does so between 4.9 and 5.9 seconds, leaving time to read
            // the alert.
            Assert.False(game.Stage.HasQuit);
            Assert.Equal(alert is not null, game.CanTap("Popup_Window_Close"));
            if (alert is not null)
            {
                // Only the ban text goes through the language table; the other alerts show their
                // key as it is.
                Assert.Equal(alert == "밴" ? Language.RenderString(alert) : alert, game.Text("PO_Title"));
            }

            game.Wait(1);
            Assert.Equal(quits, game.Stage.HasQuit);
            Assert.True(game.Shown("Title"));
        },
        options => new ScriptedNetwork(reply, status).Serve(options));

    [Fact]
    public void TheCheckIsSentOnceHoweverOftenTheTitleIsClicked() => Launch.Play(
        game =>
        {
            game.Tap("Title");
            // Clicking the button directly skips the question whether it can still be tapped, so
            // the handler itself has to ignore the second click.
            game.Find("Title").Get<Button>().Click();
            game.Wait(1);

            var (url, contentType, body) = Assert.Single(ScriptedNetwork.SentTo("/api/CheckVersion"));
            Assert.Equal(("?code=test-key", "application/json"), (url.Query, contentType));
            Assert.Equal($$"""{"name": "dkofgkogkgggggggggg", "idCode": "{{Game.player.idCode}}"}""", body);
        },
        options => new ScriptedNetwork().Serve(options));

    [Fact]
    public void AnIdCodeCannotBreakOutOfTheRequest()
    {
        // The quotes, the backslash and the line break must be escaped. Otherwise the text would
        // end early and add a second name to the request.
        const string Hostile = "A\", \"name\": \"B\\\n";
        var request = JsonSerializer.Deserialize<Dictionary<string, string>>(Intro.RequestBody("v", Hostile));
        Assert.Equal(new() { ["name"] = "v", ["idCode"] = Hostile }, request);
    }

    [Fact]
    public void ThePlayLogSendsOnlyTheLatestEntryOfATick() => Launch.Play(
        game =>
        {
            Logging.Post("[a]", "dropped");
            // Posted within the same tick, this entry replaces the one before it. The entry sent
            // at launch went out earlier and is kept.
            Logging.Post("[크리구매]", "하트&level=9");
            game.Wait(1);

            var forms = ScriptedNetwork.SentTo("/api/PlayLog").ConvertAll(request => HttpUtility.ParseQueryString(request.Body));
            Assert.Equal(["[신규]", "[크리구매]"], forms.Select(form => form["chat"]));
            Assert.Equal(
                "nickname name chat content time crystal accumulatedPayment createdDate howManyPlayDay level",
                string.Join(' ', forms[1].AllKeys));
            // The ampersand inside the content must be encoded, or the form would gain a second
            // level value beside the real 1.
            Assert.Equal(("하트&level=9", "1", "2026-03-15 12:00:00 PM"), (forms[1]["content"], forms[1]["level"], forms[1]["createdDate"]));
        },
        options => new ScriptedNetwork().Serve(options));
}
