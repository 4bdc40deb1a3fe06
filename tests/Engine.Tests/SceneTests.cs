/*
 * Checks the scene as a whole: looking objects up, pooling, layout, culling, the viewport and
 * sound. The tests build objects under the stage's root, advance it with Step or LayOut, and read
 * either properties or a pixel. Steps are a sixtieth of a second, and drawing happens only when
 * Pixel is called. The stage is 1440x2560 units, so a viewport 160 pixels high shows it at a
 * sixteenth.
 */
using SkiaSharp;

namespace Thousandfold.Tests;

public class SceneTests : StageTest
{
    [Fact]
    public void LookUpsSeeOnlyShownObjects()
    {
        var child = new SceneObject("Child");
        var parent = Add("Parent", child);
        Assert.Same(child, SceneObject.Find("Child"));
        parent.Hide();
        // Hiding the parent is enough to hide the child from look-ups.
        Assert.Null(SceneObject.TryFind("Child"));
        parent.Show();
        child.Name = "Renamed";
        Assert.Equal((null, child), (SceneObject.TryFind("Child"), SceneObject.TryFind("Renamed")));
        parent.Destroy();
        Assert.Null(SceneObject.TryFind("Renamed"));
    }

    [Fact]
    public void APooledEffectIsDrawnHidesItselfAndIsReused()
    {
        var effect = new Effect(new Emitter(Dot) { Life = 0.5f, Size = 400, Colors = [new Color(1, 0, 0)] });
        var box = Add();
        var pool = new Pool(SceneObject.Template(() => new SceneObject("Hit").Attach(new ParticleEffect(effect) { PlaysWhenShown = true }).Owner), box);
        var first = pool.Take();
        Assert.Equal("Hit(Clone)", first.Name);
        Assert.NotSame(first, pool.Take());
        Step();
        // The middle of the picture, where 400 units of particle cover 25 pixels.
        Assert.Equal(255, Pixel(new Viewport(90, 160), 45, 80).Red);

        // Half a second is 30 steps, so both effects have ended by now and hidden their objects.
        // Take then gives back the first instead of making a third.
        Step(31);
        Assert.False(first.IsActive);
        Assert.Same(first, pool.Take());
        Assert.True(first.Get<ParticleEffect>().IsPlaying);
        Assert.Equal(2, box.Children.Count);
    }

    [Fact]
    public void OfAThousandRowsOnlyThoseInViewAreDrawn()
    {
        var drawn = new List<int>();
        var rows = new SceneObject("Rows", [.. Enumerable.Range(0, 1000).Select(i => new SceneObject("Row").High(100).Attach(new Counted(i, drawn)).Owner)]);
        rows.Attach(new Column { FitsHeight = true });
        var list = Add().At(0, 0, 500, 450).Attach(new ScrollView(rows));

        // Called for its drawing alone; the colour is not used.
        Pixel(new Viewport(90, 160), 0, 0);
        Assert.Equal([0, 1, 2, 3, 4], drawn);
        drawn.Clear();
        // The view now spans 50,030 to 50,480, which cuts into row 500 at the top and row 504 at
        // the bottom.
        list.Position = 50_030;
        Pixel(new Viewport(90, 160), 0, 0);
        Assert.Equal([500, 501, 502, 503, 504], drawn);
    }

    [Fact]
    public void TheCanvasIsAClippedColumnInAWideWindow()
    {
        // A negative inset makes the image far wider than the canvas, so only clipping can keep it
        // out of the margins.
        Add().Fill(-2000).Attach(new Image { Color = new Color(0, 1, 0) });
        // At 160 pixels high the canvas is 90 wide, which leaves (290 - 90) / 2 = 100 on either
        // side: 98 is outside, 101 inside.
        var wide = new Viewport(290, 160);
        Assert.Equal(SKColors.Lime, Pixel(wide, 101, 80));
        Assert.NotEqual(SKColors.Lime, Pixel(wide, 98, 80));
        Assert.Equal(new Vector2(720, 1280), wide.ToScreen(new Vector2(145, 80)));
    }

    [Fact]
    public void AColumnFollowsItsShownChildren()
    {
        var prose = new SceneObject("Prose");
        var label = prose.Attach(new Label { FitsHeight = true, Text = "one" });
        var (hidden, last) = (new SceneObject("Hidden").High(100), new SceneObject("Last").High(50));
        var column = Add("Column", prose, hidden, last).At(0, 0, 500, 0);
        column.Attach(new Column(gap: 10) { FitsHeight = true });
        Stage.Root.LayOut();
        var line = prose.Height;

        hidden.Hide();
        label.Text = "one\ntwo";
        Stage.Root.LayOut();
        // Two lines and one gap: the hidden child takes neither its 100 units nor a second gap.
        Assert.Equal(2 * line + 10, last.ScreenRect.Top, 0.01f);
        Assert.Equal(2 * line + 60, column.Height, 0.01f);
    }

    [Fact]
    public void AVoiceKeepsTimeByStepsAndStopsWithoutAClick()
    {
        var mixer = new Mixer();
        Open(mixer: mixer);
        var clip = new AudioClip("Tone", 0.5f, () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate / 2)]);
        // Makes the samples here and now, so the sound is ready when the mixer is asked for it.
        clip.Render();
        var source = Add().Attach(new AudioSource { Clip = clip });
        source.Play();
        // Half a second is 30 steps. The mixer has rendered nothing so far, so the end is counted
        // by steps and not by samples played.
        Step(29);
        Assert.True(source.IsPlaying);
        Step();
        Assert.False(source.IsPlaying);

        var samples = new float[1000];
        source.Stop();
        mixer.Render(samples);
        // After Stop the voice starts near its level of 0.5 and falls to 0 within the buffer. An
        // abrupt end would be heard as a click.
        Assert.InRange(samples[0], 0.45f, 0.5f);
        Assert.Equal(0, samples[^1]);
    }

    [Fact]
    public void AClipIsMadeOnlyOnceItIsPlayedAndNotOnTheGamesThread()
    {
        Open(mixer: new Mixer());
        using var made = new ManualResetEventSlim();
        // Starts as the test's own thread, so the last check can pass only if the clip was made on
        // another.
        var maker = Environment.CurrentManagedThreadId;
        var clip = new AudioClip("Tone", 0.1f, () =>
        {
            maker = Environment.CurrentManagedThreadId;
            // Set comes after maker is stored, so the waiting thread sees the new value.
            made.Set();
            return new float[AudioClip.SampleRate / 10];
        });
        var source = Add().Attach(new AudioSource { Clip = clip });
        Step();
        Assert.False(made.IsSet);

        source.Play();
        Assert.True(made.Wait(TimeSpan.FromSeconds(10)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, maker);
    }

    /// <summary>
    /// Notes its row when drawn, which shows what the renderer passed over.
    /// </summary>
    sealed class Counted(int row, List<int> drawn) : Visual
    {
        protected override void Draw(Painter painter) => drawn.Add(row);
    }

    SKColor Pixel(Viewport viewport, int x, int y)
    {
        using var bitmap = new SKBitmap(viewport.PixelWidth, viewport.PixelHeight);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(Stage, canvas, viewport);
        return bitmap.GetPixel(x, y);
    }
}
