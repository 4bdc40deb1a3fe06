namespace Thousandfold;

/// <summary>The language table: every text of the interface by its key.</summary>
sealed class Language : Component
{
    static LanguageTable? table;

    public static bool IsLoaded => table is not null;

    /// <summary>The key's text in the interface language; for an unknown key, the language's name.</summary>
    public static string RenderString(string key)
    {
        var row = table!.SearchData(key);
        if (row == 0 && Stage.Current.Missing.Add($"key {key}"))
        {
            Log.Error($"The language table has no key \"{key}\".");
        }

        return table.Text(row, Game.gameLanguage);
    }

    protected override void Start() => table = new LanguageTable(Resources.Load<string>("Data/Language")!);
}
