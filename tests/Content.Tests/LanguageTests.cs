using System.Text.RegularExpressions;

namespace Thousandfold.Content.Tests;

public sealed partial class LanguageTests
{
    static readonly string[] Header = ["Key", "Korean", "English", "Japanese", "Chinese", "Spanish", "Notes"];

    static readonly Catalog Catalog = new();

    static readonly string[][] Rows =
        [.. ((string)Catalog.Load("Data/Language")!).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('\t'))];

    [Fact]
    public void EveryRowHasItsKeyAndAllFiveTexts()
    {
        Assert.Equal(Header, Rows[0]);
        Assert.Empty(KeysWhere(row => row.Length != Header.Length || row[..^1].Any(string.IsNullOrWhiteSpace)));
    }

    [Fact]
    public void NoKeyOccursTwice() => Assert.Empty(Rows.CountBy(row => row[0]).Where(key => key.Value > 1).Select(key => key.Key).ToList());

    [Fact]
    public void TranslationsKeepTheirPlaceholdersAndTags()
    {
        // Sorted, since word order differs between the languages.
        static string Marks(string text) => string.Concat(Mark().Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal));

        Assert.Empty(KeysWhere(row => Texts(row).DistinctBy(Marks).Count() > 1));
    }

    [Fact]
    public void SkillTextsHaveSlashesOnlyAroundTheirPlaceholders()
    {
        // A skill text is cut at its slashes and a piece with a placeholder is replaced whole, so anything else would lose words.
        static bool LosesWords(string text) =>
            Placeholder().IsMatch(text)
            && text.Split('/').Index().Any(piece => piece.Index % 2 == 0 ? Placeholder().IsMatch(piece.Item) : piece.Item is not ("%d" or "%s"));

        Assert.Empty(KeysWhere(row => Texts(row).Any(LosesWords)));
    }

    [Fact]
    public void FiguresAreGroupedAsTheGameGroupsItsOwn()
    {
        // The game puts a comma between thousands in every language, and writes a floor plainly, as its floor counter does.
        static string Figures(string text) => string.Join(' ', Figure().Matches(text).Select(figure => figure.Value).Order(StringComparer.Ordinal));

        Assert.Empty(KeysWhere(row => Texts(row).DistinctBy(Figures).Count() > 1 || UngroupedFigure().IsMatch(row[2])));
    }

    [Theory]
    [InlineData("Korean", "Fonts/Korean")]
    [InlineData("English", "Fonts/Latin")]
    [InlineData("Japanese", "Fonts/Japanese")]
    [InlineData("Chinese", "Fonts/Chinese")]
    [InlineData("Spanish", "Fonts/Latin")]
    public void EveryCharacterHasAGlyph(string language, string fontPath)
    {
        var font = (Font)Catalog.Load(fontPath)!;
        var column = Array.IndexOf(Header, language);

        Assert.Empty(KeysWhere(row => row[column].EnumerateRunes().Any(character => !font.Has(character.Value))));
    }

    static List<string> KeysWhere(Func<string[], bool> isFaulty) => [.. Rows.Where(isFaulty).Select(row => row[0])];

    static string[] Texts(string[] row) => row[1..^1];

    [GeneratedRegex(@"\d{1,3}(,\d{3})+|\d{4,}")]
    private static partial Regex Figure();

    /// <summary>In the English text, where a floor is "floor 1000".</summary>
    [GeneratedRegex(@"(?<![\d,.]|floor )\d{4,}")]
    private static partial Regex UngroupedFigure();

    [GeneratedRegex("%[ds]")]
    private static partial Regex Placeholder();

    /// <summary>A placeholder, a rich-text tag, or the underscore that breaks a line in the notices of odds.</summary>
    [GeneratedRegex(@"%[ds]|\{\d+\}|</?[a-z]+(=[^>]*)?>|_")]
    private static partial Regex Mark();
}
