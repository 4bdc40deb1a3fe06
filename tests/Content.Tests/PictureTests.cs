/*
 * Judges the catalog's pictures by their pixels: that they are not blank, that opaque ones have no
 * gaps, that enemies can be told apart and that card frames share an outline. Most tests go
 * through Thumbnail, which brings each picture to the same small size, so that counts and
 * positions can be compared. The bestiary's shapes are checked from its data instead.
 */
using SkiaSharp;

namespace Thousandfold.Tests;

public class PictureTests
{
    static readonly Catalog Catalog = new();

    /// <summary>
    /// 283 paths, each of which must load as a Sprite or the test that walks them fails.
    /// </summary>
    static IEnumerable<string> EnemyPaths =>
    [
        .. Enumerable.Range(1, 250).Select(n => $"Battler/M ({n})"),
        .. Enumerable.Range(1, 16).Select(n => $"Battler/R{n}"),
        .. Enumerable.Range(1, 10).Select(n => $"Battler/B{n}"),
        .. Enumerable.Range(1, 6).Select(n => $"Battler/FB{n}"),
        "Battler/Stone",
    ];

    [Fact]
    public void EveryImageShowsSomethingAndAnOpaqueOneHasNoGaps() =>
        Assert.All(Catalog.Paths.Where(path => path.StartsWith("Image/", StringComparison.Ordinal)), path =>
        {
            var pixels = Thumbnail(path);
            // A thumbnail has 1024 pixels and 1024 / 20 is 51, so at least 52 must be more than
            // faintly visible.
            Assert.True(pixels.Count(pixel => pixel.Alpha > 30) > pixels.Length / 20, "It is all but empty.");
            Assert.True(pixels.Distinct().Count() > 8, "It is one flat colour.");
            Assert.True(!Load(path).IsOpaque || pixels.All(pixel => pixel.Alpha == 255), "What lies behind it shows through.");
        });

    [Fact]
    public void EveryPartOfTheSkinShowsSomething() =>
        Assert.All(Catalog.Paths.Where(path => path.StartsWith("Ui/", StringComparison.Ordinal)), path =>
        {
            var pixels = Thumbnail(path);
            Assert.True(pixels.Count(pixel => pixel.Alpha > 30) > pixels.Length / 20, "It is all but empty.");
            Assert.True(!Load(path).IsOpaque || pixels.All(pixel => pixel.Alpha == 255), "What lies behind it shows through.");
        });

    [Fact]
    public void EveryEnemyIsVisibleAndLooksLikeNoOther()
    {
        var enemies = EnemyPaths.Select(path => (Path: path, Pixels: Thumbnail(path))).ToList();

        Assert.All(enemies, enemy => Assert.True(enemy.Pixels.Count(pixel => pixel.Alpha > 200) > enemy.Pixels.Length / 10, enemy.Path));
        // Each pair is compared once, since the second enemy is taken from those after the first.
        // The limit of 8 is on a scale of 255: two pictures that differ only in 32 pixels, black
        // in one and white in the other, score 7.97 and fail, while 33 such pixels score 8.2 and
        // pass.
        Assert.Empty(
            from first in enemies.Index()
            from second in enemies.Skip(first.Index + 1)
            where Difference(first.Item.Pixels, second.Pixels) < 8
            select (first.Item.Path, second.Path));
    }

    [Fact]
    public void RareEnemiesAndBossesHaveShapesOfTheirOwn()
    {
        var byShape = Bestiary.All.Select(enemy => enemy.Creature).GroupBy(creature => creature.Shape).ToList();

        // The first creature's rank can speak for its group, since the next assertion rules out a
        // shape shared between a common creature and one of another rank.
        Assert.True(byShape.Count(group => group.First().Rank == Rank.Common) >= 100);
        Assert.Empty(byShape.Where(group => group.Count() > 1 && group.Any(creature => creature.Rank != Rank.Common)).Select(group => group.Key));
    }

    [Theory]
    [InlineData("Btn_Square02_rare")]
    [InlineData("Btn_Square02_hero")]
    [InlineData("Btn_Square02_legendery")]
    [InlineData("Btn_Square_hyper")]
    [InlineData("Btn_Square_super")]
    public void ACardOfAHigherGradeHasTheOutlineOfANormalOne(string frame)
    {
        // The gem on top, and the wings beside it, may stand out.
        const int Crest = 32;
        // Gives the positions of the all but opaque pixels below the crest, counted row by row.
        // Positions of two frames match only if both sprites are equally wide.
        static IEnumerable<int> Solid(string name)
        {
            var sprite = Load($"Image/{name}");
            var baked = sprite.Bake(sprite.Size, 1);
            using var image = baked.Image;
            var below = SKRectI.Create((int)baked.Margin.X, (int)baked.Margin.Y + Crest, (int)sprite.Size.X, (int)sprite.Size.Y - Crest);
            using var inner = image.Subset(below);
            using var bitmap = SKBitmap.FromImage(inner);
            return bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 250).Select(pixel => pixel.Index);
        }

        // Works one way only: the frame may have no solid pixel where the normal one has none, but
        // may lack some that the normal one has.
        Assert.Empty(Solid(frame).Except(Solid("Btn_Square02_f2")));
    }

    static Sprite Load(string path) => Assert.IsType<Sprite>(Catalog.Load(path));

    /// <summary>
    /// Bakes the sprite at 32 by 32 and cuts off the margin that baking adds around it, so that the
    /// same index means the same place in every result.
    /// </summary>
    static SKColor[] Thumbnail(string path)
    {
        const int Side = 32;
        var baked = Load(path).Bake(new Vector2(Side), 1);
        using var image = baked.Image;
        using var inner = image.Subset(SKRectI.Create((int)baked.Margin.X, (int)baked.Margin.Y, Side, Side));
        using var bitmap = SKBitmap.FromImage(inner);
        return bitmap.Pixels;
    }

    /// <summary>The mean difference of a channel, from 0 to 255, when both are seen against black.</summary>
    static double Difference(SKColor[] first, SKColor[] second) => first.Zip(second, (a, b) =>
        Math.Abs(a.Red * a.Alpha - b.Red * b.Alpha)
        + Math.Abs(a.Green * a.Alpha - b.Green * b.Alpha)
        + Math.Abs(a.Blue * a.Alpha - b.Blue * b.Alpha)).Average() / (3 * 255);
}
