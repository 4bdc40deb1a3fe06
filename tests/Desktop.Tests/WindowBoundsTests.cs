/*
 * Checks the arithmetic that places the game's window: where a remembered window reopens, how far
 * an asked size is granted, and where a window with no remembered place goes. The tests only call
 * WindowBounds with made-up displays, so they open no window and share nothing but the read-only
 * values below. The sizes build on one another: Default comes from the display, Minimum is capped
 * by Default, and Asked is held between Minimum and the display. A text at the start of a row only
 * names the case in the failure message.
 */
namespace Thousandfold.Tests;

public sealed class WindowBoundsTests
{
    // A display of 1920x1080 less its task bar, and a smaller one to its right.
    static readonly Rectangle Main = new(0, 0, 1920, 1040);
    /// <summary>
    /// Spans x 1920 to 3200, edge to edge with Main, so a window can lie across both.
    /// </summary>
    static readonly Rectangle Beside = new(1920, 0, 1280, 984);
    /// <summary>
    /// Comes out as 405x720. Static fields are initialised in the order they are written, so Main
    /// has to stand above this one.
    /// </summary>
    static readonly Size Least = WindowBounds.Minimum(Main);

    // A title bar of 23 pixels and borders of 4, as Wine draws them in its desktop.
    static readonly WindowFrame Framed = new(Top: 23, Left: 4, Bottom: 4, Right: 4);

    /// <summary>
    /// The window is fitted to the display that holds the larger part of it. 3000 + 600 passes the
    /// right edge at 3200, so x becomes 3200 - 600 = 2600. From 1800, 120 pixels of the width lie
    /// on Main and 480 on Beside, so x moves to Beside's left edge at 1920.
    /// </summary>
    [Theory]
    [InlineData("on the main display", 100, 50, 600, 800, 100, 50, 600, 800)]
    [InlineData("on the display beside it", 2000, 100, 600, 800, 2000, 100, 600, 800)]
    [InlineData("hanging off the right edge, moved back in", 3000, 50, 600, 800, 2600, 50, 600, 800)]
    [InlineData("taller than its display, shrunk to it", 100, -20, 600, 1200, 100, 0, 600, 1040)]
    [InlineData("across both, onto the one that holds more of it", 1800, 0, 600, 800, 1920, 0, 600, 800)]
    [InlineData("smaller than the least size, grown to it", 100, 50, 100, 100, 100, 50, 405, 720)]
    public void TheWindowComesBackWhereItWasLeft(string where, int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight)
    {
        var place = WindowBounds.Remembered(new WindowPlace(x, y, width, height, Maximized: false), asked: null, Least, [Main, Beside]);

        Assert.True(new Rectangle(toX, toY, toWidth, toHeight) == place, $"{where}: {place}");
    }

    /// <summary>
    /// The place is that of the area inside the frame, so room for the frame is kept around it: x
    /// is at most 1920 - 4 - 600 = 1316, and the height at most 1040 - 23 - 4 = 1013.
    /// </summary>
    [Theory]
    [InlineData("on the main display", 100, 50, 600, 800, 100, 50, 600, 800)]
    [InlineData("its title bar above the top, moved down", 100, 10, 600, 800, 100, 23, 600, 800)]
    [InlineData("its frame past the right edge, moved in", 1318, 50, 600, 800, 1316, 50, 600, 800)]
    [InlineData("as tall as its display, shrunk to leave room for the frame", 100, 0, 600, 1040, 100, 23, 600, 1013)]
    public void AFramedWindowComesBackWithAllOfItsFrameOnItsDisplay(string where, int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight)
    {
        var place = WindowBounds.Remembered(new WindowPlace(x, y, width, height, Maximized: false), asked: null, Least, [Main, Beside], Framed);

        Assert.True(new Rectangle(toX, toY, toWidth, toHeight) == place, $"{where}: {place}");
    }

    /// <summary>
    /// These places share no area with a display: the first ends at x -300, the second starts where
    /// Beside ends, the third where Main ends. Touching an edge is not enough to be brought back.
    /// </summary>
    [Theory]
    [InlineData(-900, 0)]
    [InlineData(3200, 100)]
    [InlineData(100, 1040)]
    public void AWindowLeftOnADisplayThatIsGoneOpensAtTheDefault(int x, int y)
    {
        Assert.Null(WindowBounds.Remembered(new WindowPlace(x, y, 600, 800, Maximized: false), asked: null, Least, [Main, Beside]));
        // With no display at all, even a good place gives null rather than an exception.
        Assert.Null(WindowBounds.Remembered(new WindowPlace(100, 50, 600, 800, Maximized: false), asked: null, Least, []));
    }

    /// <summary>
    /// The asked size replaces the 600x800 that was left, while the corner stays as far as there is
    /// room: 1000x2000 is cut to a height of 1040 and so moves up to y 0. 200x356 stays below
    /// Least, because Remembered does not raise an asked size; WindowBounds.Asked does that.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 100, 50, 540, 960)]
    [InlineData(1000, 2000, 100, 0, 1000, 1040)]
    [InlineData(200, 356, 100, 50, 200, 356)]
    [InlineData(3000, 600, 0, 50, 1920, 600)]
    public void AnAskedSizeWinsOverTheSizeThatWasLeftAsFarAsTheDisplayHasRoom(int width, int height, int toX, int toY, int toWidth, int toHeight)
    {
        var place = WindowBounds.Remembered(new WindowPlace(100, 50, 600, 800, Maximized: false), new Size(width, height), Least, [Main]);

        Assert.Equal(new Rectangle(toX, toY, toWidth, toHeight), place);
    }

    /// <summary>
    /// Halves are cut off: (1024 - 921) / 2 = 51.5 gives y 51. In a frame, 540x960 would be centred
    /// at y 20 and is moved to 23 for the title bar. In the last row 23 + 180 passes the bottom at
    /// 200, so the title bar wins over the lower edge.
    /// </summary>
    [Theory]
    [InlineData("the default, centred", null, null, 0, 1024, false, 381, 51, 518, 921)]
    [InlineData("an asked size, centred", 540, 960, 0, 1024, false, 370, 32, 540, 960)]
    [InlineData("taller than the display, as tall as it", 404, 2000, 0, 1024, false, 437, 0, 405, 1024)]
    [InlineData("larger than the display both ways, as large as it", 3000, 3000, 0, 1024, false, 0, 0, 1280, 1024)]
    [InlineData("below a task bar at the top, under it", 404, 2000, 40, 984, false, 437, 40, 405, 984)]
    [InlineData("the default in a frame, centred as without", null, null, 0, 1000, true, 387, 50, 506, 900)]
    [InlineData("fitting, with its title bar moved onto the display", 540, 960, 0, 1000, true, 370, 23, 540, 960)]
    [InlineData("taller than the display, fitted with its frame", 404, 2000, 0, 1000, true, 437, 23, 405, 973)]
    [InlineData("on a display too low for the least and the frame, at the least, its title bar on it", 10, 10, 0, 200, true, 589, 23, 101, 180)]
    public void AWindowThatWasLeftNowhereOpensWithAllOfItsFrameOnTheDisplay(
        string what, int? width, int? height, int usableY, int usableHeight, bool framed, int toX, int toY, int toWidth, int toHeight)
    {
        var usable = new Rectangle(0, usableY, 1280, usableHeight);
        var frame = framed ? Framed : default;
        // A size counts as asked only if both numbers are there.
        var size = width is int w && height is int h ? WindowBounds.Asked(new Size(w, h), usable, frame) : WindowBounds.Default(usable);

        var place = WindowBounds.Centred(size, usable, frame);

        Assert.True(new Rectangle(toX, toY, toWidth, toHeight) == place, $"{what}: {place}");
    }

    /// <summary>
    /// Width and height are bounded separately, so the shape is not kept: 300x1000 becomes
    /// 405x1000, and only the width is raised.
    /// </summary>
    [Theory]
    [InlineData(1040, 10, 10, 405, 720)]
    [InlineData(1040, 200, 356, 405, 720)]
    [InlineData(1040, 300, 1000, 405, 1000)]
    [InlineData(1040, 1000, 500, 1000, 720)]
    [InlineData(1040, 540, 960, 540, 960)]
    [InlineData(680, 10, 10, 344, 612)]
    [InlineData(680, 400, 600, 400, 612)]
    [InlineData(1040, 404, 2000, 405, 1040)]
    [InlineData(1040, 3000, 3000, 2080, 1040)]
    [InlineData(680, 2000, 300, 1360, 612)]
    public void AnAskedSizeIsRaisedToTheLeastOfItsDisplayAndLoweredToIt(int usableHeight, int width, int height, int toWidth, int toHeight)
    {
        var display = new Rectangle(0, 0, usableHeight * 2, usableHeight);

        Assert.Equal(new Size(toWidth, toHeight), WindowBounds.Asked(new Size(width, height), display));
    }

    /// <summary>
    /// The default is nine tenths of the usable height, at 9 to 16: 1040 gives 936 and 526. The
    /// least is 405x720 unless the default is smaller, as at 680, where both are 344x612.
    /// </summary>
    [Theory]
    [InlineData(1040, 526, 936, 405, 720)]
    [InlineData(2100, 1063, 1890, 405, 720)]
    [InlineData(728, 368, 655, 368, 655)]
    [InlineData(680, 344, 612, 344, 612)]
    public void TheLeastSizeKeepsTheSmallestTextReadableAndNeverPassesTheDefault(int usableHeight, int width, int height, int leastWidth, int leastHeight)
    {
        var display = new Rectangle(0, 0, usableHeight * 2, usableHeight);

        Assert.Equal(new Size(width, height), WindowBounds.Default(display));
        Assert.Equal(new Size(leastWidth, leastHeight), WindowBounds.Minimum(display));
        // Only an uncapped least size promises readable text. On a low display the cap wins, and
        // the smallest text may come out under 9 pixels.
        if (leastHeight == 720)
        {
            Assert.True(Label.SmallestSize * leastWidth / Stage.Width >= 9 && Label.SmallestSize * leastHeight / Stage.Height >= 9);
        }
    }
}
