/*
 * Runs the figures one after another by starting this same executable again with a figure's
 * command, on a virtual display that outlives them all. The last of them measures a published
 * build, either the one given or one published first from the repository. A figure that fails
 * doesn't stop the rest, but makes the exit code 1.
 */
using System.Diagnostics;

namespace Thousandfold.Benchmark;

/// <summary>Every figure, each in a process of its own: the game keeps its state in statics and launches once a process.</summary>
static class Figures
{
    public static int All(string? publishedBuild)
    {
        using var display = VirtualDisplay.Open();
        Console.WriteLine($"Thousandfold benchmark, {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC, {Environment.ProcessorCount} cores, " +
            $"load {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
        var program = Path.Combine(publishedBuild ?? Publish(), "Thousandfold");
        var failed = 0;
        // The last array is written with new[] to give the others their type, as bare brackets
        // have none of their own.
        foreach (var figure in new[] { ["fight"], ["windows"], ["window-climb"], ["climb"], new[] { "published", program } })
        {
            using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, figure) { Environment = { ["DISPLAY"] = display.Name } })!;
            child.WaitForExit();
            failed += child.ExitCode == 0 ? 0 : 1;
        }

        return failed == 0 ? 0 : 1;
    }

    /// <summary>Publishes the desktop program as a player would get it, beside the other builds.</summary>
    static string Publish()
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Thousandfold.slnx")))
        {
            // The base directory ends in a slash, which would cost a round without the trim; at
            // the root the trim leaves an empty path, whose parent is null, so the search ends by
            // throwing.
            root = Path.GetDirectoryName(root.TrimEnd('/')) ?? throw new DirectoryNotFoundException("The benchmark runs from within the repository.");
        }

        var output = Path.Combine(root, "artifacts", "benchmark", "linux");
        var arguments = new[] { "publish", Path.Combine(root, "src", "Desktop"), "-c", "Release", "-r", "linux-x64", "--self-contained", "-o", output };
        using var publish = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Output is drained before the wait, since a full pipe would block the publish for good.
        publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        return publish.ExitCode == 0 ? output : throw new InvalidOperationException("The desktop program did not publish.");
    }
}
