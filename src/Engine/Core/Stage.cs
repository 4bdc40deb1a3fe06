namespace Thousandfold.Engine;

/// <summary>The running scene and its fixed step. There is one at a time.</summary>
public sealed class Stage
{
    public const float Width = 1440;
    public const float Height = 2560;

    /// <summary>Canvas units in one world unit.</summary>
    public const float UnitsPerWorld = 256;

    readonly List<SceneObject> destroyed = [];

    /// <summary>Opens an empty stage and makes it the current one.</summary>
    public Stage(Platform platform)
    {
        Platform = platform;
        Current = this;
        Preferences = new Preferences(Path.Combine(platform.DataFolder, "preferences.json"));
        Root = new SceneObject("Root") { Size = new Vector2(Width, Height), Clips = true };
        Root.BecomeRoot();
    }

    /// <summary>The player closed the window: the last chance to save.</summary>
    public event Action? Closing;

    public static Stage Current { get; private set; } = null!;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Current.Platform.Clock.GetLocalNow().DateTime;

    public Platform Platform { get; }

    public SceneObject Root { get; }

    /// <summary>Objects off screen that are drawn once unseen, one each frame, so that their first real frame is quick.</summary>
    public Queue<SceneObject> ToRehearse { get; } = [];

    public Preferences Preferences { get; }

    public InputRouter Input { get; } = new();

    /// <summary>The font of every label that names none, and the fallback of those that do.</summary>
    public Font? DefaultFont
    {
        get;
        set
        {
            field = value;
            Root.InvalidateLayoutBelow();
        }
    }

    /// <summary>While off, a drawing shows the backdrop alone: a scene built shown for its look-ups is not yet fit to be seen.</summary>
    public bool IsOnShow { get; set; } = true;

    /// <summary>When off, the host draws every second step only.</summary>
    public bool FullFrameRate { get; set; } = true;

    /// <summary>The game has ended itself; no further step runs.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Keys and resources that were asked for and do not exist.</summary>
    public SortedSet<string> Missing { get; } = new(StringComparer.Ordinal);

    internal Clocks Clocks { get; } = new();

    internal NameIndex Names { get; } = new();

    internal Callbacks Callbacks { get; } = new();

    internal Scheduler Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal Answers Answers { get; } = new();

    /// <summary>Chance for looks only, so that drawing never disturbs the game's own numbers.</summary>
    internal Random Cosmetic { get; } = new(1);

    public static void Quit() => Current.HasQuit = true;

    /// <summary>Runs the start callbacks of everything added so far, without letting time pass.</summary>
    public void Start() => Callbacks.RunStarts();

    /// <summary>Lets 1/60 s of real time pass.</summary>
    public void Step()
    {
        if (HasQuit)
        {
            return;
        }

        Clocks.Advance();
        var answersDue = Answers.Count;
        Input.Dispatch();
        Answers.Deliver(answersDue);
        Callbacks.RunStarts();
        Callbacks.RunUpdates();
        Routines.Resume();
        Tweens.Advance();
        RemoveDestroyed();
    }

    /// <summary>Lets the game save, then ends it.</summary>
    public void Close()
    {
        if (!HasQuit)
        {
            Guard(Closing);
            HasQuit = true;
        }
    }

    /// <summary>Runs game code so that a failure in it cannot stop the game.</summary>
    internal static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error) when (Survives(error))
        {
        }
    }

    /// <summary>An exception filter: logs the failure and says whether the game goes on.</summary>
    internal static bool Survives(Exception error)
    {
        Log.Error("Unhandled exception", error);
        return !Current.Platform.RethrowErrors;
    }

    internal void RemoveLater(SceneObject obj) => destroyed.Add(obj);

    void RemoveDestroyed()
    {
        foreach (var obj in destroyed)
        {
            obj.Remove();
        }

        destroyed.Clear();
    }
}
