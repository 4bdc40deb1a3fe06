using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Configuration;

namespace Thousandfold.Services;

/// <summary>Says on one line what is wrong with a settings file, and where.</summary>
static partial class SettingsFile
{
    /// <summary>The builder passes over a settings file that is a folder as over a missing one, and would start on the defaults.</summary>
    public static void Check(IConfigurationBuilder configuration)
    {
        foreach (var source in configuration.Sources.OfType<FileConfigurationSource>())
        {
            if (source.FileProvider?.GetFileInfo(source.Path ?? "") is { PhysicalPath: { } path } && Directory.Exists(path))
            {
                throw new IOException($"{path} is a folder, where a settings file belongs.");
            }
        }
    }

    /// <summary>The framework's own line names the file only; its reason, and the reader's, are inside it.</summary>
    public static string Fault(InvalidDataException error, FormatException reason)
    {
        var file = QuotedFile().Match(error.Message) is { Success: true } quoted ? quoted.Groups[1].Value : error.Message.TrimEnd('.');
        if (reason.InnerException is JsonException json)
        {
            // The reader counts lines and positions from 0.
            var where = json is { LineNumber: { } line, BytePositionInLine: { } position }
                ? $" at line {line + 1}, position {position + 1}"
                : "";
            return ReaderReason(json.Message) is { } why ? $"{file} is not valid JSON{where}: {why}." : $"{file} is not valid JSON{where}.";
        }

        // The file's own reasons name a key or a kind of value, never a value.
        return $"{file} cannot be read: {OneLine(reason.Message)}";
    }

    /// <summary>
    /// The reader's reason without what it found in the file, which may be the access key. It quotes that first, up to the
    /// last "' is ", since its own words after never hold one; or, for a number, after "before". Of a literal it says
    /// which one it took the value for, which would tell the value's first letter.
    /// </summary>
    static string? ReaderReason(string message)
    {
        var end = message.LastIndexOf(" LineNumber:", StringComparison.Ordinal);
        var why = (end < 0 ? message : message[..end]).TrimEnd('.');
        why = FoundLiteral().Replace(why, "the value there is neither true, false, null nor a text in double quotes", 1);
        why = FoundCharacter().Replace(why, "the character there is ", 1);
        why = FoundDigit().Replace(why, "$1the digit there", 1);

        // Any other quote could be of the file: then the line and position must do.
        if (ReaderWord().Replace(why, "").Contains('\''))
        {
            return null;
        }

        why = OneLine(why);
        return why is [var first, var second, ..] && char.IsLower(second) ? char.ToLowerInvariant(first) + why[1..] : why;
    }

    static string OneLine(string text) => string.Join(' ', text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries));

    [GeneratedRegex("^Failed to load configuration from file '(.+)'\\.$")]
    private static partial Regex QuotedFile();

    /// <summary>The literal that it expected would tell how the value begins.</summary>
    [GeneratedRegex("^'.*' is an invalid JSON literal\\. Expected the literal '(true|false|null)'$", RegexOptions.Singleline)]
    private static partial Regex FoundLiteral();

    [GeneratedRegex("^'.*' is ", RegexOptions.Singleline)]
    private static partial Regex FoundCharacter();

    [GeneratedRegex("^(Invalid leading zero before )'.*'$", RegexOptions.Singleline)]
    private static partial Regex FoundDigit();

    /// <summary>What the reader quotes of its own: the literals, the characters it expected, and its kinds of token.</summary>
    [GeneratedRegex("""'(true|false|null|[,}\]:"./*+\-09Ee]|\\u|EndArray|EndObject)'""")]
    private static partial Regex ReaderWord();
}
