namespace Thousandfold.Engine;

static class AtomicFile
{
    /// <summary>Replaces the file so that, whenever the process or the power dies, it holds either all the old bytes or all the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(path))
        {
            File.Replace(temporary, path, keepOldAs);
        }
        else
        {
            File.Move(temporary, path, overwrite: true);
        }
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
