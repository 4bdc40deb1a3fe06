using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Thousandfold.Desktop;

/// <summary>The native window and the surface that fills it.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    const int IconPixels = 128;

    readonly Renderer renderer = new();
    readonly ISurface surface;

    public GameWindow(Viewport? size, ILogger logger)
    {
        SDL_SetAppMetadata("Thousandfold", typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "thousandfold");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        // Without a display SDL falls back to drivers that draw to nowhere.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new CannotStartException("Thousandfold needs a display to open its window, and found none.");
        }

        var (width, height) = size ?? DefaultSize();
        GlSurface.RequestAttributes();
        Handle = SDL_CreateWindow("Thousandfold", width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlSurface.TryCreate(Handle) is { } accelerated)
        {
            surface = accelerated;
        }
        else
        {
            logger.LogWarning("OpenGL is not available ({Reason}); drawing on the CPU.", SDL_GetError());
            SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow("Thousandfold", width, height, Flags);
            surface = Handle is not null ? new CpuSurface(Handle) : throw new CannotStartException($"The window did not open: {SDL_GetError()}");
        }

        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>Minimised, or wholly behind other windows.</summary>
    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>A point of the window as canvas units from the top left.</summary>
    public Vector2 ToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    public Vector2 ToWindow(float x, float y) => Viewport.ToPixel(new Vector2(x, y)) / SDL_GetWindowPixelDensity(Handle);

    public void Draw(Stage stage)
    {
        if (Viewport is { Density: > 0 } viewport && surface.Begin(viewport) is { } canvas)
        {
            renderer.Draw(stage, canvas, viewport);
            surface.Present();
        }
    }

    public void SetIcon(Sprite? sprite)
    {
        using var image = sprite?.Bake(new Vector2(IconPixels), density: 1).Image;
        if (image is not null)
        {
            var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
            image.ReadPixels(new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static Viewport DefaultSize()
    {
        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable.h * 9 / 10 : 960;
        return new Viewport(height * 9 / 16, height);
    }
}
