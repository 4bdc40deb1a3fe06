/*
 * Lets Skia draw straight into the window's OpenGL framebuffer. RequestAttributes has to run
 * before the window is created, since its pixel format is chosen then; TryCreate needs the
 * finished window. After that each frame is Begin, drawing on the canvas, then Present.
 */
using SkiaSharp;

namespace Thousandfold.Desktop;

/// <summary>Skia drawing through OpenGL, straight into the window.</summary>
sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext skia) : ISurface
{
    const int StencilBits = 8;

    // Held on to: a canvas does not keep its surface from being collected.
    SKSurface? surface;
    Viewport surfaceSize;

    public static void RequestAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
        {
            return null;
        }

        // Under X11 any name has an address, and Skia crashes calling the EGL ones.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            // Without Skia no GlSurface will own the context, so it is destroyed here.
            SDL_GL_DestroyContext(glContext);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, glContext, skia);
    }

    public SKCanvas? Begin(Viewport size)
    {
        if (size != surfaceSize)
        {
            // Reached on the first frame and after a change of size, as the render target has
            // fixed dimensions.
            surface?.Dispose();
            // Framebuffer 0 is the window's own, so Present only has to swap.
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.PixelWidth, size.PixelHeight, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        // Skia queues its drawing; what is not flushed before the swap would miss this frame.
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Innermost first: the surface needs the Skia context, which needs the OpenGL context to
        // free its objects.
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(glContext);
    }
}
