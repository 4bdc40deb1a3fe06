using System.Globalization;
using System.Text.Json;
using Entries = System.Collections.Generic.OrderedDictionary<string, System.Text.Json.JsonElement>;

namespace Thousandfold.Engine;

public enum SaveStatus
{
    /// <summary>There is no such file, or no such key in it.</summary>
    Missing,

    Loaded,

    /// <summary>The file was damaged and has been set aside; the previous copy took its place. It may lack the key.</summary>
    Recovered,

    /// <summary>Neither the file nor its previous copy can be read. Both are left as they are.</summary>
    Unreadable,
}

/// <summary>A file that holds one JSON object with a value per key. It never overwrites or deletes what it cannot read.</summary>
public sealed class SaveFile(string path)
{
    bool holdsUnreadableValue;

    public string Path { get; } = path;

    /// <summary>Each write keeps what it replaces, to stand in should the file be damaged.</summary>
    public bool KeepsPrevious { get; init; } = true;

    string PreviousPath => Path + ".bak";

    public (SaveStatus Status, T? Value) Read<T>(string key)
    {
        holdsUnreadableValue = false;
        if (TryRead(Path, key, out T? value, out var found))
        {
            return (found ? SaveStatus.Loaded : SaveStatus.Missing, value);
        }

        if (File.Exists(PreviousPath) && TryRead(PreviousPath, key, out value, out _) && Attempt(RestorePrevious))
        {
            return (SaveStatus.Recovered, value);
        }

        holdsUnreadableValue = true;
        return (SaveStatus.Unreadable, default);
    }

    /// <summary>False also when the file cannot be read.</summary>
    public bool Has(string key) => ReadEntries(Path)?.ContainsKey(key) == true;

    /// <summary>False when nothing was written: the disk refused, or the file holds something unreadable. The old file is then whole.</summary>
    public bool Write<T>(string key, T value, bool indented = false)
    {
        if (holdsUnreadableValue || ReadEntries(Path) is not { } entries)
        {
            Log.Error($"Not saved: \"{Path}\" cannot be read and is left untouched.");
            return false;
        }

        entries.Remove(key);
        return Attempt(() =>
        {
            // A copy that outlived its file belongs to an earlier game and must never stand in for this one.
            if (!File.Exists(Path) && File.Exists(PreviousPath))
            {
                File.Move(PreviousPath, DatedName(PreviousPath));
            }

            AtomicFile.Write(Path, Encode(entries, indented, writer =>
            {
                writer.WritePropertyName(key);
                JsonSerializer.Serialize(writer, value, SaveFormat.Options);
            }), keepOldAs: KeepsPrevious ? PreviousPath : null);
        });
    }

    /// <summary>Removes the key from the file and from its previous copy; false when that could not be done.</summary>
    public bool Delete(string key)
    {
        if (holdsUnreadableValue || ReadEntries(Path) is not { } entries)
        {
            return false;
        }

        return !entries.Remove(key) || Attempt(() =>
        {
            var bytes = Encode(entries, indented: false);
            if (KeepsPrevious)
            {
                AtomicFile.Write(PreviousPath, bytes);
            }

            AtomicFile.Write(Path, bytes);
        });
    }

    /// <summary>Moves the file out of the way under a dated name, so that a new one can begin.</summary>
    public bool SetAside() => Attempt(() =>
    {
        File.Move(Path, DatedName(Path));
        holdsUnreadableValue = false;
    });

    static bool TryRead<T>(string file, string key, out T? value, out bool found)
    {
        (value, found) = (default, false);
        if (ReadEntries(file) is not { } entries)
        {
            return false;
        }

        try
        {
            found = entries.TryGetValue(key, out var element);
            return !found || (value = element.Deserialize<T>(SaveFormat.Options)) is not null;
        }
        catch (JsonException error)
        {
            Log.Error($"\"{key}\" in \"{file}\" cannot be read.", error);
            return false;
        }
    }

    /// <summary>Empty when there is no file; null when it cannot be read.</summary>
    static Entries? ReadEntries(string file)
    {
        try
        {
            if (!System.IO.Path.Exists(file))
            {
                return [];
            }

            using var stream = File.OpenRead(file);
            return JsonSerializer.Deserialize<Entries>(stream, SaveFormat.Options);
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            Log.Error($"\"{file}\" cannot be read.", error);
            return null;
        }
    }

    static byte[] Encode(Entries entries, bool indented, Action<Utf8JsonWriter>? writeMore = null)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = indented, Encoder = SaveFormat.Options.Encoder }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in entries)
            {
                writer.WritePropertyName(key);
                value.WriteTo(writer);
            }

            writeMore?.Invoke(writer);
            writer.WriteEndObject();
        }

        return bytes.ToArray();
    }

    static string DatedName(string file)
    {
        var stem = $"{file}.{Stage.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        return Enumerable.Range(1, int.MaxValue).Select(n => n == 1 ? stem : $"{stem}-{n}").First(name => !File.Exists(name));
    }

    // Copied, not moved: dying between the two steps must not leave the folder looking like a new player's.
    void RestorePrevious()
    {
        File.Copy(Path, DatedName(Path));
        AtomicFile.Write(Path, File.ReadAllBytes(PreviousPath));
    }

    bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"\"{Path}\" could not be written.", error);
            return false;
        }
    }
}
