namespace Thousandfold.Content;

/// <summary>The font chains. Han characters differ by region, so each language puts its own face first.</summary>
static class Fonts
{
    public static readonly Typeface Display = new(Catalog.AssetFile("Cinzel.ttf"));

    static readonly Typeface Korean = new(Catalog.AssetFile("NotoSansKR.ttf"));
    static readonly Typeface Japanese = new(Catalog.AssetFile("NotoSansJP.ttf"));
    static readonly Typeface Chinese = new(Catalog.AssetFile("NotoSansSC.ttf"));

    public static IEnumerable<Entry> Entries =>
    [
        new("Fonts/Korean", () => new Font(Korean, Japanese, Chinese)),
        new("Fonts/Japanese", () => new Font(Japanese, Chinese, Korean)),
        new("Fonts/Chinese", () => new Font(Chinese, Japanese, Korean)),

        // The Japanese face has every accented letter, and quotation marks of Latin width.
        new("Fonts/Latin", () => new Font(Japanese, Korean, Chinese)),
        new("Fonts/Display", () => new Font(Display)),
    ];
}
