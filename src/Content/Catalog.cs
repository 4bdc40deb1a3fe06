namespace Thousandfold.Content;

/// <summary>A resource path and the way to make what it names.</summary>
readonly record struct Entry(string Path, Func<object> Make);

/// <summary>Every resource of the game by its path.</summary>
public sealed class Catalog : IResourceSource
{
    readonly Dictionary<string, Lazy<object>> entries = new[]
    {
        Fonts.Entries,
        Skin.Entries,
        Pictures.Entries,
        EffectLibrary.Entries,
        SoundLibrary.Entries,
        [new Entry("Data/Language", ReadLanguageTable)],
    }.SelectMany(area => area).ToDictionary(entry => entry.Path, entry => new Lazy<object>(entry.Make));

    readonly Dictionary<string, Sprite?> icons = [];

    /// <summary>Every path but the icons', which name any shape of the icon set.</summary>
    public IEnumerable<string> Paths => entries.Keys;

    public object? Load(string path)
    {
        if (entries.TryGetValue(path, out var entry))
        {
            return entry.Value;
        }

        return icons.TryGetValue(path, out var icon) ? icon : icons[path] = Icons.FromPath(path);
    }

    /// <summary>Synthesises every sound in the background, the first needed first, so that none is late when it is played.</summary>
    public void PrepareSounds() => new Thread(() =>
    {
        foreach (var clip in SoundLibrary.Entries.Select(entry => entries[entry.Path].Value).OfType<AudioClip>())
        {
            clip.Render();

            // A piece of music leaves some 15 MB of working samples behind: give them back to the system.
            if (clip.Seconds > 30)
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
        }
    })
    { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Sound synthesis" }.Start();

    internal static string AssetFile(string name) => Path.Combine(AppContext.BaseDirectory, "Assets", name);

    static string ReadLanguageTable()
    {
        using var reader = new StreamReader(typeof(Catalog).Assembly.GetManifestResourceStream("Language.tsv")!);
        return reader.ReadToEnd();
    }
}
