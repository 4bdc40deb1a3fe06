/*
 * Checks that a wrong login costs the same hashing whether or not the address has an account. A
 * real account store is given a hasher that notes each hash it is asked to verify; one address is
 * registered, both are tried with a wrong password, and the noted hashes are compared by cost.
 * Nothing is timed, so a busy machine can't sway the result.
 */
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Time.Testing;

namespace Thousandfold.Tests;

/// <summary>A wrong login tells nobody by its time whether an account has the address.</summary>
public sealed class WrongLoginTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("services").FullName;

    [Fact]
    public void AWrongLoginHashesAsMuchWithoutAnAccountAsWithOne()
    {
        using var database = new Database(folder);
        var hasher = new WatchedHasher();
        var accounts = new Accounts(database, new AccountLockout(10, TimeSpan.FromMinutes(15), new FakeTimeProvider()), hasher);
        accounts.Register("ann@example.com", "correct horse");

        var work = new List<string>();
        foreach (var email in new[] { "ann@example.com", "bob@example.com" })
        {
            // Each address is judged by its own check: a hash left from the first would make
            // Assert.Single fail on the second.
            hasher.Checked.Clear();
            Assert.Equal("WrongLogin", Assert.Throws<Refusal>(() => accounts.OfEmail(email, "wrong password")).Code);

            // What a hash costs is in its head: the format, the function, the number of rounds and the salt's length.
            var hash = Convert.FromBase64String(Assert.Single(hasher.Checked));
            // The head is 1 byte of format and three 4-byte numbers, 13 in all; the salt and key
            // after it differ between hashes, so only their total length is compared.
            work.Add($"{Convert.ToHexString(hash[..13])}, {hash.Length} bytes");
        }

        Assert.Equal(work[0], work[1]);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    sealed class WatchedHasher : IPasswordHasher<string>
    {
        readonly PasswordHasher<string> hasher = new();

        public List<string> Checked { get; } = [];

        public string HashPassword(string user, string password) => hasher.HashPassword(user, password);

        public PasswordVerificationResult VerifyHashedPassword(string user, string hashedPassword, string providedPassword)
        {
            Checked.Add(hashedPassword);
            return hasher.VerifyHashedPassword(user, hashedPassword, providedPassword);
        }
    }
}
