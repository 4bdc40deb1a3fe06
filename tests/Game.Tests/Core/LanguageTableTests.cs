/*
 * Looks up keys in a table with a repeated key, an empty cell and a cut-off row, with Spanish
 * selected.
 */
namespace Thousandfold.Tests;

public class LanguageTableTests
{
    [Theory]
    [InlineData("full", "uno\ndos")]
    [InlineData("partial", "en")]
    [InlineData("short", "ko")]
    [InlineData("absent", "Spanish")]
    public void AnEmptyCellFallsBackToEnglishAndThenToKorean(string key, string expected) => Launch.Play(_ =>
    {
        // The first full row wins over the later one, and its written \n becomes a line break.
        Language.Parse("Key\tKorean\tEnglish\tSpanish\tNotes\r\nfull\tko\ten\tuno\\ndos\t\npartial\tko\ten\t\t\nshort\tko\nfull\tko\ten\tlater\t\n");
        Game.gameLanguage = Game.GameLanguage.Spanish;
        Assert.Equal(expected, Language.RenderString(key));
    });
}
