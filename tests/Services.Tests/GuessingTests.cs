/*
 * Checks the two brakes on logins: a lock on an account after too many wrong passwords, and an
 * allowance per client address for each minute. Requests choose their loopback address through
 * "from", so a test can spread guesses until only the account lock applies, or stay on one address
 * until only the allowance does. Settings take effect through Restart, and Clock moves the windows
 * along. Part reaches into the running service to count what it still tracks.
 */
using System.Net;

namespace Thousandfold.Tests;

/// <summary>Password guessing, spread over many addresses or hidden behind a proxy.</summary>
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
        Assert.Equal(15, guesses.Count(reply => reply.Status == HttpStatusCode.TooManyRequests && reply.Error == "AccountLocked"));

        Assert.Equal("AccountLocked", (await LogIn(Ann, Password, from: "127.0.0.27")).Error);
        // Bob logs in from the address at which Ann was just refused, so the lock belongs to the
        // account and not to the client.
        Assert.Null((await LogIn(Bob, Password, from: "127.0.0.27")).Error);
        Assert.Null((await Post("LoginWithCustomId", new { customId = "guest" }, from: "127.0.0.27")).Error);
    }

    /// <summary>
    /// Null keeps the default setting, and the test then expects 10 wrong passwords and 15 minutes.
    /// </summary>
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
        // Taken before the first guess and compared at the end, to show that guessing and locking
        // leave the account table unchanged.
        var stored = database.Run("SELECT * FROM account");

        // Each guess comes from another address, to keep clear of the client allowance, and must
        // be answered WrongLogin, which also proves that no lock exists yet.
        async Task Guess(int times)
        {
            for (var i = 0; i < times; i++)
            {
                Assert.Equal("WrongLogin", (await LogIn(Ann, "guess", from: $"127.0.0.{2 + i}")).Error);
            }
        }

        await Guess(allowed - 1);
        Assert.Null((await LogIn(Ann, Password)).Error);
        // A full window later the earlier guesses no longer count. Otherwise the next round would
        // reach the limit and lock the account.
        Clock.Advance(window);
        await Guess(allowed - 1);
        Assert.Null((await LogIn(Ann, Password)).Error);

        // The right password forgives nothing, and the lock outlasts the guesses that made it.
        Clock.Advance(window / 2);
        // This guess completes the allowed number within one window. By default nine guesses fall
        // at minute 15 and this one at 22:30, so the lock holds until 37:30, although the nine run
        // out at minute 30.
        await Guess(1);
        Assert.Equal("AccountLocked", (await LogIn(Ann, Password)).Error);
        Clock.Advance(window - TimeSpan.FromSeconds(1));
        Assert.Equal("AccountLocked", (await LogIn(Ann, Password)).Error);
        Clock.Advance(TimeSpan.FromSeconds(1));
        // After the lock the count starts from nothing, so one guess fewer than the limit is again
        // harmless.
        await Guess(allowed - 1);
        Assert.Null((await LogIn(Ann, Password)).Error);

        Assert.Equal(stored, database.Run("SELECT * FROM account"));
    }

    [Fact]
    public async Task ARefusalSaysWhetherTheAccountOrTheClientIsHeldBackAndForHowLong()
    {
        Settings.LoginsPerMinute = 5;
        Settings.WrongPasswordsPerAccount = 3;
        await Restart();
        await Register(Ann);
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal("WrongLogin", (await LogIn(Ann, "guess", from: $"127.0.0.{2 + i}")).Error);
        }

        var locked = await LogIn(Ann, Password, from: "127.0.0.5");
        Assert.Equal((HttpStatusCode.TooManyRequests, "AccountLocked"), (locked.Status, locked.Error));
        Assert.Equal(TimeSpan.FromMinutes(15), locked.RetryAfter);
        // Half a second is left and the reply says one second. The wait is rounded up, so a client
        // that obeys it does not return too early.
        Clock.Advance(TimeSpan.FromMinutes(15) - TimeSpan.FromSeconds(0.5));
        Assert.Equal(TimeSpan.FromSeconds(1), (await LogIn(Ann, Password, from: "127.0.0.5")).RetryAfter);

        // One client's allowance, whichever the accounts.
        for (var i = 0; i < 5; i++)
        {
            // Five different accounts get one wrong password each, which keeps them all below the
            // limit of three and uses up the five logins of this address.
            Assert.Equal("WrongLogin", (await LogIn($"bob{i}@example.com", "guess", from: "127.0.0.6")).Error);
        }

        var limited = await LogIn(Bob, Password, from: "127.0.0.6");
        Assert.Equal((HttpStatusCode.TooManyRequests, "TooManyLogins"), (limited.Status, limited.Error));
        Assert.InRange(limited.RetryAfter!.Value, TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(1));
    }

    [Fact]
    public async Task TooManyLoginsAsksToWaitOnlyForWhatIsLeftOfTheClientsMinute()
    {
        Settings.LoginsPerMinute = 5;
        await Restart();
        // Shared by all calls of Registers, so each address is new and EmailTaken cannot be the
        // reason for a refusal.
        var registered = 0;
        // The first refusal of so many registrations from one client, and how long it says to wait.
        async Task<(string? Error, TimeSpan? RetryAfter)> Registers(int times)
        {
            for (var i = 0; i < times; i++)
            {
                var reply = await Post("Register", new { email = $"p{registered++}@example.com", password = Password }, from: "127.0.0.5");
                if (reply.Status != HttpStatusCode.OK)
                {
                    return (reply.Error, reply.RetryAfter);
                }
            }

            return (null, null);
        }

        // The first login opens the minute. Four more at second 30 fill the allowance of five, and
        // the sixth is told to wait the remaining 30 seconds.
        Assert.Equal((null, null), await Registers(1));
        Clock.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal((null, null), await Registers(4));
        Assert.Equal(("TooManyLogins", TimeSpan.FromSeconds(30)), await Registers(1));
        Clock.Advance(TimeSpan.FromSeconds(29.5));
        Assert.Equal(("TooManyLogins", TimeSpan.FromSeconds(1)), await Registers(1));

        // The next minute begins with the next login, and holds as many.
        Clock.Advance(TimeSpan.FromSeconds(0.5));
        // All five fit at second 60, although four logins are only 30 seconds old. The allowance
        // is therefore renewed as a whole, not login by login.
        Assert.Equal((null, null), await Registers(5));
        Assert.Equal(("TooManyLogins", TimeSpan.FromMinutes(1)), await Registers(1));
    }

    [Theory]
    [InlineData(242, "WrongLogin", 1)]
    [InlineData(243, "InvalidEmail", 0)]
    [InlineData(16_000, "InvalidEmail", 0)]
    public async Task AnAddressThatNoAccountCouldHaveIsRefusedBeforeItIsTracked(int localPart, string error, int tracked)
    {
        var address = new string('a', localPart) + "@example.com";
        Assert.Equal(error, (await LogIn(address, "guess")).Error);
        Assert.Equal(tracked, Part<AccountLockout>().Tracked);
    }

    [Fact]
    public async Task WhatHasEndedIsDroppedByTheNextLogin()
    {
        var (lockout, sessions) = (Part<AccountLockout>(), Part<Sessions>());
        await Register(Ann);
        Assert.Equal("WrongLogin", (await LogIn(Ann, "guess")).Error);
        Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal("WrongLogin", (await LogIn(Bob, "guess")).Error);
        Assert.Null((await LogIn(Ann, Password)).Error);
        // Ann and Bob have one wrong password each, and the two sessions are Ann's registration
        // and her login.
        Assert.Equal((2, 2), (lockout.Tracked, sessions.Live));

        // Ann's guess ends first, then her right password leaves nothing of her.
        Clock.Advance(TimeSpan.FromMinutes(5));
        Assert.Null((await Post("LoginWithCustomId", new { customId = "guest" })).Error);
        // Ann's entry has ended by now but is still counted, since an anonymous login does not
        // clear the lockout. Her own login does, leaving Bob's, and brings the sessions to four.
        Assert.Equal(2, lockout.Tracked);
        Assert.Null((await LogIn(Ann, Password)).Error);
        Assert.Equal((1, 4), (lockout.Tracked, sessions.Live));

        Clock.Advance(Sessions.Lifetime);
        Assert.Null((await LogIn(Ann, Password)).Error);
        // The four old sessions and Bob's entry are gone, and only the session just opened
        // remains.
        Assert.Equal((0, 1), (lockout.Tracked, sessions.Live));
    }

    [Fact]
    public async Task NoLockoutWindowLocksNothing()
    {
        // With a window of zero minutes, 25 wrong passwords at once must all be checked, and the
        // right one must still work.
        Settings.LockoutMinutes = 0;
        await Restart();
        await Register(Ann);
        var guesses = await Task.WhenAll(Enumerable.Range(2, 25).Select(i => LogIn(Ann, $"guess {i}", from: $"127.0.0.{i}")));
        Assert.All(guesses, reply => Assert.Equal("WrongLogin", reply.Error));
        Assert.Null((await LogIn(Ann, Password)).Error);
    }

    [Fact]
    public async Task AFaultOfTheServiceCountsAsNoGuess()
    {
        var file = Path.Combine(Settings.DataFolder, Database.FileName);
        // Replaces the file under the running service, so each login fails with a server error.
        // Ten of these would lock the account by default if they counted as wrong passwords.
        await File.WriteAllTextAsync(file, "This is no database, whatever its name says.");
        for (var i = 0; i < 10; i++)
        {
            Assert.Equal(HttpStatusCode.InternalServerError, (await LogIn(Ann, Password)).Status);
        }

        // Without the damaged file the service makes a new database on the next request, with no
        // restart.
        File.Delete(file);
        await Register(Ann);
        Assert.Null((await LogIn(Ann, Password)).Error);
    }

    /// <summary>
    /// The second case names the same proxies as IPv4 addresses mapped into IPv6, which must match
    /// callers given in plain IPv4.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.2", "127.0.0.4")]
    [InlineData("::ffff:127.0.0.2", "::ffff:127.0.0.4")]
    public async Task OnlyANamedProxyIsBelievedAboutWhoItCallsFor(params string[] proxies)
    {
        Settings.LoginsPerMinute = 2;
        Settings.KnownProxies = proxies;
        await Restart();

        // Each client behind the proxies has an allowance of its own, whatever it claims itself.
        Assert.Equal("OK OK TooManyRequests", await Launches("127.0.0.2", "198.51.100.1", "203.0.113.1, 198.51.100.1", "198.51.100.1"));
        // The second header ends with the other known proxy. It is passed over, and the client
        // before it is the one counted.
        Assert.Equal("OK OK TooManyRequests", await Launches("127.0.0.2", "198.51.100.2", "198.51.100.2, 127.0.0.4", "198.51.100.2"));

        // Anyone else is counted by the address that it calls from, loopback too.
        Assert.Equal("OK OK TooManyRequests", await Launches("127.0.0.1", "198.51.100.3", "198.51.100.4", "198.51.100.5"));
        // The three headers name different clients, yet the third login is refused, because the
        // header of an unlisted caller is ignored.
        Assert.Equal("OK OK TooManyRequests", await Launches("127.0.0.3", "198.51.100.3", "198.51.100.4", "198.51.100.5"));

        Settings.KnownProxies = [];
        await Restart();
        Assert.Equal("OK OK TooManyRequests", await Launches("127.0.0.2", "198.51.100.1", "198.51.100.2", "198.51.100.3"));
    }

    Task<Reply> LogIn(string email, string password, string? from = null) => Post("LoginWithEmail", new { email, password }, from: from);

    /// <summary>The statuses of anonymous logins, each forwarded for that client.</summary>
    async Task<string> Launches(string from, params string[] clients)
    {
        var statuses = new List<HttpStatusCode>();
        // The logins go out one after another, so the position of a refusal in the result shows
        // which login exceeded the allowance.
        foreach (var client in clients)
        {
            statuses.Add((await Post("LoginWithCustomId", new { customId = "guest" }, from: from, forwardedFor: client)).Status);
        }

        return string.Join(' ', statuses);
    }
}
