using System.Drawing;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Logging;

namespace Thousandfold.Desktop;

/// <summary>Where the player left the window: its bounds while neither maximised nor minimised, and whether it was maximised.</summary>
sealed record WindowPlace(int X, int Y, int Width, int Height, bool Maximized)
{
    // The program's own, beside the game's files in the data folder.
    const string FileName = "window.json";

    // Far beyond any desktop: a larger number is no place that a window was left at.
    const int Farthest = 1 << 16;

    [JsonIgnore]
    public Rectangle Bounds => new(X, Y, Width, Height);

    /// <summary>Null when nothing was kept, or nothing usable: the window then opens at its default place.</summary>
    public static WindowPlace? Read(string folder)
    {
        try
        {
            var place = JsonSerializer.Deserialize<WindowPlace>(File.ReadAllBytes(Path.Combine(folder, FileName)));
            return place is { X: > -Farthest and < Farthest, Y: > -Farthest and < Farthest, Width: > 0 and < Farthest, Height: > 0 and < Farthest }
                ? place
                : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Replaces what was kept in one step, so that a place is never half written.</summary>
    public void Write(string folder, ILogger logger)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            File.WriteAllBytes(path + ".tmp", JsonSerializer.SerializeToUtf8Bytes(this));
            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            logger.LogWarning("The window's place was not kept: {Reason}", error.Message);
        }
    }
}
