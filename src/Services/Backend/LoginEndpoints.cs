namespace Thousandfold.Services;

/// <summary>The three ways to log in. Each answers with a token.</summary>
sealed class LoginEndpoints(Accounts accounts, Sessions sessions, LoginLimiter limiter)
{
    public Task LoginWithCustomId(HttpContext context) => LogIn<Anonymous>(context, login => accounts.OfCustomId(login.CustomId));

    public Task LoginWithEmail(HttpContext context) => LogIn<Credentials>(context, login => accounts.OfEmail(login.Email, login.Password));

    public Task Register(HttpContext context) => LogIn<Credentials>(context, login => accounts.Register(login.Email, login.Password));

    async Task LogIn<T>(HttpContext context, Func<T, long> openAccount)
    {
        var login = await context.ReadJson<T>();
        limiter.Count(context, withPassword: login is Credentials);
        await context.Reply(new { Token = sessions.Begin(openAccount(login)) });
    }

    sealed record Anonymous(string CustomId);

    /// <summary>A class, not a record, so that the password is never printed.</summary>
    sealed class Credentials
    {
        public required string Email { get; init; }

        public required string Password { get; init; }
    }
}
