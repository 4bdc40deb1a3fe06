namespace Thousandfold.Tests;

public sealed class WindowBoundsTests
{
    // A display of 1920x1080 less its task bar, and a smaller one to its right.
    static readonly Rectangle Main = new(0, 0, 1920, 1040);
    static readonly Rectangle Beside = new(1920, 0, 1280, 984);
    static readonly Size Least = WindowBounds.Minimum(Main);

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

    [Theory]
    [InlineData(-900, 0)]
    [InlineData(3200, 100)]
    [InlineData(100, 1040)]
    public void AWindowLeftOnADisplayThatIsGoneOpensAtTheDefault(int x, int y)
    {
        Assert.Null(WindowBounds.Remembered(new WindowPlace(x, y, 600, 800, Maximized: false), asked: null, Least, [Main, Beside]));
        Assert.Null(WindowBounds.Remembered(new WindowPlace(100, 50, 600, 800, Maximized: false), asked: null, Least, []));
    }

    [Theory]
    [InlineData(540, 960, 100, 50)]
    [InlineData(1000, 2000, 100, 0)]
    [InlineData(200, 356, 100, 50)]
    public void AnAskedSizeWinsOverTheSizeThatWasLeft(int width, int height, int toX, int toY)
    {
        var place = WindowBounds.Remembered(new WindowPlace(100, 50, 600, 800, Maximized: false), new Size(width, height), Least, [Main]);

        Assert.Equal(new Rectangle(toX, toY, width, height), place);
    }

    [Theory]
    [InlineData(1040, 10, 10, 405, 720)]
    [InlineData(1040, 200, 356, 405, 720)]
    [InlineData(1040, 300, 1000, 405, 1000)]
    [InlineData(1040, 1000, 500, 1000, 720)]
    [InlineData(1040, 540, 960, 540, 960)]
    [InlineData(680, 10, 10, 344, 612)]
    [InlineData(680, 400, 600, 400, 612)]
    public void AnAskedSizeIsRaisedToTheLeastOfItsDisplay(int usableHeight, int width, int height, int toWidth, int toHeight)
    {
        var display = new Rectangle(0, 0, usableHeight * 2, usableHeight);

        Assert.Equal(new Size(toWidth, toHeight), WindowBounds.Asked(new Size(width, height), display));
    }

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
        if (leastHeight == 720)
        {
            Assert.True(Label.SmallestSize * leastWidth / Stage.Width >= 9 && Label.SmallestSize * leastHeight / Stage.Height >= 9);
        }
    }
}
