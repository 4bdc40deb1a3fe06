namespace Thousandfold.Tests;

public class LabelTests : StageTest
{
    [Theory]
    [InlineData("aaaaaa bbbbbb", 2)]
    [InlineData("<color=#008080ff><s>aaa</s></color> <align=center>b</align>\n", 1)]
    [InlineData("<unknown> <tags>", 2)]
    [InlineData("一二三四五", 1)]
    [InlineData("一二三四五六七八九十", 2)]
    [InlineData("一二三四五。七八九十", 3)]
    [InlineData("가나다 라마바 사아자", 3)]
    [InlineData("aaaaaa Lv 2 aaaaaa", 3)]
    public void LinesBreakByWordOrByHanCharacterButNotBeforePunctuationNorBetweenLvAndItsNumber(string text, int lines) =>
        Assert.Equal(lines, FittedLines(text, width: 205));

    [Theory]
    [InlineData("aaa\n\n\n\n\n", 1)]
    [InlineData("\naaa\n\nbbb\n\n", 4)]
    public void AFittedLabelEndsWithItsLastWrittenLine(string text, int lines) => Assert.Equal(lines, FittedLines(text, width: 400));

    [Theory]
    [InlineData("一二三四五六", null)]
    [InlineData("一二三四五六七", "cut off")]
    [InlineData("<size=20>small</size>", "under 32 units")]
    [InlineData("ñ한\u0e01", "no glyph for U+0E01")]
    public void ALabelShrinksToFitButNeverBelowWhatCanBeRead(string text, string? fault)
    {
        var label = Add().At(0, 0, 200, 60).Attach(new Label { FontSize = 48, Text = text });
        Assert.Equal(fault, label.Faults().SingleOrDefault());
    }

    /// <summary>How many lines high a label that fits its text stands.</summary>
    float FittedLines(string text, float width)
    {
        var label = Add().At(0, 0, width, 0).Attach(new Label { FitsHeight = true, FontSize = 40, Text = "x" });
        Stage.Root.LayOut();
        var line = label.Owner.Height;
        label.Text = text;
        Stage.Root.LayOut();
        return MathF.Round(label.Owner.Height / line);
    }
}
