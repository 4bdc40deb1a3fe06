using System.Net.Mail;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Identity;

namespace Thousandfold.Services;

/// <summary>The accounts. One is opened either by a custom id or by an e-mail address and a password, never by both.</summary>
sealed class Accounts(Database database, AccountLockout lockout, IPasswordHasher<string> hasher)
{
    const int MaxEmailLength = 254;

    // Checked where no account has the address, so that a wrong login takes as long either way.
    readonly Lazy<string> stranger = new(() => hasher.HashPassword("", RandomNumberGenerator.GetHexString(32)));

    public Accounts(Database database, AccountLockout lockout)
        : this(database, lockout, new PasswordHasher<string>())
    {
    }

    /// <summary>The account of a custom id, made if it is new.</summary>
    public long OfCustomId(string customId)
    {
        if (customId.Length is 0 or > 100)
        {
            throw Refusal.Malformed();
        }

        database.Run("INSERT OR IGNORE INTO account (customId) VALUES ($1)", customId.Keepable("The custom id"));
        return (long)database.Run("SELECT id FROM account WHERE customId = $1", customId)[0][0]!;
    }

    public long Register(string email, string password)
    {
        email = Possible(email);
        if (password.Length is < 8 or > 128)
        {
            throw Refusal.InvalidPassword();
        }

        var hash = hasher.HashPassword(email, password);
        return database.Run("INSERT OR IGNORE INTO account (email, passwordHash) VALUES ($1, $2) RETURNING id", email, hash) is [[long id]]
            ? id
            : throw Refusal.EmailTaken();
    }

    /// <summary>An address that no account can have is refused before the lockout keeps anything of it.</summary>
    public long OfEmail(string email, string password)
    {
        email = Possible(email);
        return lockout.Open(email, () =>
        {
            var (id, hash) = database.Run("SELECT id, passwordHash FROM account WHERE email = $1", email) is [[long known, string kept]]
                ? (known, kept)
                : ((long?)null, stranger.Value);
            return hasher.VerifyHashedPassword(email, hash, password) != PasswordVerificationResult.Failed ? id : null;
        });
    }

    public string? Language(long account) => (string?)database.Run("SELECT language FROM account WHERE id = $1", account)[0][0];

    public void SetLanguage(long account, string language)
    {
        if (language.Length != 2 || !language.All(char.IsAsciiLetterLower))
        {
            throw Refusal.Malformed();
        }

        database.Run("UPDATE account SET language = $2 WHERE id = $1", account, language);
    }

    /// <summary>The address as accounts are kept by, or a refusal if no account could have it.</summary>
    static string Possible(string email)
    {
        email = email.Trim().ToLowerInvariant();
        return email.Length <= MaxEmailLength && MailAddress.TryCreate(email, out var parsed) && parsed.Address == email
            ? email
            : throw Refusal.InvalidEmail();
    }
}
