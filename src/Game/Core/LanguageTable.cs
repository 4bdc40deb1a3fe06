namespace Thousandfold;

/// <summary>Tab-separated texts: a header of language names, a key in each first cell, and notes in the last column.</summary>
sealed class LanguageTable
{
    readonly string[][] rows;
    readonly Dictionary<string, int> rowOfKey = [];

    public LanguageTable(string text)
    {
        rows = [.. text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('\t'))];
        for (var row = 1; row < rows.Length; row++)
        {
            rowOfKey.TryAdd(rows[row][0], row);
        }
    }

    /// <summary>The first row with that key, or 0, the header.</summary>
    public int SearchData(string key) => rowOfKey.GetValueOrDefault(key);

    /// <summary>The column of that name, or -1. The last column is never a language.</summary>
    public int SearchDataHorizontal(string name) => Array.IndexOf(rows[0], name, 0, rows[0].Length - 1);

    /// <summary>The row's text in the language; where that is empty, in English, then in Korean.</summary>
    public string Text(int row, Game.GameLanguage language)
    {
        if ((Cell(row, language) ?? Cell(row, Game.GameLanguage.English)) is { } text)
        {
            return text;
        }

        Log.Warning("영어 데이터도 없는데요?");
        return Cell(row, Game.GameLanguage.Korean) ?? "";
    }

    // A cell cannot hold a line break, so the table writes one as \n.
    string? Cell(int row, Game.GameLanguage language) =>
        rows[row].ElementAtOrDefault(SearchDataHorizontal(language.ToString())) is { Length: > 0 } cell ? cell.Replace("\\n", "\n") : null;
}
