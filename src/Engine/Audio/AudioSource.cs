namespace Thousandfold.Engine;

/// <summary>Plays one clip. It keeps time by steps, so the game behaves the same with or without a sound device.</summary>
public sealed class AudioSource : Component, ITweenTarget
{
    Voice? voice;
    double? startedAt;

    public AudioClip? Clip { get; set; }

    public bool Loops { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => Clip is not null && startedAt is { } start && (Loops || Time.RealElapsed - start < Clip.Seconds);

    List<Tween>? ITweenTarget.Tweens { get; set; }

    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            startedAt = Time.RealElapsed;
            voice = Stage.Current.Platform.Mixer?.Play(Clip, Volume, Loops);
        }
    }

    public void Stop()
    {
        voice?.Stop();
        (voice, startedAt) = (null, null);
    }

    void ITweenTarget.Apply(Channels channels, Vector4 value) => Volume = value.X;

    protected override void OnDisable()
    {
        // A sound that has run its time may still be in the device's queue: let it ring out.
        if (!IsPlaying)
        {
            voice = null;
        }

        Stop();
    }
}
