namespace Thousandfold.Services;

/// <summary>What an operator may configure. A class, not a record, so that the key is never printed.</summary>
sealed class ServiceSettings
{
    /// <summary>The version tag that this release of the game sends.</summary>
    public const string CurrentVersion = "dkofgkogkgggggggggg";

    public string AccessKey { get; set; } = "";

    public string DataFolder { get; set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Thousandfold.Services");

    /// <summary>The version tags that may play; unset, only <see cref="CurrentVersion"/>.</summary>
    public string[]? AcceptedVersions { get; set; }

    public string[] BannedIdCodes { get; set; } = [];

    /// <summary>The news by language code; unset, one welcome item.</summary>
    public Dictionary<string, NewsItem[]>? News { get; set; }

    /// <summary>How many of the newest play-log entries are kept; 0 keeps none.</summary>
    public int PlayLogEntries { get; set; } = 10_000;

    /// <summary>How many logins and registrations one address may try in a minute.</summary>
    public int LoginsPerMinute { get; set; } = 20;

    /// <summary>How many wrong passwords one account takes within <see cref="LockoutMinutes"/>, from whatever addresses.</summary>
    public int WrongPasswordsPerAccount { get; set; } = 10;

    /// <summary>How long wrong passwords are counted, and how long an account that has had too many takes none; 0 for no lock.</summary>
    public int LockoutMinutes { get; set; } = 15;

    /// <summary>What the copies of replies of saved data under way may hold in all, in memory and on disk together.</summary>
    public long ReplyCopyMegabytes { get; set; } = 1024;

    /// <summary>What the copies leave free on the data folder's disk, for saves.</summary>
    public long DiskReserveMegabytes { get; set; } = 256;

    /// <summary>The addresses of the reverse proxies whose word is taken for the address of the client behind them.</summary>
    public string[] KnownProxies { get; set; } = [];
}
