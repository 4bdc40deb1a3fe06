namespace Thousandfold.Content;

/// <summary>What sound effects are made of. Pitches are in hertz, and run from the first to the second.</summary>
static class Ingredients
{
    public static Layer Blip(float from, float to, float seconds, float gain = 1) =>
        new(Wave.Sine, from, seconds, gain) { Glide = to / from };

    /// <summary>The body of a blow. Its overtone carries it on speakers too small for the pitch itself.</summary>
    public static Layer Thud(float hz, float seconds, float gain = 1) =>
        new(Wave.Sine, hz, seconds, gain) { Punch = 2, Glide = 0.6f, Overtone = (1.5f, 0.2f) };

    public static Layer Burst(float from, float to, float seconds, float gain = 1) =>
        new(Wave.Noise, from, seconds, gain) { Glide = to / from };

    public static Layer Whoosh(float from, float to, float seconds, float gain = 1) =>
        Burst(from, to, seconds, gain) with { Attack = seconds * 0.35f, Resonance = 2.5f };

    /// <summary>Noise that flutters, like flame or falling rubble.</summary>
    public static Layer Roar(float from, float to, float seconds, float gain = 1) =>
        Burst(from, to, seconds, gain) with { Attack = 0.03f, Decay = seconds / 3, Resonance = 1.5f, Tremolo = (17, 0.5f), Vibrato = (7, 0.2f) };

    public static Layer Clang(float hz, float seconds, float gain = 1) => new(Wave.Sine, hz, seconds, gain) { Overtone = (1.41f, 0.35f) };

    public static Layer Glass(float hz, float seconds, float gain = 1) => new(Wave.Sine, hz, seconds, gain) { Overtone = (2.76f, 0.1f) };

    public static Layer Zap(float from, float to, float seconds, float gain = 1) =>
        new(Wave.Saw, from, seconds, gain) { Glide = to / from, Resonance = 2, Brightness = 5 };

    public static Layer Buzz(float hz, float seconds) => new(Wave.Square, hz, seconds) { Sustain = 0.7f, Attack = 0.006f, Brightness = 4 };

    public static Layer Swelling(this Layer layer) => layer with { Attack = layer.Seconds * 0.7f, Decay = layer.Seconds };

    /// <summary>A layer over and over at uneven times and pitches, dying away: coins, shards, sparks.</summary>
    public static IEnumerable<Layer> Shower(Layer drop, int count, float seconds) =>
        from index in Enumerable.Range(0, count)
        let scatter = index * 0.618f % 1
        let progress = (index + scatter * 0.7f) / count
        select drop.At(progress * seconds) with { Hz = drop.Hz * (1 + scatter * 0.6f), Gain = drop.Gain * (1 - 0.7f * progress) };

    /// <summary>A phrase in the music's notation, played over the given seconds; "C4+E4" is a chord.</summary>
    public static IEnumerable<Layer> Tune(Layer[] instrument, string phrase, float seconds, float start = 0) =>
        from mark in Notation.Read(phrase)
        from note in mark.Symbol.Split('+')
        from layer in instrument
        select layer.Playing(Notation.Hz(note), mark.Length * seconds * 0.9f).At(start + mark.Start * seconds);
}
