/*
 * Renders the sound library's clips and measures the samples: length, loudness, peaks, clean ends
 * or seams, and whether rendering is repeatable. Other tests check the written music and its
 * pitches, and the mixer under many voices. Samples scales a clip to about -1 to 1 and Level gives
 * its loudness, and the limits in the tests are on that scale.
 */
namespace Thousandfold.Tests;

// Both make stages, and the engine keeps one current stage for the whole process.
[Collection("There is one stage at a time")]
public class SoundTests
{
    const int Second = AudioClip.SampleRate;

    static readonly Catalog Catalog = new();
    /// <summary>
    /// These are held to a smooth seam; the other clips must start and end near silence.
    /// </summary>
    static readonly string[] Loops = ["BGM/Village", "BGM/Can't Stop Me", "BGM/endingRock", "Sound/laserBeam"];

    public static TheoryData<string> Clips => [.. Paths];

    public static TheoryData<string> Music => [.. Paths.Where(path => path.StartsWith("BGM/"))];

    static IEnumerable<string> Paths => SoundLibrary.Entries.Select(entry => entry.Path);

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_is_audible_clean_and_as_long_as_it_says(string path)
    {
        var samples = Samples(path);

        Assert.InRange(samples.Length - Clip(path).Seconds * Second, -1, 1);
        // The loudest tenth of a second counts, so a short blow with a long tail is not judged too
        // quiet.
        Assert.InRange(samples.Chunk(Second / 10).Max(Level), 0.06, 0.4);
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.95);
        // A mean away from zero would be a constant offset, which takes up headroom and can click
        // at the start and end.
        Assert.InRange(samples.Average(), -0.002, 0.002);
        if (Loops.Contains(path))
        {
            // The step over the seam is no larger than the steps that lead up to it.
            var before = samples[^200..];
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 1.5 * before.Zip(before[1..], (a, b) => Math.Abs(a - b)).Max());
            // The last quarter of a second must keep a fair share of the whole's loudness, so a
            // loop cannot fade out before it starts again.
            Assert.InRange(Level(samples[^(Second / 4)..]) / Level(samples), 0.2, 2);
        }
        else
        {
            Assert.InRange(samples[0], -0.01, 0.01);
            Assert.InRange(samples[^40..].Max(Math.Abs), 0, 0.002);
        }
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void Music_is_long_and_evenly_loud(string path)
    {
        Assert.True(Clip(path).Seconds >= 45);
        // The last two stretches are left out, as the final one may be cut short and the music may
        // ebb there.
        Assert.All(Samples(path).Chunk(2 * Second).SkipLast(2), stretch => Assert.InRange(Level(stretch), 0.05, 0.14));
    }

    [Fact]
    public void Every_melody_has_as_many_bars_as_its_chords()
    {
        Score[] scores = [LobbyMusic.Score, ClimbMusic.Score, BossMusic.Score, EndingMusic.Score];

        Assert.All(scores.SelectMany(score => score.Sections), section => Assert.Equal(section.Bars, Notation.BarsIn(section.Theme.Melody)));
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb3", 233.08)]
    [InlineData("F#5", 739.99)]
    public void A_written_note_sounds_at_its_pitch(string note, double hz)
    {
        var track = new float[Second];
        track.Add([new Layer(Wave.Sine, Notation.Hz(note), 0.999f)]);

        // Each cycle rises through zero once, so the rises in one second give the frequency. A
        // rise at either edge can be missed, hence the tolerance: for 233.08, counts of 232 to 234
        // pass.
        Assert.Equal(hz, track.Zip(track[1..]).Count(pair => pair is ( < 0, >= 0)), tolerance: 1.5);
    }

    [Fact]
    public void Clips_come_out_the_same_on_any_thread_and_no_two_are_alike()
    {
        var again = new Catalog();
        var effects = Paths.Where(path => path.StartsWith("Sound/")).ToList();

        Parallel.ForEach(effects, path => Assert.Equal(Clip(path).Render(), ((AudioClip)again.Load(path)!).Render()));
        // The overall loudness serves as a fingerprint: two effects with exactly the same level
        // count as alike.
        Assert.Distinct(effects.Select(path => Level(Samples(path))));
    }

    [Fact]
    public void Forty_voices_at_once_do_not_clip()
    {
        var mixer = new Mixer();
        // Made only for its effect: it becomes the current stage, through which the sources below
        // reach the mixer.
        _ = new Stage(new() { DataFolder = Path.GetTempPath(), Clock = TimeProvider.System, Resources = Catalog, Mixer = mixer });
        var blow = Clip("Sound/Attack_Enemy_Impact_6_heavy");
        foreach (var clip in Enumerable.Repeat(blow, 20).Concat(Paths.Take(20).Select(Clip)))
        {
            clip.Render();
            new AudioSource { Clip = clip }.Play();
        }

        var output = new float[Second];
        mixer.Render(output);

        Assert.InRange(output.Max(Math.Abs), 0.5, 0.96);
        // At most one sample in a hundred may lie near the ceiling; more would mean flattened
        // peaks.
        Assert.InRange(output.Count(sample => Math.Abs(sample) > 0.94), 0, Second / 100);
    }

    static AudioClip Clip(string path) => (AudioClip)Catalog.Load(path)!;

    static float[] Samples(string path) => Array.ConvertAll(Clip(path).Render(), sample => (float)sample / short.MaxValue);

    /// <summary>
    /// The root of the mean square: a full-scale sine gives about 0.71. An empty array makes
    /// Average throw.
    /// </summary>
    static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
