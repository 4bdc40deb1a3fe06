/*
 * Gathers formatted log messages in a list until Take empties it, with one lock around both since
 * they may run on different threads.
 */
using Microsoft.Extensions.Logging;

namespace Thousandfold.Playtest;

/// <summary>Keeps the game's log lines, from whatever thread, until a script asks for them.</summary>
sealed class KeptLog : ILogger
{
    readonly Lock gate = new();
    List<string> lines = [];

    public List<string> Take()
    {
        lock (gate)
        {
            // The list is handed over and replaced, so it belongs to the caller and later messages
            // do not change it.
            var taken = lines;
            lines = [];
            return taken;
        }
    }

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (gate)
        {
            lines.Add(formatter(state, exception));
        }
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
