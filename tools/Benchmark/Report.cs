using System.Globalization;

namespace Thousandfold.Benchmark;

/// <summary>One line a figure: what was measured, the number, the target and whether it was met.</summary>
static class Report
{
    public static void Figure(string what, double value, string unit, double target, bool atMost = true)
    {
        var met = atMost ? value <= target : value >= target;
        var line = string.Create(CultureInfo.InvariantCulture, $"{what,-44} {value,10:0.0} {unit,-4} {(atMost ? "≤" : "≥")} {target,-8:0.##} {(met ? "met" : "MISSED")}");
        Console.WriteLine(line);
    }

    /// <summary>A fact beside the figures, such as how the window draws.</summary>
    public static void Note(string text) => Console.WriteLine($"  {text}");
}
