using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;

namespace Thousandfold.Services;

/// <summary>Stops the services at start over a setting that could not work, with one line that names it and its value.</summary>
static partial class SettingsCheck
{
    /// <summary>A year: a lock any longer is surely a slip of the keyboard.</summary>
    const int MaxLockoutMinutes = 525_600;

    /// <summary>Room for one copy of the largest reply, 192,003,132 bytes.</summary>
    const long LeastReplyCopyMegabytes = 256;

    /// <summary>A petabyte, past which a size of megabytes is surely a slip and would overflow once counted in bytes.</summary>
    const long MostMegabytes = 1L << 30;

    static readonly string[] Lists =
        [nameof(ServiceSettings.AcceptedVersions), nameof(ServiceSettings.BannedIdCodes), nameof(ServiceSettings.KnownProxies)];

    /// <summary>The settings that hold one text or number, such as DataFolder and LoginsPerMinute.</summary>
    static readonly string[] SingleValues = [.. typeof(ServiceSettings).GetProperties()
        .Where(setting => setting.PropertyType == typeof(string) || setting.PropertyType.IsValueType)
        .Select(setting => setting.Name)];

    /// <summary>
    /// The settings of a configuration. The binder would pass over, without a word, a value where it wants a list, and a
    /// list or a section where it wants a value, so the defaults would hold. An empty list comes as an empty value.
    /// </summary>
    public static ServiceSettings Read(IConfiguration configuration)
    {
        foreach (var list in Lists)
        {
            if (configuration[list] is { Length: > 0 } value)
            {
                throw Wrong(list, value, $"is a single value where a list belongs: give it as {list}:0 ({list}__0 in the environment)");
            }

            foreach (var item in configuration.GetSection(list).GetChildren())
            {
                SingleValue(item);
            }
        }

        foreach (var setting in SingleValues)
        {
            SingleValue(configuration.GetSection(setting));
        }

        // The binder would also leave out a news item without both texts.
        var news = configuration.GetSection(nameof(ServiceSettings.News));
        foreach (var (path, value) in news.AsEnumerable())
        {
            if (value is not null && !NewsText().IsMatch(path))
            {
                throw Wrong(path, value, "is not the Title or the Body of a news item, as News:en:0:Title");
            }
        }

        foreach (var item in news.GetChildren().SelectMany(language => language.GetChildren()))
        {
            if (item["Title"] is null || item["Body"] is null)
            {
                throw new FormatException($"{item.Path} lacks its {(item["Title"] is null ? "Title" : "Body")}: a news item needs both.");
            }
        }

        return configuration.Get<ServiceSettings>() ?? new();
    }

    /// <summary>Names only the part that was given, never a value, since the access key is one of these.</summary>
    static void SingleValue(IConfigurationSection setting)
    {
        if (setting.GetChildren().FirstOrDefault() is { } part)
        {
            throw new FormatException($"{setting.Path} is given as a list or a section ({part.Path}), where a single value belongs.");
        }
    }

    public static void Check(this ServiceSettings settings)
    {
        if (string.IsNullOrWhiteSpace(settings.DataFolder) || settings.DataFolder.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
        {
            throw Wrong(nameof(settings.DataFolder), settings.DataFolder, "is no name of a folder");
        }

        if (settings.AcceptedVersions is [])
        {
            throw new FormatException($"{nameof(settings.AcceptedVersions)} is an empty list, which would ask every player to update.");
        }

        Within(nameof(settings.PlayLogEntries), settings.PlayLogEntries, 0);
        Within(nameof(settings.ReplyCopyMegabytes), settings.ReplyCopyMegabytes, LeastReplyCopyMegabytes, MostMegabytes);
        Within(nameof(settings.DiskReserveMegabytes), settings.DiskReserveMegabytes, 0, MostMegabytes);
        Within(nameof(settings.LoginsPerMinute), settings.LoginsPerMinute, 1);
        Within(nameof(settings.WrongPasswordsPerAccount), settings.WrongPasswordsPerAccount, 1);
        if (settings.LockoutMinutes is < 0 or > MaxLockoutMinutes)
        {
            var most = MaxLockoutMinutes.ToString("N0", CultureInfo.InvariantCulture);
            throw Wrong(nameof(settings.LockoutMinutes), Number(settings.LockoutMinutes), $"is neither 0, for no lock, nor from 1 to {most} (a year)");
        }

        foreach (var proxy in settings.KnownProxies)
        {
            // The framework reads "::1%lo" with the zone's number, and so would never find it equal to a caller's "::1".
            if (proxy.Contains('%'))
            {
                throw Wrong(nameof(settings.KnownProxies), proxy, "has a zone index: name the proxy by its address alone");
            }

            if (!IsWholeAddress(proxy))
            {
                throw Wrong(nameof(settings.KnownProxies), proxy, "is not a whole IP address");
            }
        }
    }

    /// <summary>Four numbers for IPv4, since "1" would be read as 0.0.0.1 and "010.0.0.1" as 8.0.0.1.</summary>
    static bool IsWholeAddress(string text) =>
        IPAddress.TryParse(text, out var address) && (address.AddressFamily == AddressFamily.InterNetworkV6 || address.ToString() == text);

    static void Within(string name, long value, long least, long most = int.MaxValue)
    {
        if (value < least)
        {
            throw Wrong(name, Number(value), $"is less than {least}");
        }

        if (value > most)
        {
            throw Wrong(name, Number(value), $"is more than {most.ToString("N0", CultureInfo.InvariantCulture)}");
        }
    }

    /// <summary>Opens the database at start, or stops with one line that names the data folder and what in it cannot work.</summary>
    public static void OpenInDataFolder(this Database database, ServiceSettings settings)
    {
        try
        {
            database.Open();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw Wrong(nameof(settings.DataFolder), settings.DataFolder, $"cannot hold the database: {error.Message.TrimEnd('.')}");
        }

        // A file there would fail every large reply, and a link would lead the service outside its folder.
        if (database.Scratch.Fault() is { } fault)
        {
            throw Wrong(nameof(settings.DataFolder), settings.DataFolder, $"cannot keep copies of large replies: {fault}");
        }
    }

    static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    static FormatException Wrong(string name, string value, string why) => new($"{name} holds \"{Shown(value)}\", which {why}.");

    /// <summary>Control characters escaped, so that the value stays on its line and can be read.</summary>
    static string Shown(string value) =>
        string.Concat(value.Select(c => char.IsControl(c) ? $"\\u{(int)c:x4}" : c.ToString()));

    [GeneratedRegex("^News:[^:]+:[0-9]+:(Title|Body)$", RegexOptions.IgnoreCase)]
    private static partial Regex NewsText();
}
