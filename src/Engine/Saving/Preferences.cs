/*
 * Loads the whole file into a dictionary once, and the static getters read from that copy through
 * the current stage. Set changes the copy and rewrites the whole file through AtomicFile.
 */
using System.Text.Json;

namespace Thousandfold.Engine;

/// <summary>The player's options: numbers under fixed keys. A damaged file counts as an empty one.</summary>
public sealed class Preferences
{
    readonly string path;
    readonly Dictionary<string, double> values = [];

    internal Preferences(string path)
    {
        this.path = path;
        try
        {
            values = File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, double>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            // The assignment never happened, so values is still the empty dictionary it began as.
            Log.Warning($"The preferences cannot be read and fall back to their defaults: {error.Message}");
        }
    }

    static Preferences Store => Stage.Current.Preferences;

    /// <summary>
    /// The cast drops the fraction: a stored 2.9 reads as 2.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => (int)Store.values.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => (float)Store.values.GetValueOrDefault(key, fallback);

    /// <summary>Stores the value and, when it changed, writes the file.</summary>
    public static void Set(string key, double value)
    {
        if (Store.values.TryGetValue(key, out var old) && old == value)
        {
            return;
        }

        // Memory changes first, so after a failed write the new value still holds and goes out
        // with the next successful one.
        Store.values[key] = value;
        try
        {
            AtomicFile.Write(Store.path, JsonSerializer.SerializeToUtf8Bytes(Store.values));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error("The preferences could not be written.", error);
        }
    }
}
