/*
 * Forwards messages to the current stage's logger, looked up at each call, so a stage must exist
 * first.
 */
using Microsoft.Extensions.Logging;

namespace Thousandfold.Engine;

/// <summary>The developer log.</summary>
public static class Log
{
    static ILogger Logger => Stage.Current.Platform.Logger;

    /// <summary>
    /// Passed as an argument, not as the template, so braces in the message stay literal.
    /// </summary>
    public static void Info(string message) => Logger.LogInformation("{Message}", message);

    public static void Warning(string message) => Logger.LogWarning("{Message}", message);

    public static void Error(string message, Exception? error = null) => Logger.LogError(error, "{Message}", message);
}
