namespace Thousandfold;

/// <summary>The language table: a header of language names, then a line for each key, with tabs between its texts and a note at its end.</summary>
sealed class Language : Component
{
    static readonly Dictionary<string, int> rowOfKey = [];
    static string[][] rows = [];

    public static int lineSize => rows.Length;

    public static int rowSize => rows[0].Length;

    public static bool IsLoaded => lineSize > 0;

    public static void Parse(string text)
    {
        rows = [.. text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('\t'))];
        rowOfKey.Clear();
        for (var row = 1; row < lineSize; row++)
        {
            rowOfKey.TryAdd(rows[row][0], row);
        }
    }

    public static bool Has(string key) => SearchData(key) > 0;

    /// <summary>The first row with that key, or 0, the header.</summary>
    public static int SearchData(string key) => rowOfKey.GetValueOrDefault(key);

    /// <summary>The column of that name, or -1. The last column is never a language.</summary>
    public static int SearchDataHorizontal(string name) => Array.IndexOf(rows[0], name, 0, rowSize - 1);

    /// <summary>The key's text in the interface language, else in English, else in Korean; for an unknown key, the language's name.</summary>
    public static string RenderString(string key)
    {
        var row = SearchData(key);
        if (row == 0 && Stage.Current.Missing.Add($"key {key}"))
        {
            Log.Error($"The language table has no key \"{key}\".");
        }

        if ((Cell(row, Game.gameLanguage) ?? Cell(row, Game.GameLanguage.English)) is { } text)
        {
            return text;
        }

        Log.Warning("영어 데이터도 없는데요?");
        return Cell(row, Game.GameLanguage.Korean) ?? "";
    }

    public static string RenderEquipLanguage(Equip.EquipType type) => type switch
    {
        Equip.EquipType.None => "-",
        Equip.EquipType.Weapon => RenderString("무기"),
        Equip.EquipType.Bracelet => RenderString("팔찌"),
        Equip.EquipType.Bracer => RenderString("완갑"),
        Equip.EquipType.Belt => RenderString("허리띠"),
        Equip.EquipType.Necklace => RenderString("목걸이"),
        Equip.EquipType.Ring => RenderString("반지"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not an equipment type."),
    };

    protected override void Start() => Parse(Resources.Load<string>("Data/Language")!);

    // A cell cannot hold a line break, so the table writes one as \n.
    static string? Cell(int row, Game.GameLanguage language) =>
        rows[row].ElementAtOrDefault(SearchDataHorizontal(language.ToString())) is { Length: > 0 } cell ? cell.Replace("\\n", "\n") : null;
}
