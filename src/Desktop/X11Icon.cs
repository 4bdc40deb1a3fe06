using System.Runtime.InteropServices;
using SkiaSharp;

namespace Thousandfold.Desktop;

/// <summary>Every size of the icon on an X11 window, for the window manager to pick from, where SDL would set only one.</summary>
static unsafe partial class X11Icon
{
    const string Xlib = "libX11.so.6";
    const nuint Cardinal = 6;
    const int Replace = 0;

    /// <summary>False where the window is not an X11 one.</summary>
    public static bool TrySet(SDL_Window* window, IReadOnlyList<SKImage> images)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || handle == 0)
        {
            return false;
        }

        // Each size as its width, its height and its pixels, one to an element of a C long, as ARGB.
        var data = new List<nint>();
        foreach (var image in images)
        {
            var pixels = new uint[image.Width * image.Height];
            fixed (uint* bytes = pixels)
            {
                image.ReadPixels(new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul), (nint)bytes);
            }

            data.Add(image.Width);
            data.Add(image.Height);
            data.AddRange(pixels.Select(pixel => (nint)pixel));
        }

        fixed (nint* elements = CollectionsMarshal.AsSpan(data))
        {
            var icon = XInternAtom(display, "_NET_WM_ICON", onlyIfExists: 0);
            XChangeProperty(display, handle, icon, Cardinal, 32, Replace, elements, data.Count);
        }

        XFlush(display);
        return true;
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XChangeProperty(
        nint display, nuint window, nuint property, nuint type, int format, int mode, nint* data, int elements);

    [LibraryImport(Xlib)]
    private static partial int XFlush(nint display);
}
