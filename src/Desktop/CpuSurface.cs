/*
 * Lets Skia draw straight into the memory of an SDL surface, which Present then copies to the
 * window. GameWindow calls Begin, draws, and calls Present only if Begin gave a canvas.
 */
using SkiaSharp;

namespace Thousandfold.Desktop;

/// <summary>Skia drawing into memory, copied to the window.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : ISurface
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public SKCanvas? Begin(Viewport size)
    {
        if (pixels is null || new Viewport(pixels->w, pixels->h) != size)
        {
            Dispose();
            pixels = SDL_CreateSurface(size.PixelWidth, size.PixelHeight, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var info = new SKImageInfo(size.PixelWidth, size.PixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul);
            // No copy is made here, so the row pitch and the byte order must match SDL's.
            surface = pixels is null ? null : SKSurface.Create(info, pixels->pixels, pixels->pitch);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Goes first, since it draws into the memory freed next.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
