using System.Text.Json;
using System.Text.RegularExpressions;

namespace Thousandfold.Services;

/// <summary>Says on one line what is wrong with a settings file that could not be loaded, and where.</summary>
static partial class SettingsFile
{
    /// <summary>The framework's own line names the file only; its reason, and the reader's, are inside it.</summary>
    public static string Fault(InvalidDataException error, FormatException reason)
    {
        var file = QuotedFile().Match(error.Message) is { Success: true } quoted ? quoted.Groups[1].Value : error.Message.TrimEnd('.');
        if (reason.InnerException is JsonException { LineNumber: { } line, BytePositionInLine: { } position } json)
        {
            // The reader counts lines and positions from 0, and puts them at the end of its message.
            var why = OneLine(json.Message);
            var where = why.IndexOf(" LineNumber:", StringComparison.Ordinal);
            why = (where < 0 ? why : why[..where]).TrimEnd('.');
            return $"{file} is not valid JSON: {why}, at line {line + 1}, position {position + 1}.";
        }

        return $"{file} cannot be read: {OneLine(reason.Message)}";
    }

    static string OneLine(string text) => string.Join(' ', text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries));

    [GeneratedRegex("^Failed to load configuration from file '(.+)'\\.$")]
    private static partial Regex QuotedFile();
}
