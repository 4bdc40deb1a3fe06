using System.Diagnostics;
using System.Globalization;

namespace Thousandfold.Benchmark;

/// <summary>
/// The published program, measured from outside as a player meets it: how soon the title is on screen, its resident memory,
/// and the processor time that it takes while visible and while minimised.
/// </summary>
static class Published
{
    const double SettleSeconds = 4;
    const double CpuSeconds = 10;

    /// <summary>Of the settled title's brightness: the title shows, and it is wholly in.</summary>
    const double ShownShare = 0.25;
    const double WholeShare = 0.95;

    public static int Run(string program)
    {
        var data = Directory.CreateTempSubdirectory("thousandfold-benchmark-");
        try
        {
            // The first launch makes and saves a new player; later ones load it.
            using (var first = new Launch(program, data.FullName))
            {
                Title(first, "first launch");
                first.Close();
            }

            using var game = new Launch(program, data.FullName);
            Title(game, "later launch");
            Report.Figure("published: resident on the title", Proc.ResidentMegabytes(game.Pid), "MB", Targets.ResidentMegabytes);

            Run("xdotool", "mousemove", "--window", game.Window, "270", "880", "click", "1");
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            Report.Figure("published: resident in the lobby", Proc.ResidentMegabytes(game.Pid), "MB", Targets.ResidentMegabytes);
            Report.Note($"in the lobby, visible, it took {CpuShare(game.Pid):0} % of a core");

            // Without a window manager nothing answers a request to minimise, so the window is unmapped as one would.
            Run("xdotool", "windowminimize", game.Window);
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            if (Run("xdotool", "search", "--onlyvisible", "--name", "^Thousandfold$").Contains(game.Window, StringComparison.Ordinal))
            {
                Run("xdotool", "windowunmap", game.Window);
            }

            Report.Figure("published: processor in the lobby, minimised", CpuShare(game.Pid), "%", Targets.MinimisedCpuPercent);
            return 0;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Watches the window from the start of the process until the title has settled.</summary>
    static void Title(Launch game, string which)
    {
        var pictures = new List<(double Seconds, double Brightness)>();
        while (game.Seconds < SettleSeconds)
        {
            pictures.Add((game.Seconds, Brightness(game.Window)));
        }

        // The title fades in from black, and then shimmers about the brightness that it settles on.
        var settled = pictures.Where(picture => picture.Seconds > SettleSeconds - 0.5).Average(picture => picture.Brightness);
        double When(double share) => pictures.First(picture => picture.Brightness >= share * settled).Seconds;
        Report.Note($"{which}: the window opened at {game.WindowSeconds:0.00} s and first showed something at {When(ShownShare / 10):0.00} s; " +
            $"the title was wholly in at {When(WholeShare):0.00} s; {pictures.Count} pictures in {SettleSeconds} s");
        Report.Figure($"published: title on screen, {which}", When(ShownShare), "s", Targets.TitleSeconds);
    }

    /// <summary>The share of one core that the process used over some seconds.</summary>
    static double CpuShare(string pid)
    {
        var (before, clock) = (Proc.CpuSeconds(pid), Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(CpuSeconds));
        return (Proc.CpuSeconds(pid) - before) / clock.Elapsed.TotalSeconds * 100;
    }

    /// <summary>The mean of the window's colour channels, from 0 to 1.</summary>
    static double Brightness(string window)
    {
        using var capture = Process.Start(new ProcessStartInfo("xwd", ["-silent", "-id", window]) { RedirectStandardOutput = true })!;
        using var picture = new MemoryStream();
        capture.StandardOutput.BaseStream.CopyTo(picture);
        capture.WaitForExit();

        // The pixels come last, four bytes each, the fourth unused.
        var pixels = picture.GetBuffer().AsSpan(0, (int)picture.Length);
        pixels = pixels[Math.Max(0, pixels.Length - (Targets.WindowWidth * Targets.WindowHeight * 4))..];
        long sum = 0;
        for (var i = 0; i + 3 < pixels.Length; i += 4)
        {
            sum += pixels[i] + pixels[i + 1] + pixels[i + 2];
        }

        return sum / (pixels.Length / 4 * 3 * 255.0);
    }

    static string Await(Func<string?> found)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < 60; Thread.Sleep(5))
        {
            if (found() is { } value)
            {
                return value;
            }
        }

        throw new TimeoutException("The game's window did not open.");
    }

    static string Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    /// <summary>The published program, started in a window of the benchmark's size.</summary>
    sealed class Launch : IDisposable
    {
        readonly Process process;
        readonly Stopwatch clock;

        public Launch(string program, string data)
        {
            process = Process.Start(new ProcessStartInfo(program, ["--data", data, "--size", $"{Targets.WindowWidth}x{Targets.WindowHeight}"]))!;
            clock = Stopwatch.StartNew();
            Window = Await(() => Run("xdotool", "search", "--onlyvisible", "--name", "^Thousandfold$").Trim() is { Length: > 0 } id ? id : null);
            WindowSeconds = Seconds;
        }

        public string Pid => process.Id.ToString(CultureInfo.InvariantCulture);

        public string Window { get; }

        public double WindowSeconds { get; }

        /// <summary>Since the process started.</summary>
        public double Seconds => clock.Elapsed.TotalSeconds;

        /// <summary>As the window's close button does, so that the game saves.</summary>
        public void Close()
        {
            Run("kill", "-TERM", Pid);
            process.WaitForExit();
        }

        public void Dispose()
        {
            if (!process.HasExited)
            {
                process.Kill();
                process.WaitForExit();
            }

            process.Dispose();
        }
    }
}
