/*
 * Exercises accounts, sessions, saved data and news through the service's own requests. Register
 * and the logins hand out a token, which Write, Read and the other calls then present. Restart
 * starts the service again on the same data folder, so what is read afterwards came from disk, and
 * Clock moves time without waiting. LogIn, Write and Read wrap the requests that the tests share.
 */
using System.Net;
using System.Text;
using System.Text.Json;

namespace Thousandfold.Tests;

public class BackendTests : TestService
{
    const string Ann = "ann@example.com";

    [Fact]
    public async Task DataOutlivesARestartAndAKeyWithoutAValueIsRemoved()
    {
        var token = await Register(Ann);
        Assert.Null(await Read(token));
        // PadRight makes the record exactly as long as the limit allows, and its first characters
        // include a quote and a newline, which JSON must escape.
        var record = "한\"\n".PadRight(UserData.MaxValueLength, 'x');
        await Write(token, new() { ["PlayerData"] = record });

        await Restart();
        token = (await LogIn(" Ann@Example.com", Password)).Token;
        Assert.Equal(record, (await Read(token))!["PlayerData"]);
        await Write(token, new() { ["PlayerData"] = null, ["BackUp"] = "old" });
        Assert.Equal(new() { ["BackUp"] = "old" }, await Read(token));
    }

    [Fact]
    public async Task AnAccountReachesOnlyItsOwnData()
    {
        await Write(await Register(Ann), new() { ["PlayerData"] = "hers" });

        Assert.Null(await Read(await Register("bob@example.com")));
        // A custom id that equals Ann's address opens an account of its own, without her data.
        Assert.Null(await Read((await Post("LoginWithCustomId", new { customId = Ann })).Token));
        Assert.Equal("WrongLogin", (await LogIn(Ann, "wrong password")).Error);
        // This text passes as an address and so fails as an unknown login, while the next one is
        // refused for its form.
        Assert.Equal("WrongLogin", (await LogIn("'or'1'='1'--@example.com", Password)).Error);
        Assert.Equal("InvalidEmail", (await LogIn("' OR 1=1 --", Password)).Error);
        foreach (var function in new[] { "GetUserData", "UpdateUserData", "SetProfileLanguage", "GetTitleNews" })
        {
            Assert.Equal("NotLoggedIn", (await Post(function)).Error);
            Assert.Equal("NotLoggedIn", (await Post(function, token: "guessed")).Error);
        }
    }

    /// <summary>
    /// A null error means success. Seven characters are too few for a password and eight are
    /// enough, and an address is taken whatever its capitals.
    /// </summary>
    [Theory]
    [InlineData("ANN@example.com", "another password", "EmailTaken")]
    [InlineData("bob@", Password, "InvalidEmail")]
    [InlineData("Bob <bob@example.com>", Password, "InvalidEmail")]
    [InlineData("bob@example.com", "1234567", "InvalidPassword")]
    [InlineData("bob@example.com", "12345678", null)]
    public async Task RegistrationChecksItsInput(string email, string password, string? error)
    {
        await Register(Ann);
        Assert.Equal(error, (await Post("Register", new { email, password })).Error);
        // A refused registration for Ann's address must not have replaced her password.
        Assert.Null((await LogIn(Ann, Password)).Error);
    }

    [Fact]
    public async Task TokensExpireAndNoSecretReachesTheDisk()
    {
        var token = await Register(Ann);
        // The token works one second before its lifetime ends and fails at the end, so the request
        // in between did not extend it.
        Clock.Advance(Sessions.Lifetime - TimeSpan.FromSeconds(1));
        Assert.Equal(HttpStatusCode.OK, (await Post("GetUserData", token: token)).Status);
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("NotLoggedIn", (await Post("GetUserData", token: token)).Error);

        await Restart();
        // Latin1 turns each byte into one character, so a binary file can be searched as text.
        // Finding the address first shows that the search works, which gives the two absences
        // below their meaning.
        var stored = await File.ReadAllTextAsync(Path.Combine(Settings.DataFolder, Database.FileName), Encoding.Latin1);
        Assert.Contains(Ann, stored);
        Assert.DoesNotContain(Password, stored);
        Assert.DoesNotContain(token, stored);
    }

    [Fact]
    public async Task GuessingPasswordsIsCutOffButLaunchesStillLogIn()
    {
        // The registration uses the first of the three logins and the two guesses the rest, so
        // even the right password is refused. The anonymous login still passes because it is
        // counted apart.
        Settings.LoginsPerMinute = 3;
        await Restart();
        await Register(Ann);
        Assert.Equal("WrongLogin", (await LogIn(Ann, "first guess")).Error);
        Assert.Equal("WrongLogin", (await LogIn(Ann, "second guess")).Error);
        Assert.Equal(HttpStatusCode.TooManyRequests, (await LogIn(Ann, Password)).Status);
        Assert.Null((await Post("LoginWithCustomId", new { customId = "guest" })).Error);
    }

    [Fact]
    public async Task AnUpdateOverALimitChangesNothing()
    {
        var token = await Register(Ann);
        var full = Enumerable.Range(0, UserData.MaxKeys).ToDictionary(i => $"key{i}", string? (_) => "kept");
        await Write(token, full);

        // Changing key0 alone would be allowed, but the extra key makes one more than MaxKeys. The
        // whole update is refused, so key0 must still read "kept".
        Assert.Equal("TooLarge", (await Write(token, new() { ["key0"] = "changed", ["extra"] = "" })).Error);
        Assert.Equal("TooLarge", (await Write(token, new() { ["key0"] = new string('x', UserData.MaxValueLength + 1) })).Error);
        Assert.Equal(full, await Read(token));
    }

    /// <summary>
    /// German has no news of its own here and gets the English title.
    /// </summary>
    [Theory]
    [InlineData("ja", "Thousandfoldへようこそ")]
    [InlineData("de", "Welcome to Thousandfold")]
    public async Task NewsFollowTheProfileLanguage(string language, string title)
    {
        var token = (await Post("LoginWithCustomId", new { customId = "guest" })).Token;
        await Post("SetProfileLanguage", new { language }, token);
        Assert.Equal(title, (string?)Assert.Single((await Post("GetTitleNews", token: token))["news"]!.AsArray())!["title"]);
    }

    Task<Reply> LogIn(string email, string password) => Post("LoginWithEmail", new { email, password });

    Task<Reply> Write(string token, Dictionary<string, string?> data) => Post("UpdateUserData", new { data }, token);

    /// <summary>
    /// Returns null for an account that has saved nothing, and fails the test on any status but OK,
    /// so a refusal cannot pass for missing data.
    /// </summary>
    async Task<Dictionary<string, string?>?> Read(string token)
    {
        var reply = await Post("GetUserData", token: token);
        Assert.Equal(HttpStatusCode.OK, reply.Status);
        return reply["data"].Deserialize<Dictionary<string, string?>>();
    }
}
