using System.Diagnostics;

namespace Thousandfold.ServicesBenchmark;

/// <summary>
/// A small disk of its own for a data folder, a tmpfs, that a file can fill up to what should be left of it. Mounting takes
/// the system's administrator; the disk is unmounted as it is disposed, so whatever holds files on it must end first.
/// </summary>
sealed class SmallDisk : IDisposable
{
    const int Megabyte = 1024 * 1024;

    const int Page = 4096;

    readonly string mountPoint;

    SmallDisk(string mountPoint) => this.mountPoint = mountPoint;

    /// <summary>The data folder, beside the file that fills the disk.</summary>
    public string Folder => Path.Combine(mountPoint, "data");

    /// <summary>What is left of the disk.</summary>
    public long Free => new DriveInfo(mountPoint).AvailableFreeSpace;

    string Filler => Path.Combine(mountPoint, "filler");

    /// <summary>A disk of that many megabytes, or null with the reason when this system gives none.</summary>
    public static (SmallDisk? Disk, string Reason) Mount(int megabytes)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            return (null, "mounting a disk takes the system's administrator");
        }

        var mountPoint = Directory.CreateTempSubdirectory("services-benchmark-disk").FullName;
        var (status, output) = Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", mountPoint);
        if (status != 0)
        {
            Directory.Delete(mountPoint);
            return (null, $"mount answered {status}: {output}");
        }

        Directory.CreateDirectory(Path.Combine(mountPoint, "data"));
        return (new SmallDisk(mountPoint), "");
    }

    /// <summary>Fills the disk with a file until no more than that is left; with 0, until the disk takes no more.</summary>
    public void Fill(long leave)
    {
        var piece = new byte[Megabyte];
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            // Whole pages, so that each write takes some of what is left; bounded by the disk's size.
            for (long free; (free = Free) > leave;)
            {
                filler.Write(piece, 0, (int)Math.Min(piece.Length, (free - leave + Page - 1) / Page * Page));
            }
        }
        catch (IOException) when (leave == 0)
        {
            // Full.
        }
    }

    /// <summary>Takes the file that fills the disk away.</summary>
    public void Empty() => File.Delete(Filler);

    public void Dispose()
    {
        var (status, output) = Run("umount", mountPoint);
        if (status == 0)
        {
            Directory.Delete(mountPoint);
        }
        else
        {
            Benchmark.Report.Note($"umount {mountPoint} answered {status}: {output}");
        }
    }

    static (int Status, string Output) Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Trim());
    }
}
