using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>Draws a frame on a canvas of that many pixels, which is on the graphics card when there is one.</summary>
public delegate void Painter(SKCanvas canvas, int width, int height, GRContext? gpu);

/// <summary>Gets a frame into the window, at the display's own density.</summary>
internal interface IPresenter : IDisposable
{
    GraphicsInfo Graphics { get; }

    void Present(Painter paint);
}

internal sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IPresenter
{
    private const uint Rgba8 = 0x8058;
    private const int StencilBits = 8;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GraphicsInfo Graphics { get; } = new("OpenGL", Ask(0x1F01), Ask(0x1F00), Ask(0x1F02), gpu.MaxTextureSize);

    public static void RequestFormat() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // GLX answers for any name at all, and Skia would then call functions of EGL that are not there.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlPresenter(window, context, gpu);
    }

    public void Present(Painter paint)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (surface is null || (target!.Width, target.Height) != (width, height))
        {
            DropSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        paint(surface.Canvas, width, height, gpu);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static string Ask(uint name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"))(name)) ?? "";

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}

/// <summary>For a machine without OpenGL.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SKSurface? surface;
    private SDL_Surface* picture;

    public GraphicsInfo Graphics { get; } = new("Software", "Skia", "none", "none", 0);

    public void Present(Painter paint)
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null)
        {
            return;
        }

        if (surface is null || (picture->w, picture->h) != (screen->w, screen->h))
        {
            Dispose();
            picture = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(
                new SKImageInfo(screen->w, screen->h, SKColorType.Bgra8888, SKAlphaType.Premul), picture->pixels, picture->pitch);
        }

        paint(surface.Canvas, screen->w, screen->h, null);
        SDL_BlitSurface(picture, null, screen, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(picture);
    }
}
