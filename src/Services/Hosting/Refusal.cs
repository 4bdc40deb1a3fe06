using System.Runtime.CompilerServices;

namespace Thousandfold.Services;

/// <summary>A request that is turned down: its status, a code for programs and a text for people.</summary>
sealed class Refusal(int status, string message, [CallerMemberName] string code = "") : Exception(message)
{
    public int Status => status;

    /// <summary>The name of the method below that made it.</summary>
    public string Code => code;

    /// <summary>How long a client should wait before it asks again, if that is known.</summary>
    public TimeSpan? RetryAfter { get; private init; }

    public static Refusal Malformed() => new(400, "The request is malformed.");

    /// <summary>A text that the service could not give back as it came.</summary>
    public static Refusal InvalidText(string why) => new(400, why);

    public static Refusal InvalidEmail() => new(400, "That is not a valid e-mail address.");

    public static Refusal InvalidPassword() => new(400, "A password needs 8 to 128 characters.");

    public static Refusal WrongAccessKey() => new(401, "The access key is missing or wrong.");

    public static Refusal WrongLogin() => new(401, "The e-mail address or the password is wrong.");

    public static Refusal NotLoggedIn() => new(401, "You are not logged in.");

    public static Refusal EmailTaken() => new(409, "That e-mail address is already registered.");

    public static Refusal TooLarge() => new(413, "That is more data than the service accepts.");

    /// <summary>The service holds as much as it may for replies under way, in all or for the account.</summary>
    public static Refusal Busy(TimeSpan retryAfter) =>
        new(503, "The service is sending as much saved data as it can hold at once. Try again later.") { RetryAfter = retryAfter };

    /// <summary>The disk of the service is full: nothing was changed. A minute is long enough for someone to free some.</summary>
    public static Refusal NoRoom() =>
        new(507, "The server has no room left on its disk, so nothing was changed. Try again later.") { RetryAfter = TimeSpan.FromMinutes(1) };

    /// <summary>Too many logins from one client, whatever the accounts.</summary>
    public static Refusal TooManyLogins(TimeSpan retryAfter) => new(429, "Too many attempts. Try again later.") { RetryAfter = retryAfter };

    /// <summary>The account takes no password for now, whoever sends it.</summary>
    public static Refusal AccountLocked(TimeSpan retryAfter) =>
        new(429, "This account is locked for a while after too many wrong passwords. Try again later.") { RetryAfter = retryAfter };
}
