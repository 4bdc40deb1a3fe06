namespace Thousandfold.Content;

/// <summary>
/// One bar that an instrument repeats under the tune. A number is that degree of the chord of the moment, counted from the given
/// octave ("1+5" sounds two at once); for a drum, "x" is a stroke and "o" a light one.
/// </summary>
sealed record Riff(Layer[] Instrument, string Pattern, int Octave = 0)
{
    /// <summary>Bass and drums stay out of the reverb, which would blur them.</summary>
    public bool IsDry => Octave <= 2;
}

/// <summary>A tune and its chords, bar for bar.</summary>
sealed record Theme(string Chords, string Melody);

/// <summary>A theme as it is played once: who leads, who accompanies, and what the drums add in its last bar.</summary>
sealed record Section(Theme Theme, Layer[] Lead, Riff[] Band, Riff? Fill = null)
{
    public int Bars => Notation.BarsIn(Theme.Chords);
}

/// <summary>A piece of music, as written and as it is played.</summary>
sealed record Score(string Name, float Tempo, int BeatsPerBar, bool Loops, Section[] Sections)
{
    /// <summary>Just under the softest sound effect, so that a click is heard over it.</summary>
    const float Level = 0.09f;

    const float RingOutSeconds = 2;

    /// <summary>The share of its written length for which a note is held, so that repeated notes are heard apart.</summary>
    const float Held = 0.9f;

    float BarSeconds => BeatsPerBar * 60 / Tempo;

    float Seconds => Sections.Sum(section => section.Bars) * BarSeconds + (Loops ? 0 : RingOutSeconds);

    public Entry Entry => new($"BGM/{Name}", () => new AudioClip(Name, Seconds, Render));

    float[] Render()
    {
        var track = new float[Synthesiser.SamplesIn(Seconds)];
        track.Add(InTurn(section => Melody(section).Concat(Backing(section, dry: false))));
        track.Apply(new Reverb(1.8f, 0.3f).Pass, Loops);
        track.Add(InTurn(section => Backing(section, dry: true)));
        track.Finish(Level, stretchSeconds: 3, Loops);
        return track;
    }

    IEnumerable<Layer> InTurn(Func<Section, IEnumerable<Layer>> play) => Sections.SelectMany((section, index) =>
    {
        var start = Sections.Take(index).Sum(earlier => earlier.Bars) * BarSeconds;
        return play(section).Select(layer => layer.At(start));
    });

    IEnumerable<Layer> Melody(Section section) =>
        Notation.Read(section.Theme.Melody).SelectMany(note => Note(section.Lead, Notation.Hz(note.Symbol), note));

    IEnumerable<Layer> Backing(Section section, bool dry)
    {
        var chords = Notation.Read(section.Theme.Chords);
        return from bar in Enumerable.Range(0, section.Bars)
               from riff in bar == section.Bars - 1 && section.Fill is { } fill ? [.. section.Band, fill] : section.Band
               where riff.IsDry == dry
               from mark in Notation.Read(riff.Pattern)
               let placed = mark with { Start = bar + mark.Start }
               from layer in Play(riff, placed, chords.FindLast(chord => chord.Start < placed.Start + 0.01f).Symbol)
               select layer;
    }

    IEnumerable<Layer> Play(Riff riff, Mark mark, string chord) => mark.Symbol switch
    {
        "x" => riff.Instrument.Select(layer => layer.At(mark.Start * BarSeconds)),
        "o" => riff.Instrument.Select(layer => layer.At(mark.Start * BarSeconds) with { Gain = layer.Gain * 0.45f }),
        _ => mark.Symbol.Split('+').SelectMany(degree => Note(riff.Instrument, Notation.Hz(chord, int.Parse(degree), riff.Octave), mark)),
    };

    IEnumerable<Layer> Note(Layer[] instrument, float hz, Mark mark) =>
        instrument.Select(layer => layer.Playing(hz, mark.Length * BarSeconds * Held).At(mark.Start * BarSeconds));
}
