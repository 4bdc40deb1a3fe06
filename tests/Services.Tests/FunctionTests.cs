/*
 * Covers the version check, the access key, malformed requests and the play log, as a client meets
 * them. Tests change Settings or the data folder, restart the service where it must start from
 * them, and then judge the replies to Post. The play log has no request here that reads it back,
 * so its test opens the database directly.
 */
using System.Net;

namespace Thousandfold.Tests;

public class FunctionTests : TestService
{
    /// <summary>
    /// The first word judges the version and the second the player, each independently. The last
    /// case shows that the current version is refused too when AcceptedVersions does not list it.
    /// </summary>
    [Theory]
    [InlineData("new", "FRIEND", "TRUE TRUE")]
    [InlineData("new", "CHEAT", "TRUE FALSE")]
    [InlineData("old", "FRIEND", "FALSE TRUE")]
    [InlineData(ServiceSettings.CurrentVersion, "CHEAT", "FALSE FALSE")]
    public async Task TheVersionCheckJudgesVersionAndPlayer(string name, string idCode, string expected)
    {
        Settings.AcceptedVersions = ["new"];
        Settings.BannedIdCodes = ["CHEAT"];
        Assert.Equal(expected, (await Post("CheckVersion", new { name, idCode })).Text);
    }

    [Fact]
    public async Task ADamagedDatabaseKeepsNobodyFromPlaying()
    {
        // Overwrites the database before the restart, so the service has to start on a file it
        // cannot read and still answer the version check.
        await File.WriteAllTextAsync(Path.Combine(Settings.DataFolder, Database.FileName), "This is no database, whatever its name says.");
        await Restart();
        Assert.Equal("TRUE TRUE", (await Post("CheckVersion", new { name = ServiceSettings.CurrentVersion, idCode = "" })).Text);
    }

    [Fact]
    public async Task NothingAnswersWithoutTheKeyOfThisLaunch()
    {
        // Restart replaces the access key, so the one kept here must stop working. Post without a
        // key argument uses the current one, as the last assertion shows.
        var earlierKey = Service.AccessKey;
        await Restart();
        foreach (var function in new[] { "CheckVersion", "PlayLog", "testJjang", "Register", "LoginWithCustomId" })
        {
            Assert.Equal("WrongAccessKey", (await Post(function, key: earlierKey)).Error);
            Assert.Equal(HttpStatusCode.Unauthorized, (await Post(function, key: "")).Status);
        }

        Assert.Equal("Hello, \"Ann\".", (await Post("testJjang", new { name = "\"Ann\"" })).Text);
    }

    [Fact]
    public async Task MalformedAndOversizedRequestsAreTheCallersFault()
    {
        // A valid token rules out NotLoggedIn, which leaves the body as the reason for refusal.
        var token = await Register("ann@example.com");
        // The last body is well-formed JSON whose fields are null, of the wrong type or, in
        // customId, half of a surrogate pair. It must get the same 400 as the broken ones.
        string[] rubbish = ["", "{", "null", "[]", "{}", """{"name":null,"email":null,"password":1,"data":null,"customId":"\ud800"}"""];
        string[] functions =
            ["CheckVersion", "PlayLog", "testJjang", "Register", "LoginWithEmail", "LoginWithCustomId", "UpdateUserData", "SetProfileLanguage"];
        foreach (var function in functions)
        {
            foreach (var body in rubbish)
            {
                Assert.Equal(HttpStatusCode.BadRequest, (await Post(function, body, token)).Status);
            }
        }

        Assert.Equal("TooLarge", (await Post("CheckVersion", new { name = new string('x', 20_000), idCode = "" })).Error);
        Assert.Equal("TooLarge", (await Post("PlayLog", Event(new string('x', 501)))).Error);
    }

    [Fact]
    public async Task ThePlayLogKeepsItsNewestEntriesAsTheyWereSent()
    {
        // With room for two entries, the third pushes out "first". The last text holds SQL and
        // must be stored as plain text.
        Settings.PlayLogEntries = 2;
        await Restart();
        foreach (var text in new[] { "first", "신규유저 생성", "'); DROP TABLE playLog; --" })
        {
            Assert.Equal(HttpStatusCode.OK, (await Post("PlayLog", Event(text))).Status);
        }

        using var database = new Database(Settings.DataFolder);
        // The nickname is null because Event sends none, and the level comes back as text.
        Assert.Equal(
            [[null, "[신규]", "신규유저 생성", "7"], [null, "[신규]", "'); DROP TABLE playLog; --", "7"]],
            database.Run("SELECT nickname, chat, content, level FROM playLog ORDER BY id"));
    }

    static FormUrlEncodedContent Event(string text) => new([new("chat", "[신규]"), new("content", text), new("level", "7")]);
}
