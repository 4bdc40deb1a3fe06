/*
 * Writes the sprites and audio clips of a catalog under one folder, each at its catalog path with
 * .png or .wav added. All loads each path and picks the writer by the type that comes back, so a
 * resource of another type is passed over. Both writers open their file through Create, which
 * makes missing folders first and replaces a file that is already there.
 */
using SkiaSharp;
using Thousandfold.Content;

namespace Thousandfold.Playtest;

/// <summary>Writes resources as files, to be looked at and listened to.</summary>
static class Export
{
    /// <summary>Pixels per canvas unit.</summary>
    const float Density = 0.5f;

    public static void All(Catalog catalog, string folder)
    {
        foreach (var path in catalog.Paths)
        {
            switch (catalog.Load(path))
            {
                case Sprite sprite:
                    using (var image = sprite.Bake(sprite.Size, Density * sprite.Detail).Image)
                    {
                        WritePng(image, Path.Combine(folder, path + ".png"));
                    }

                    break;
                case AudioClip clip:
                    WriteWav(clip.Render(), Path.Combine(folder, path + ".wav"));
                    break;
            }
        }
    }

    public static void WritePng(SKImage image, string file)
    {
        using var png = image.Encode();
        using var stream = Create(file);
        png.SaveTo(stream);
    }

    static void WriteWav(short[] samples, string file)
    {
        // BinaryWriter takes the width of a field from the type of its argument: these must stay
        // short to fill two bytes, or the header shifts.
        const short Pcm = 1, Mono = 1, BytesPerSample = 2;
        using var wav = new BinaryWriter(Create(file));
        wav.Write("RIFF"u8);
        // This size leaves out the first 8 bytes of the 44-byte header, so 1,000 samples give
        // 2,036.
        wav.Write(36 + samples.Length * BytesPerSample);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write(Pcm);
        wav.Write(Mono);
        wav.Write(AudioClip.SampleRate);
        wav.Write(AudioClip.SampleRate * BytesPerSample);
        wav.Write(BytesPerSample);
        wav.Write((short)(BytesPerSample * 8));
        wav.Write("data"u8);
        wav.Write(samples.Length * BytesPerSample);
        Array.ForEach(samples, wav.Write);
    }

    static FileStream Create(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        return File.Create(file);
    }
}
