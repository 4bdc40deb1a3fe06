using System.Drawing;
using System.Globalization;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Thousandfold.Desktop;

/// <summary>The native window and the surface that fills it.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    const SDL_WindowFlags NotAtItsBounds = SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

    // Where a display cannot tell its size: room for a window of 540x960.
    static readonly Rectangle UnknownDisplay = new(0, 0, 1280, 1067);

    readonly Renderer renderer = new();
    readonly ISurface surface;
    readonly Size minimum;
    Rectangle bounds;
    Size refused;

    /// <summary>
    /// Opens at the asked size, or the size that the player left it at, or the default, never below the least; where the player
    /// left it if possible.
    /// </summary>
    public GameWindow(Viewport? size, ILogger logger, WindowPlace? left = null)
    {
        SDL_SetAppMetadata("Thousandfold", typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "thousandfold");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        // On Windows the window takes the program's own icon, from which the system picks the size of the title bar, Alt+Tab
        // and the task bar, where SDL would give it one picture for all.
        SDL_SetHint(SDL_HINT_WINDOWS_INTRESOURCE_ICON, ProgramIcon.Resource.ToString(CultureInfo.InvariantCulture));

        // Without a display SDL falls back to drivers that draw to nowhere.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new CannotStartException("Thousandfold needs a display to open its window, and found none.");
        }

        var primary = SDL_GetPrimaryDisplay();
        var main = UsableArea(primary) ?? UnknownDisplay;
        minimum = WindowBounds.Minimum(main);

        // Where the player left it if a display still holds that, or else centred on the main display; at the asked size if one
        // was, fitted to the display with the frame around it.
        Rectangle Opening(WindowFrame frame)
        {
            Size? asked = size is { } given ? WindowBounds.Asked(new Size(given.PixelWidth, given.PixelHeight), main, frame) : null;
            return (left is null ? null : WindowBounds.Remembered(left, asked, minimum, Displays(), frame))
                ?? WindowBounds.Centred(asked ?? WindowBounds.Default(main), main, frame);
        }

        var opening = Opening(default);
        var maximized = size is null && left is { Maximized: true } && WindowBounds.Remembered(left, null, minimum, Displays()) is not null;
        var flags = Flags | (maximized ? SDL_WindowFlags.SDL_WINDOW_MAXIMIZED : 0);
        GlSurface.RequestAttributes();
        Handle = SDL_CreateWindow("Thousandfold", opening.Width, opening.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlSurface.TryCreate(Handle) is { } accelerated)
        {
            surface = accelerated;
        }
        else
        {
            logger.LogWarning("OpenGL is not available ({Reason}); drawing on the CPU.", SDL_GetError());
            SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow("Thousandfold", opening.Width, opening.Height, flags);
            surface = Handle is not null ? new CpuSurface(Handle) : throw new CannotStartException($"The window did not open: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(Handle, minimum.Width, minimum.Height);

        // Windows tells the frame of a window as soon as it is made; a window manager on X11 only once it has framed it. The wait
        // for that gives up when the manager holds the window to another size than the one asked, as it does one taller than
        // the screen, but by then the frame is known all the same.
        var frame = Frame();
        Place(Opening(frame));
        SDL_ShowWindow(Handle);
        SDL_SyncWindow(Handle);
        if (Frame() != frame)
        {
            Place(Opening(Frame()));
        }

        FollowBounds();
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

    /// <summary>Where the window is, to open there the next time, with the moves that the events have not yet told of.</summary>
    public WindowPlace PlaceToKeep()
    {
        SDL_PumpEvents();
        FollowBounds();

        // Moved onto the display as the next start would move it, so that no place off the screen is kept; one that no display
        // holds any of is kept as it is, and the next start opens at the default.
        var place = new WindowPlace(bounds.X, bounds.Y, bounds.Width, bounds.Height, (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0);
        return WindowBounds.Remembered(place, null, minimum, Displays(), Frame()) is { } kept
            ? place with { X = kept.X, Y = kept.Y, Width = kept.Width, Height = kept.Height }
            : place;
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

    /// <summary>Offered at every size of the Windows program's icon where the system can pick one, rather than scale another.</summary>
    public void SetIcon(Sprite? sprite)
    {
        if (sprite is null || OperatingSystem.IsWindows())
        {
            return;
        }

        // SDL gives other systems the one picture, which they scale to each size that they show.
        var images = ProgramIcon.Sizes.Select(pixels => sprite.Bake(new Vector2(pixels), density: 1).Image).ToList();
        if (!X11Icon.TrySet(Handle, images))
        {
            var largest = images[^1];
            var icon = SDL_CreateSurface(largest.Width, largest.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
            largest.ReadPixels(new SKImageInfo(largest.Width, largest.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }

        images.ForEach(image => image.Dispose());
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Holds the window to its least size, and keeps the bounds that it has while neither maximised nor minimised.</summary>
    public void FollowBounds()
    {
        int x, y, width, height;
        if (!SDL_GetWindowPosition(Handle, &x, &y) || !SDL_GetWindowSize(Handle, &width, &height))
        {
            return;
        }

        // A window manager keeps to the minimum; without one, anything may resize the window, and it grows back here. Asked once
        // for each size, so that a manager that holds it smaller is not asked again and again.
        if (width < minimum.Width || height < minimum.Height)
        {
            if (refused != new Size(width, height))
            {
                refused = new Size(width, height);
                SDL_SetWindowSize(Handle, Math.Max(width, minimum.Width), Math.Max(height, minimum.Height));
            }

            return;
        }

        refused = default;
        if ((SDL_GetWindowFlags(Handle) & NotAtItsBounds) == 0)
        {
            bounds = new Rectangle(x, y, width, height);
        }
    }

    /// <summary>Sets the size first, so that the place is taken at the size that it was worked out for.</summary>
    void Place(Rectangle place)
    {
        int width, height;
        if (!SDL_GetWindowSize(Handle, &width, &height) || width != place.Width || height != place.Height)
        {
            SDL_SetWindowSize(Handle, place.Width, place.Height);
        }

        SDL_SetWindowPosition(Handle, place.X, place.Y);
        bounds = place;
    }

    /// <summary>None until the system tells it, as it never does without a window manager.</summary>
    WindowFrame Frame()
    {
        int top, left, bottom, right;
        return SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right) ? new WindowFrame(top, left, bottom, right) : default;
    }

    static List<Rectangle> Displays()
    {
        using var displays = SDL_GetDisplays();
        return [.. Enumerable.Range(0, displays?.Count ?? 0).Select(i => UsableArea(displays![i])).OfType<Rectangle>()];
    }

    static Rectangle? UsableArea(SDL_DisplayID display)
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable) ? new Rectangle(usable.x, usable.y, usable.w, usable.h) : null;
    }
}
