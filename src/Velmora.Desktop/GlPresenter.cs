/*
 * Shows frames through OpenGL, with Skia drawing on the graphics card. TryCreate makes the context
 * and Skia's interface to it, or gives null when either cannot be had. Present paints straight
 * into the window's buffer, while PresentChanges updates a kept picture and copies it over before
 * swapping. Both begin with Target, which rebuilds the surfaces when the window's pixel size
 * changes. The context must be current on the calling thread throughout.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>
/// Owns the context and the Skia context, and frees both in Dispose; the window is left to its
/// owner.
/// </summary>
internal sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IPresenter
{
    private const uint Rgba8 = 0x8058;
    /// <summary>
    /// Asked of SDL in RequestFormat and reported to Skia in Target, so the two must stay the same.
    /// </summary>
    private const int StencilBits = 8;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKSurface? kept;
    private bool isKeptNew;
    /// <summary>
    /// Src replaces the pixels outright, so nothing of the undefined buffer shows through where the
    /// picture is transparent.
    /// </summary>
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };

    // OpenGL names neither the device nor its maker by number, and only some drivers tell the device's memory.
    public GraphicsInfo Graphics { get; } = new("OpenGL", Ask(0x1F01), Ask(0x1F00), Ask(0x1F02), gpu.MaxTextureSize)
    {
        ShaderLevel = ShaderLevelOf(Ask(0x8B8C)),
        MemoryMegabytes = DedicatedMemory(),
    };

    /// <summary>
    /// Has to run before the window is created, as SDL chooses the window's pixel format from these
    /// attributes.
    /// </summary>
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
        // Target drops the kept picture on a resize, so it must come first; the new one is then
        // painted whole.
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
        // Surfaces go before the Skia context they live in, and that before the OpenGL context it
        // calls.
        DropSurface();
        copy.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>"4.60 NVIDIA" is 46; the shading language of OpenGL ES names itself first, and is read the same.</summary>
    private static int? ShaderLevelOf(string version) =>
        System.Text.RegularExpressions.Regex.Match(version, @"(\d+)\.(\d)") is { Success: true } found
            ? (int.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture) * 10) + (found.Groups[2].Value[0] - '0')
            : null;

    /// <summary>
    /// Null where the driver lacks the extension. The answer comes in kilobytes: 8388608 gives 8192
    /// megabytes.
    /// </summary>
    private static int? DedicatedMemory()
    {
        if (!SDL_GL_ExtensionSupported("GL_NVX_gpu_memory_info"))
        {
            return null;
        }

        const uint dedicatedKilobytes = 0x9047;
        int kilobytes = 0;
        ((delegate* unmanaged<uint, int*, void>)SDL_GL_GetProcAddress("glGetIntegerv"))(dedicatedKilobytes, &kilobytes);
        return kilobytes / 1024;
    }

    /// <summary>
    /// Needs a current context, which SDL_GL_CreateContext has already provided when the Graphics
    /// initialiser runs. A null answer becomes an empty string.
    /// </summary>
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
            // OpenGL counts the rows of the window's framebuffer from the bottom, hence the
            // origin.
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return (surface.Canvas, width, height);
    }

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
        kept?.Dispose();
        // Null tells PresentChanges to make a new picture and paint it in full.
        kept = null;
    }
}
