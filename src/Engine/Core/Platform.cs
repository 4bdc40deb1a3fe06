using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Thousandfold.Engine;

/// <summary>Everything of the outside world that the host lends to the engine.</summary>
public sealed record Platform
{
    /// <summary>The folder that holds saves and preferences.</summary>
    public required string DataFolder { get; init; }

    public required TimeProvider Clock { get; init; }

    public required IResourceSource Resources { get; init; }

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Where sound goes; without a mixer voices only keep time.</summary>
    public Mixer? Mixer { get; init; }

    public IClipboard Clipboard { get; init; } = new LocalClipboard();

    /// <summary>The device's language as a two-letter ISO code.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>An exception in a handler or routine leaves the step, where it would otherwise only be logged.</summary>
    public bool RethrowErrors { get; init; }

    /// <summary>Each step first waits for every outside answer, so that a script replays the same way on any machine.</summary>
    public bool AwaitAnswers { get; init; }
}
