namespace Thousandfold;

/// <summary>The language table: every text of the interface by its key.</summary>
sealed class Language : Component
{
    static LanguageTable? table;

    public static bool IsLoaded => table is not null;

    public static bool Has(string key) => table!.SearchData(key) > 0;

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

    protected override void Start() => table = new LanguageTable(Resources.Load<string>("Data/Language")!);
}
