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

    /// <summary>Takes away what a service that stopped without closing its files left, which no work can be using now.</summary>
    public void Clear()
    {
        if (!Directory.Exists(folder))
        {
            return;
        }

        foreach (var left in Directory.EnumerateFiles(folder))
        {
            try
            {
                File.Delete(left);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Still open in another process on the same folder; it goes when that closes it.
            }
        }
    }
}
