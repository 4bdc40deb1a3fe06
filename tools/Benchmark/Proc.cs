using System.Globalization;

namespace Thousandfold.Benchmark;

/// <summary>What the system counts of a process: resident memory and processor time.</summary>
static class Proc
{
    const double ClockTicksPerSecond = 100;

    /// <summary>Resident memory in megabytes; "self" is this process.</summary>
    public static double ResidentMegabytes(string pid = "self") => StatusKilobytes(pid, "VmRSS:") / 1024.0;

    /// <summary>The most resident memory that the process has had.</summary>
    public static double PeakResidentMegabytes(string pid = "self") => StatusKilobytes(pid, "VmHWM:") / 1024.0;

    /// <summary>User and system time so far, in seconds.</summary>
    public static double CpuSeconds(string pid = "self")
    {
        // The name in brackets may hold spaces, so the fields are counted from its end.
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / ClockTicksPerSecond;
    }

    static long StatusKilobytes(string pid, string key) =>
        File.ReadLines($"/proc/{pid}/status").Where(line => line.StartsWith(key, StringComparison.Ordinal))
            .Select(line => long.Parse(line[key.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture)).Single();
}
