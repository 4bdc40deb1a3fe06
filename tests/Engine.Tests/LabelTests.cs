/*
 * Checks how labels break lines, fit their box and report faults, and that batched drawing looks
 * like drawing each label apart. Line counts are measured as a ratio of heights, so they need no
 * knowledge of the font's line height. The drawing tests build a scene, then hand its labels to
 * AssertBatchedLooksAsApart, which renders it twice and compares pixels.
 */
using SkiaSharp;

namespace Thousandfold.Tests;

public class LabelTests : StageTest
{
    /// <summary>
    /// At size 40 a Han character is 40 wide, so five fit into 205. "。" may not begin a line and
    /// takes 五 down with it: 一二三四, 五。七八九, 十. Korean breaks only at spaces, known tags take no room,
    /// and unknown ones are shown as text.
    /// </summary>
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

    /// <summary>
    /// Blank lines count before and between written lines but not after the last: the second row is
    /// blank, aaa, blank, bbb.
    /// </summary>
    [Theory]
    [InlineData("aaa\n\n\n\n\n", 1)]
    [InlineData("\naaa\n\nbbb\n\n", 4)]
    public void AFittedLabelEndsWithItsLastWrittenLine(string text, int lines) => Assert.Equal(lines, FittedLines(text, width: 400));

    /// <summary>
    /// Six characters fit a width of 200 at about 33 units, which is still allowed; seven would
    /// need about 28 and are cut off. SingleOrDefault throws on a second fault, so a row also
    /// proves that there is no other.
    /// </summary>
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
        // The height of a single "x" is the unit. It must be read before the text changes, and the
        // layout run again after.
        var line = label.Owner.Height;
        label.Text = text;
        Stage.Root.LayOut();
        return MathF.Round(label.Owner.Height / line);
    }

    [Fact]
    public void BatchedLabelsLookAsTheyDoDrawnOneByOneAndKeepTheirPlaceAmongOtherThings()
    {
        // Turned and enlarged, over a light ground: a number under a bar, one over it, and one in two colours and struck through,
        // which is drawn apart.
        Add().Fill().Attach(new Image { Color = new Color(0.8f, 0.8f, 0.85f) });
        var group = Add().At(60, 300, 960, 600);
        (group.Rotation, group.Scale) = (20, 1.3f);
        Label[] labels = [Number(0, "1234567"), Number(140, "89!"), Number(280, "<color=#ff0000ff>12</color>3<s>4</s>")];
        group.Add(new SceneObject("Bar")).At(330, 70, 300, 130).Attach(new Image { Color = new Color(0, 0.5f, 1) });
        // Adding an object that is already a child moves it to the end, and so over the bar. The
        // bar covers parts of the first two numbers, so a batch that ignored the order would show.
        group.Add(labels[1].Owner);
        AssertBatchedLooksAsApart(labels, new Viewport(540, 960));

        Label Number(float top, string text) =>
            group.Add(new SceneObject("Number")).At(0, top, 960, 130).Attach(new Label { FontSize = 84, Outline = 8, Text = text, Color = new Color(1, 0.92f, 0.016f) });
    }

    [Fact]
    public void BatchedLabelsThatOutgrowTheSheetOfLettersInOneFrameAreAllDrawn()
    {
        // Forty sizes fill the sheet twice while the frame is drawn, so that it is cleared twice and grows.
        Add().Fill().Attach(new Image { Color = new Color(0.8f, 0.8f, 0.85f) });
        // This query is lazy and adds objects as it runs, so it may be enumerated only once, as
        // the spread below does.
        var labels = Enumerable.Range(0, 40).Select(i => Add().At(0, 40 * i, 1080, 260).Attach(new Label
        {
            FontSize = 60 + 5 * i,
            Outline = 5,
            Wraps = false,
            Text = "0123456789",
            Color = i % 2 == 0 ? new Color(1, 0, 0) : new Color(1, 0.92f, 0.016f),
        }));
        AssertBatchedLooksAsApart([.. labels], new Viewport(1080, 1920));
    }

    void AssertBatchedLooksAsApart(Label[] labels, Viewport viewport)
    {
        // The first drawing has to come before the labels are switched to batches, as both show
        // the same scene.
        var apart = Draw();
        foreach (var label in labels)
        {
            label.IsBatched = true;
        }

        var batched = Draw();
        // The top left pixel stands for the bare ground, so scenes must leave that corner free.
        // The range then proves that something was drawn and that the ground is not mistaken for
        // ink.
        var inked = apart.Count(pixel => pixel != apart[0]);
        // The distance of two pixels is that of their most unlike channel, so a change of colour
        // counts even where brightness agrees.
        var unlike = apart.Zip(batched, (one, other) => Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue))));
        Assert.InRange(inked, 10_000, apart.Length / 2);

        // Baked letters are a shade softer at their edges, where a few pixels come out halfway.
        Assert.InRange(unlike.Count(difference => difference > 128), 0, inked / 200);

        SKColor[] Draw()
        {
            using var bitmap = new SKBitmap(viewport.PixelWidth, viewport.PixelHeight);
            using var canvas = new SKCanvas(bitmap);
            // A new renderer for each drawing keeps the second from using anything the first has
            // stored.
            using var renderer = new Renderer();
            renderer.Draw(Stage, canvas, viewport);
            return bitmap.Pixels;
        }
    }
}
