namespace Thousandfold.Services;

/// <summary>
/// A folder of files for work under way, each gone once it is closed. It lies in the data folder, not in the system's
/// temporary folder, which may be held in memory.
/// </summary>
sealed class ScratchFiles(string folder)
{
    public FileStream Open()
    {
        Directory.CreateDirectory(folder);
        return new FileStream(Path.Combine(folder, $"{Guid.NewGuid():N}"), FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None,
            bufferSize: 0, FileOptions.DeleteOnClose);
    }

    /// <summary>Why the folder cannot be the service's own, or null when it is, or is yet to be made.</summary>
    public string? Fault()
    {
        var entry = new DirectoryInfo(folder);
        if (entry.LinkTarget is { } target)
        {
            return $"{entry.Name} in it is a link to {target}, where a folder of its own belongs";
        }

        return entry.Exists || !Path.Exists(folder) ? null : $"{entry.Name} in it is a file, where a folder belongs";
    }

    /// <summary>
    /// Takes away what a service that stopped without closing its files left, which no work can be using now: only files of
    /// the names that it gives, and only in a folder of its own, since a link would lead to files of others.
    /// </summary>
    public void Clear()
    {
        if (Fault() is not null || !Directory.Exists(folder))
        {
            return;
        }

        foreach (var left in new DirectoryInfo(folder).EnumerateFiles().Where(IsOwn))
        {
            try
            {
                left.Delete();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Still open in another process on the same folder; it goes when that closes it.
            }
        }
    }

    /// <summary>A file, not a link, of a name that <see cref="Open"/> gives: a Guid's 32 digits, in lower case.</summary>
    static bool IsOwn(FileInfo file) => file.LinkTarget is null && file.Name.Length == 32 && file.Name.All(char.IsAsciiHexDigitLower);
}
