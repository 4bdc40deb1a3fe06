using System.Net;

namespace Thousandfold.Tests;

/// <summary>Password guessing, spread over many addresses.</summary>
public class GuessingTests : TestService
{
    const string Ann = "ann@example.com";

    const string Bob = "bob@example.com";

    [Fact]
    public async Task TenWrongPasswordsFromAnywhereLockTheAccountAndNoOtherOne()
    {
        await Register(Ann);
        await Register(Bob);

        // At once, so that guesses still being checked count too, and with the address spelled in two ways.
        var guesses = await Task.WhenAll(Enumerable.Range(2, 25)
            .Select(i => LogIn(i % 2 == 0 ? Ann : " ANN@example.com", $"guess {i}", from: $"127.0.0.{i}")));
        Assert.Equal(10, guesses.Count(reply => reply.Error == "WrongLogin"));
        Assert.Equal(15, guesses.Count(reply => reply.Status == HttpStatusCode.TooManyRequests && reply.Error == "TooManyLogins"));

        Assert.Equal("TooManyLogins", (await LogIn(Ann, Password, from: "127.0.0.27")).Error);
        Assert.Null((await LogIn(Bob, Password, from: "127.0.0.27")).Error);
        Assert.Null((await Post("LoginWithCustomId", new { customId = "guest" }, from: "127.0.0.27")).Error);
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData(3, 2)]
    public async Task WrongPasswordsCountForAWindowAndLockTheAccountForAsLong(int? perAccount, int? minutes)
    {
        Settings.WrongPasswordsPerAccount = perAccount ?? Settings.WrongPasswordsPerAccount;
        Settings.LockoutMinutes = minutes ?? Settings.LockoutMinutes;
        var (allowed, window) = (perAccount ?? 10, TimeSpan.FromMinutes(minutes ?? 15));
        await Restart();
        await Register(Ann);
        using var database = new Database(Settings.DataFolder);
        var stored = database.Run("SELECT * FROM account");

        async Task Guess(int times)
        {
            for (var i = 0; i < times; i++)
            {
                Assert.Equal("WrongLogin", (await LogIn(Ann, "guess", from: $"127.0.0.{2 + i}")).Error);
            }
        }

        await Guess(allowed - 1);
        Assert.Null((await LogIn(Ann, Password)).Error);
        Clock.Advance(window);
        await Guess(allowed - 1);
        Assert.Null((await LogIn(Ann, Password)).Error);

        // The right password forgives nothing, and the lock outlasts the guesses that made it.
        Clock.Advance(window / 2);
        await Guess(1);
        Assert.Equal("TooManyLogins", (await LogIn(Ann, Password)).Error);
        Clock.Advance(window - TimeSpan.FromSeconds(1));
        Assert.Equal("TooManyLogins", (await LogIn(Ann, Password)).Error);
        Clock.Advance(TimeSpan.FromSeconds(1));
        await Guess(allowed - 1);
        Assert.Null((await LogIn(Ann, Password)).Error);

        Assert.Equal(stored, database.Run("SELECT * FROM account"));
    }

    [Fact]
    public async Task AFaultOfTheServiceCountsAsNoGuess()
    {
        var file = Path.Combine(Settings.DataFolder, Database.FileName);
        await File.WriteAllTextAsync(file, "This is no database, whatever its name says.");
        for (var i = 0; i < 10; i++)
        {
            Assert.Equal(HttpStatusCode.InternalServerError, (await LogIn(Ann, Password)).Status);
        }

        File.Delete(file);
        await Register(Ann);
        Assert.Null((await LogIn(Ann, Password)).Error);
    }

    Task<Reply> LogIn(string email, string password, string? from = null) => Post("LoginWithEmail", new { email, password }, from: from);
}
