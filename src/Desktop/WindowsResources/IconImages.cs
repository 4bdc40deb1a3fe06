using Thousandfold.Desktop;

namespace Thousandfold.WindowsResources;

/// <summary>One size of the icon, in the form that the system reads.</summary>
readonly record struct IconImage(int Pixels, byte[] Data);

static class IconImages
{
    const int BitmapHeaderBytes = 40;

    public static List<IconImage> Draw(Sprite icon) =>
        [.. ProgramIcon.Sizes.Select(pixels =>
        {
            using var image = icon.Bake(new Vector2(pixels), density: 1).Image;
            return new IconImage(pixels, pixels == 256 ? Png(image) : Bitmap(image));
        })];

    // The largest is stored as PNG, as the system expects of it.
    static byte[] Png(SKImage image)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // A bitmap header, the colours from the bottom row up, then a mask of the fully clear pixels for whatever ignores the alpha.
    static byte[] Bitmap(SKImage image)
    {
        var (width, height) = (image.Width, image.Height);
        using var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        image.ReadPixels(pixels.PeekPixels());
        var colours = pixels.Bytes;
        var maskRow = (width + 31) / 32 * 4;

        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(BitmapHeaderBytes);
        writer.Write(width);
        writer.Write(height * 2);
        writer.Write((ushort)1);
        writer.Write((ushort)32);
        writer.Write(0);
        writer.Write(colours.Length + maskRow * height);
        writer.Write(new byte[16]);
        for (var y = height - 1; y >= 0; y--)
        {
            writer.Write(colours, y * width * 4, width * 4);
        }

        for (var y = height - 1; y >= 0; y--)
        {
            var mask = new byte[maskRow];
            for (var x = 0; x < width; x++)
            {
                if (colours[(y * width + x) * 4 + 3] == 0)
                {
                    mask[x / 8] |= (byte)(0x80 >> (x % 8));
                }
            }

            writer.Write(mask);
        }

        return bytes.ToArray();
    }
}
