using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>Draws a frame on a canvas of that many pixels, which is on the graphics card when there is one.</summary>
public delegate void Painter(SKCanvas canvas, int width, int height, GRContext? gpu);

/// <summary>
/// Brings a picture kept from the last frame up to date, all of it when it is new, and gives the bounds of what it redrew: empty
/// when nothing had changed.
/// </summary>
public delegate SKRectI ChangePainter(SKCanvas canvas, int width, int height, GRContext? gpu, bool isNew);

/// <summary>Gets a frame into the window, at the display's own density.</summary>
internal interface IPresenter : IDisposable
{
    GraphicsInfo Graphics { get; }

    void Present(Painter paint);

    /// <summary>Redraws what has changed in the kept picture, and shows it when anything had or when the window lost it.</summary>
    /// <returns>True when a frame was shown.</returns>
    bool PresentChanges(ChangePainter paint, bool isLost);
}

internal sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IPresenter
{
    private const uint Rgba8 = 0x8058;
    private const int StencilBits = 8;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKSurface? kept;
    private bool isKeptNew;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };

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
        var (canvas, width, height) = Target();
        paint(canvas, width, height, gpu);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    // What is behind the window after a swap is not defined, so the picture is kept on a surface of its own and copied whole.
    public bool PresentChanges(ChangePainter paint, bool isLost)
    {
        var (canvas, width, height) = Target();
        if (kept is null)
        {
            kept = SKSurface.Create(gpu, false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            isKeptNew = true;
        }

        var isChanged = !paint(kept.Canvas, width, height, gpu, isKeptNew).IsEmpty;
        if (!isChanged && !isLost)
        {
            return false;
        }

        isKeptNew = false;
        kept.Draw(canvas, 0, 0, copy);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
        return true;
    }

    public void Dispose()
    {
        DropSurface();
        copy.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static string Ask(uint name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"))(name)) ?? "";

    private (SKCanvas Canvas, int Width, int Height) Target()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (surface is null || (target!.Width, target.Height) != (width, height))
        {
            DropSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return (surface.Canvas, width, height);
    }

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
        kept?.Dispose();
        kept = null;
    }
}

/// <summary>For a machine without OpenGL.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SKSurface? surface;
    private SDL_Surface* screen;
    private SDL_Surface* picture;
    private nint shown;
    private int width;
    private int height;
    private bool isPictureNew;

    public GraphicsInfo Graphics { get; } = new("Software", "Skia", "none", "none", 0);

    public void Present(Painter paint)
    {
        if (Target())
        {
            paint(surface!.Canvas, screen->w, screen->h, null);
            Show(null);
            isPictureNew = true;
        }
    }

    // The picture is kept between frames, and only the part of it that has changed is sent to the window.
    public bool PresentChanges(ChangePainter paint, bool isLost)
    {
        if (!Target())
        {
            return false;
        }

        var changed = paint(surface!.Canvas, screen->w, screen->h, null, isPictureNew);
        if (isLost || isPictureNew)
        {
            isPictureNew = false;
            Show(null);
            return true;
        }

        if (changed.IsEmpty)
        {
            return false;
        }

        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        Show(&area);
        return true;
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(picture);
        surface = null;
        picture = null;
    }

    /// <summary>Sends the whole picture or a part of it to the window.</summary>
    private void Show(SDL_Rect* area)
    {
        if (picture != null)
        {
            SDL_BlitSurface(picture, area, screen, area);
        }

        _ = area == null ? SDL_UpdateWindowSurface(window) : SDL_UpdateWindowSurfaceRects(window, area, 1);
    }

    /// <returns>False when the window has no surface to show a picture on.</returns>
    private bool Target()
    {
        var current = SDL_GetWindowSurface(window);
        if (current is null)
        {
            return false;
        }

        if (surface is null || current != screen || current->pixels != shown || (current->w, current->h) != (width, height))
        {
            Dispose();
            screen = current;
            (shown, width, height) = (current->pixels, current->w, current->h);

            // The window's own pixels keep the picture where they are laid out as the drawing library's are, and a copy is kept
            // beside them only where they are not.
            if (screen->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
                || !BitConverter.IsLittleEndian)
            {
                picture = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            }

            var pixels = picture != null ? picture : screen;
            surface = SKSurface.Create(
                new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels->pixels, pixels->pitch);
            isPictureNew = true;
        }

        return true;
    }
}
