using SkiaSharp;

namespace Velmora.Desktop;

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
