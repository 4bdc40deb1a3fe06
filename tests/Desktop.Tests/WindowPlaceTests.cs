/*
 * Checks that the window's place survives from one start to the next as window.json, and that
 * trouble with that file costs no more than the place. WindowPlace.Write and Read meet only
 * through the folder. xUnit makes a new instance for each case, so each gets a fresh folder, which
 * Dispose removes.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Thousandfold.Tests;

public sealed class WindowPlaceTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("thousandfold-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ThePlaceIsKeptForTheNextStart()
    {
        var place = new WindowPlace(60, 40, 600, 800, Maximized: true);
        place.Write(folder, NullLogger.Instance);
        // Writing a different place in between proves that a later write replaces an existing
        // file, and the listing below that no temporary file stays behind.
        new WindowPlace(-300, 20, 500, 900, Maximized: false).Write(folder, NullLogger.Instance);
        place.Write(folder, NullLogger.Instance);

        Assert.Equal(place, WindowPlace.Read(folder));
        Assert.Equal(["window.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// Read has to answer null, not throw. The last row's X fits an int, and so does its right edge
    /// at 2147483600, so it is refused by a tighter bound than int's own.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"X\":100,")]
    [InlineData("null")]
    [InlineData("[60, 40, 600, 800]")]
    [InlineData("{\"X\":\"left\",\"Y\":40,\"Width\":600,\"Height\":800}")]
    [InlineData("{\"X\":60,\"Y\":40}")]
    [InlineData("{\"X\":60,\"Y\":40,\"Width\":-600,\"Height\":800}")]
    [InlineData("{\"X\":99999999999,\"Y\":40,\"Width\":600,\"Height\":800}")]
    [InlineData("{\"X\":2147483000,\"Y\":40,\"Width\":600,\"Height\":800}")]
    public void AMissingOrBrokenPlaceGivesNone(string? kept)
    {
        if (kept is not null)
        {
            File.WriteAllText(Path.Combine(folder, "window.json"), kept);
        }

        Assert.Null(WindowPlace.Read(folder));
    }

    [Fact]
    public void AFolderThatTakesNothingLosesOnlyThePlace()
    {
        // A directory under the temporary name makes the write fail on any system. Write must
        // swallow that, since an exception here would fail the test.
        Directory.CreateDirectory(Path.Combine(folder, "window.json.tmp"));

        new WindowPlace(60, 40, 600, 800, Maximized: false).Write(folder, NullLogger.Instance);

        Assert.Null(WindowPlace.Read(folder));
    }
}
