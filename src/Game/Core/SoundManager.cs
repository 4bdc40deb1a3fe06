/*
 * Turns a clip into a sounding source below the object this component is attached to, so OnAttach
 * must have run before the first sound. PlayEffectSound takes a source from the idle stack of the
 * clip's name, or makes one, and enters it in the playing list. Update moves finished sources back
 * to their stack and then lets the music part react to an ended track.
 */
namespace Thousandfold;

/// <summary>Plays the effect sounds, on sources that are pooled by clip name, and the music.</summary>
sealed partial class SoundManager : Component
{
    static readonly AudioClip? enter = Resources.Load<AudioClip>("Sound/Enter");
    static readonly AudioClip? select = Resources.Load<AudioClip>("Sound/Select");
    static readonly AudioClip? click = Resources.Load<AudioClip>("Sound/Click");
    static readonly AudioClip? error = Resources.Load<AudioClip>("Sound/Error");
    static readonly AudioClip? back = Resources.Load<AudioClip>("Sound/Back");
    static readonly AudioClip? windowOpen = Resources.Load<AudioClip>("Sound/Card_Game_Movement_Cycle_01");

    static readonly Dictionary<string, Stack<AudioSource>> idle = [];
    static readonly List<AudioSource> playing = [];
    static SceneObject soundManager = null!;

    public static void Click() => Add(click);

    public static void Back() => Add(back);

    public static void Error() => Add(error);

    public static void WindowOpen() => Add(windowOpen);

    public static void Enter() => Add(enter);

    public static void Select() => Add(select);

    /// <summary>
    /// Simplify mode mutes this overload and the named shortcuts above that go through it. The
    /// overloads taking a path or a loop flag skip that check.
    /// </summary>
    public static void Add(AudioClip? clip)
    {
        if (!Game.simplifyMode)
        {
            PlayEffectSound(clip, loop: false);
        }
    }

    public static void Add(string path) => PlayEffectSound(Resources.Load<AudioClip>(path), loop: false);

    /// <summary>Returns the source, so that the caller can stop it.</summary>
    public static AudioSource? Add(AudioClip? clip, bool loop) => PlayEffectSound(clip, loop);

    /// <summary>
    /// Gives null when effects are turned down to 0 or there is no clip, so callers must expect no
    /// source. The volume is worked out once per play; a later change of the setting reaches only
    /// sounds started after it.
    /// </summary>
    public static AudioSource? PlayEffectSound(AudioClip? clip, bool loop)
    {
        if (SoundSetting.soundValue <= 0 || clip is null)
        {
            return null;
        }

        var source = IdleSources(clip).TryPop(out var free) ? free : NewSource(clip.Name, clip);
        source.Owner.Show();
        source.Loops = loop;
        source.Volume = SoundSetting.soundValue * VolumeFactor(clip.Name);
        source.Play();
        playing.Add(source);
        return source;
    }

    /// <summary>Silences everything, the music too, and empties the pool.</summary>
    public static void Clear()
    {
        foreach (var child in soundManager.Children)
        {
            child.Destroy();
        }

        // The pooled and playing sources were children destroyed just above, so these references
        // must go too, or the next sound would pick up a destroyed source.
        idle.Clear();
        playing.Clear();
        music = null;
    }

    protected override void OnAttach() => soundManager = Owner;

    protected override void Update()
    {
        playing.RemoveAll(ReturnIfFinished);
        FollowFinishedMusic();
    }

    static bool ReduceVolumeSoundClip(string name) => name is "Spear swing 2" or "Spear swing 3" or "RoomImpact";

    static bool IncreaseVolumeSoundClip(string name) => name is "FrostOrb" or "Freeze";

    static float VolumeFactor(string name) => ReduceVolumeSoundClip(name) ? 0.2f : IncreaseVolumeSoundClip(name) ? 1 : 0.7f;

    static AudioSource NewSource(string name, AudioClip? clip) => soundManager.Add(new SceneObject(name)).Attach(new AudioSource { Clip = clip });

    static Stack<AudioSource> IdleSources(AudioClip clip) => idle.TryGetValue(clip.Name, out var sources) ? sources : idle[clip.Name] = [];

    /// <summary>
    /// A predicate with a side effect: it hides the finished source and pools it while RemoveAll
    /// drops it from the playing list. The clip cannot be null here, as PlayEffectSound refuses
    /// null clips before adding.
    /// </summary>
    static bool ReturnIfFinished(AudioSource source)
    {
        if (source.IsPlaying)
        {
            return false;
        }

        source.Owner.Hide();
        IdleSources(source.Clip!).Push(source);
        return true;
    }
}
