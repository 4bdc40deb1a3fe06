namespace Thousandfold.Playtest;

/// <summary>How a windowless game is launched.</summary>
sealed class LaunchOptions
{
    /// <summary>Null is a temporary folder, removed afterwards.</summary>
    public string? Data { get; set; }

    public int Seed { get; set; } = 1;

    /// <summary>The local time at launch.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 15, 12, 0, 0);

    public string Language { get; set; } = "en";

    public Viewport Size { get; set; } = new(540, 960);

    /// <summary>Null starts the services in this process.</summary>
    public ServiceAddress? Services { get; set; }

    public bool Offline { get; set; }

    /// <summary>Stands in for the network, so that a test can answer as it likes.</summary>
    public HttpMessageHandler? Network { get; set; }

    /// <summary>Lets a test swap any other part of the host.</summary>
    public Func<Host, Host> AdjustHost { get; set; } = host => host;
}
