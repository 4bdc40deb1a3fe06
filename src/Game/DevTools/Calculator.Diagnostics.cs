using System.Diagnostics;

namespace Thousandfold;

partial class Calculator
{
    /// <summary>A log line that release builds leave out.</summary>
    [Conditional("DEBUG")]
    public static void OnlyEditorDebugLog(string message) => Log.Info(message);
}
