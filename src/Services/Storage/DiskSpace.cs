using Microsoft.Data.Sqlite;

namespace Thousandfold.Services;

/// <summary>The room left on the disk of a folder, and the failures that say there is none.</summary>
static class DiskSpace
{
    /// <summary>SQLite's code for a write that found the disk, or the database's own limit, full.</summary>
    const int SqliteFull = 13;

    /// <summary>
    /// The system's numbers for a full disk, or a quota that is used up: ENOSPC, EDQUOT on Linux and on macOS, and Windows'
    /// three.
    /// </summary>
    static readonly int[] FullDisk = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027), unchecked((int)0x8007050F)];

    /// <summary>The bytes that the folder's disk has free for this process, or none if it cannot be told.</summary>
    public static long Free(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return 0;
        }
    }

    public static bool IsFull(Exception error) => error switch
    {
        SqliteException sqlite => sqlite.SqliteErrorCode == SqliteFull,
        IOException io => FullDisk.Contains(io.HResult),
        _ => false,
    };
}
