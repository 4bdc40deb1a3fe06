using System.Diagnostics;

namespace Thousandfold.Benchmark;

/// <summary>The display that the windows open on: the one given, or a virtual one of our own.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process? server;

    VirtualDisplay(string name, Process? server) => (Name, this.server) = (name, server);

    public string Name { get; }

    public static VirtualDisplay Open()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } given)
        {
            return new VirtualDisplay(given, null);
        }

        // The server picks a free number and writes it where it is told.
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1080x1920x24"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        var server = Process.Start(start)!;

        // It tells of every number that it found taken.
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        return new VirtualDisplay($":{server.StandardOutput.ReadLine()}", server);
    }

    public void Dispose()
    {
        server?.Kill();
        server?.WaitForExit();
    }
}
