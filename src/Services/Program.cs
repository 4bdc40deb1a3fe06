/*
 * Starts the services as a web host and turns a failure on the way into one line on the error
 * stream. Main creates the builder, checks and reads the settings, settles the access key, builds
 * the app, opens the database and only then runs. It returns 0 after an orderly shutdown and 1
 * through Fail.
 */
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Thousandfold.Services;

/// <summary>The services as a program of their own, which several computers can share.</summary>
static class Program
{
    const string KeyVariable = "THOUSANDFOLD_ACCESS_KEY";

    static async Task<int> Main(string[] args)
    {
        try
        {
            var builder = WebApplication.CreateSlimBuilder(args);
            SettingsFile.Check(builder.Configuration);
            builder.WebHost.UseKestrelHttpsConfiguration();

            // The framework's request lines would print the access key, which travels in the query.
            builder.Logging.AddFilter("Microsoft.AspNetCore.Hosting.Diagnostics", LogLevel.None);
            // The filter with the longest matching category wins, so the None above still holds
            // beneath this wider rule.
            builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
            builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);

            var settings = SettingsCheck.Read(builder.Configuration);
            // A value under KeyVariable wins over the one in the settings. An empty value counts
            // as unset, but one of blanks replaces the settings' key and is then refused below.
            settings.AccessKey = builder.Configuration[KeyVariable] is { Length: > 0 } key ? key : settings.AccessKey;
            if (string.IsNullOrWhiteSpace(settings.AccessKey))
            {
                return Fail($"they need an access key. Set {KeyVariable} to a long secret, and give the game the same one.");
            }

            await using var app = ServiceApp.Build(builder, settings, TimeProvider.System);
            // Comes before RunAsync, so a database error ends in Fail before a request is taken.
            app.Services.GetRequiredService<Database>().OpenInDataFolder(settings);
            await app.RunAsync();
            return 0;
        }
        catch (InvalidDataException error) when (error.InnerException is FormatException reason)
        {
            return Fail(SettingsFile.Fault(error, reason));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException
            or InvalidOperationException or InvalidDataException or FormatException)
        {
            return Fail(error.Message);
        }
    }

    static int Fail(string reason)
    {
        Console.Error.WriteLine($"The services cannot start: {reason}");
        return 1;
    }
}
