using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;

namespace Thousandfold.Benchmark;

/// <summary>
/// The published program, measured from outside as a player meets it: how soon the title is on screen, its resident memory,
/// and the processor time that it takes while visible and while minimised.
/// </summary>
static class Published
{
    const double TitleTarget = 1;
    const double MaxMegabytes = 250;
    const double MinimisedCpuTarget = 3;
    const double SettleSeconds = 4;
    const double CpuSeconds = 20;

    /// <summary>The bottom rows of the picture: bare ground on the title.</summary>
    const int FootRows = 60;

    public static int Run(string program)
    {
        var data = Directory.CreateTempSubdirectory("thousandfold-benchmark-");
        var game = Process.Start(new ProcessStartInfo(program, ["--data", data.FullName, "--size", "540x960"]) { RedirectStandardError = true })!;
        var clock = Stopwatch.StartNew();
        try
        {
            var window = Await(() => Run("xdotool", "search", "--onlyvisible", "--name", "^Thousandfold$").Trim() is { Length: > 0 } id ? id : null);
            var windowAt = clock.Elapsed.TotalSeconds;
            var feet = new List<(double Seconds, string Foot)>();
            while (clock.Elapsed.TotalSeconds < SettleSeconds)
            {
                feet.Add((clock.Elapsed.TotalSeconds, Foot(window)));
            }

            // The title is up once the picture is the one that it settles on.
            var settled = feet[^1].Foot;
            var titleAt = feet.SkipWhile(foot => foot.Foot != settled).First().Seconds;
            var pid = game.Id.ToString(CultureInfo.InvariantCulture);
            var titleMemory = Proc.ResidentMegabytes(pid);
            var visible = CpuShare(pid);

            Run("xdotool", "mousemove", "--window", window, "270", "880", "click", "1");
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            var lobbyMemory = Proc.ResidentMegabytes(pid);

            // Without a window manager nothing answers a request to minimise, so the window is unmapped as one would.
            Run("xdotool", "windowminimize", window);
            if (Run("xwininfo", "-id", window).Contains("IsViewable", StringComparison.Ordinal))
            {
                Run("xdotool", "windowunmap", window);
            }

            var minimised = CpuShare(pid);
            Report.Note($"the window opened after {windowAt:0.00} s; {feet.Count} pictures taken in {SettleSeconds} s");
            Report.Figure("published: title on screen", titleAt, "s", TitleTarget);
            Report.Figure("published: resident on the title", titleMemory, "MB", MaxMegabytes);
            Report.Figure("published: resident in the lobby", lobbyMemory, "MB", MaxMegabytes);
            Report.Figure("published: processor in the lobby, visible", visible, "%", 100);
            Report.Figure("published: processor in the lobby, minimised", minimised, "%", MinimisedCpuTarget);
            return 0;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    /// <summary>The share of one core that the process used over some seconds.</summary>
    static double CpuShare(string pid)
    {
        var (before, clock) = (Proc.CpuSeconds(pid), Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(CpuSeconds));
        return (Proc.CpuSeconds(pid) - before) / clock.Elapsed.TotalSeconds * 100;
    }

    static string Foot(string window)
    {
        using var capture = Process.Start(new ProcessStartInfo("xwd", ["-silent", "-id", window]) { RedirectStandardOutput = true })!;
        using var picture = new MemoryStream();
        capture.StandardOutput.BaseStream.CopyTo(picture);
        capture.WaitForExit();
        var bytes = picture.GetBuffer().AsSpan(0, (int)picture.Length);
        return Convert.ToHexString(SHA1.HashData(bytes[Math.Max(0, bytes.Length - (540 * 4 * FootRows))..]));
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
}
