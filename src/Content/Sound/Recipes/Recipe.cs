namespace Thousandfold.Content;

/// <summary>How loud a sound is at its loudest, in hundredths of full scale. The more often it is heard, the softer.</summary>
enum Loudness
{
    Soft = 10,
    Medium = 15,
    Loud = 22,
    Booming = 30,
}

/// <summary>A sound effect.</summary>
sealed record Recipe(string Name, Loudness Loudness, Layer[] Layers)
{
    /// <summary>The seconds for which the hall answers it.</summary>
    public float Echo { get; init; } = 0.12f;

    /// <summary>Set for a sound that is played in a loop.</summary>
    public float? LoopSeconds { get; init; }

    public Entry Entry => new($"Sound/{Name}", () => new AudioClip(Name, Seconds, Render));

    float Seconds => LoopSeconds ?? Layers.Max(layer => layer.End) + Echo / 2;

    float[] Render()
    {
        var loops = LoopSeconds is not null;
        var track = new float[Synthesiser.SamplesIn(Seconds)];
        track.Add(Layers);
        track.Apply(new Reverb(Echo, Math.Min(Echo / 3, 0.25f)).Pass, loops);
        track.Finish((int)Loudness / 100f, stretchSeconds: 0.1f, loops);
        return track;
    }
}
