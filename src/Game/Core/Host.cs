namespace Thousandfold;

/// <summary>What the game needs of the program that runs it, beyond the engine's platform.</summary>
public sealed record Host
{
    /// <summary>The host of this launch.</summary>
    public static Host Current { get; internal set; } = null!;

    /// <summary>The generator behind every roll of the game.</summary>
    public required Random Random { get; init; }

    /// <summary>Where the web services are. It completes once they listen, which the title does not wait for.</summary>
    public required Task<ServiceAddress> Services { get; init; }

    public required HttpClient Http { get; init; }

    public IBackend Backend { get; init; } = new HttpBackend();

    public IStore Store { get; init; } = new SheetStore();

    public IAds Ads { get; init; } = new CardAds();

    /// <summary>False when the device has no network.</summary>
    public bool IsOnline { get; init; } = true;

    /// <summary>Where players may write for help; while it is unset the line is hidden.</summary>
    public string? SupportEmail { get; init; }
}

/// <summary>A class, not a record, so that the key is never printed.</summary>
public sealed class ServiceAddress(Uri baseUrl, string accessKey)
{
    public Uri BaseUrl { get; } = baseUrl;

    public string AccessKey { get; } = accessKey;
}
