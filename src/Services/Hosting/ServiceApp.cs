using System.Security.Cryptography;
using System.Text;

namespace Thousandfold.Services;

/// <summary>The web application that the embedded and the separate services share.</summary>
static class ServiceApp
{
    public static WebApplication Build(WebApplicationBuilder builder, ServiceSettings settings, TimeProvider clock)
    {
        settings.Check();

        // Made by the container, so that it is disposed with the application.
        builder.Services.AddSingleton(_ => new Database(settings.DataFolder));

        // These too, so that a benchmark can fill them before it measures.
        var lockoutWindow = TimeSpan.FromMinutes(settings.LockoutMinutes);
        builder.Services.AddSingleton(_ => new AccountLockout(settings.WrongPasswordsPerAccount, lockoutWindow, clock));
        builder.Services.AddSingleton(_ => new Sessions(clock));
        builder.Services.AddSingleton(_ => CopyRoom.For(settings));
        builder.Services.AddSingleton(parts => new UserData(parts.GetRequiredService<Database>(), parts.GetRequiredService<CopyRoom>(), clock));
        builder.Services.AddRoutingCore();

        var app = builder.Build();
        var database = app.Services.GetRequiredService<Database>();
        var accounts = new Accounts(database, app.Services.GetRequiredService<AccountLockout>());
        var sessions = app.Services.GetRequiredService<Sessions>();
        var logins = new LoginEndpoints(accounts, sessions, new LoginLimiter(settings.LoginsPerMinute, clock));
        var account = new AccountEndpoints(accounts, sessions, app.Services.GetRequiredService<UserData>(), new News(settings.News));

        app.UseKnownProxies(settings.KnownProxies);
        app.Use((context, next) => Guard(context, next, settings.AccessKey));
        app.MapPost("/api/CheckVersion", new VersionCheck(settings).Answer);
        app.MapPost("/api/PlayLog", new PlayLog(database, clock, settings.PlayLogEntries).Append);
        app.MapPost("/api/testJjang", Greeting.Answer);
        app.MapPost("/api/LoginWithCustomId", logins.LoginWithCustomId);
        app.MapPost("/api/LoginWithEmail", logins.LoginWithEmail);
        app.MapPost("/api/Register", logins.Register);
        app.MapPost("/api/GetUserData", account.GetUserData);
        app.MapPost("/api/UpdateUserData", account.UpdateUserData);
        app.MapPost("/api/SetProfileLanguage", account.SetProfileLanguage);
        app.MapPost("/api/GetTitleNews", account.GetTitleNews);
        return app;
    }

    /// <summary>Lets only callers with the access key through, and turns a refusal into its reply.</summary>
    static async Task Guard(HttpContext context, RequestDelegate next, string accessKey)
    {
        try
        {
            var given = context.Request.Query["code"].ToString();
            if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(accessKey)))
            {
                throw Refusal.WrongAccessKey();
            }

            await next(context);
        }
        catch (Exception error) when (error is Refusal || DiskSpace.IsFull(error))
        {
            var refusal = error as Refusal ?? Refusal.NoRoom();
            if (context.Response.HasStarted)
            {
                // Part of a reply is out: all that is left to say is that it will not come whole.
                context.Abort();
                return;
            }

            context.Response.StatusCode = refusal.Status;
            if (refusal.RetryAfter is { } wait)
            {
                context.Response.Headers.RetryAfter = $"{Math.Max(1, (long)Math.Ceiling(wait.TotalSeconds))}";
            }

            await context.Reply(new { Error = refusal.Code, refusal.Message });
        }
    }
}
