/*
 * Claims the folder by holding a lock file open, then starts the log inside it. A failure on the
 * way to the claim ends as a CannotStartException with a message for the player.
 */
using Serilog;
using Serilog.Core;
using Serilog.Extensions.Logging;
using ILogger = Microsoft.Extensions.Logging.ILogger;

namespace Thousandfold.Desktop;

/// <summary>The folder of saves and logs, held for this launch alone.</summary>
sealed class DataFolder : IDisposable
{
    const int LogBytes = 1 << 20;

    readonly FileStream claim;
    readonly Logger log;

    public DataFolder(string? path)
    {
        // DoNotVerify gives the path even if the folder does not exist yet; it is created below.
        var applicationData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        Path = path ?? System.IO.Path.Combine(applicationData, "Thousandfold");
        try
        {
            // The full path no longer depends on the working directory. Only a null path takes the
            // default, so an empty one fails here with an ArgumentException.
            Path = Directory.CreateDirectory(Path).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unusable(error);
        }

        // The system frees the lock however the process ends, so a crash never locks the player out.
        var lockFile = System.IO.Path.Combine(Path, "running.lock");
        try
        {
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            // The file exists but will not open, which is taken as another launch holding it. If
            // it could not even be created, the next handler reports the folder instead.
            throw new CannotStartException($"Thousandfold is already running with the saves in {Path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unusable(error);
        }

        log = new LoggerConfiguration()
            .WriteTo.File(System.IO.Path.Combine(Path, "game.log"), fileSizeLimitBytes: LogBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: 2)
            .CreateLogger();
        Logger = new SerilogLoggerProvider(log).CreateLogger("Game");
    }

    public string Path { get; }

    public ILogger Logger { get; }

    public void Dispose()
    {
        // The log closes before the claim is let go, so the next launch does not meet it still
        // open.
        log.Dispose();
        claim.Dispose();
    }

    CannotStartException Unusable(Exception error) => new($"Thousandfold cannot keep its saves in \"{Path}\": {error.Message}");
}
