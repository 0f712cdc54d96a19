using System.Numerics;
using SDL;
using SkiaSharp;
using Vantora.Art;
using Vantora.Platform;
using static SDL.SDL3;

namespace Vantora.Desktop;

/// <summary>The game's window. Skia draws on the processor, straight into the pixels that SDL presents.</summary>
public sealed unsafe class Window : IDisposable
{
    private const int IconSize = 128;

    private readonly SDL_Window* handle;

    // A canvas is only valid while its surface is alive.
    private SKSurface? surface;
    private nint surfacePixels;

    /// <exception cref="WindowException">There is no display.</exception>
    public Window()
    {
        Video.Start();
        float scale = OpeningScale();
        handle = SDL_CreateWindow(
            "Vantora", (int)MathF.Round(Layout.Width * scale), (int)MathF.Round(Layout.Height * scale),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (handle is null)
        {
            throw new WindowException($"The window could not be opened: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(handle, Layout.Width / 4, Layout.Height / 4);

        // The pointer may be reported before the first picture.
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        (PixelWidth, PixelHeight) = (width, height);
    }

    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    /// <summary>From the window's own coordinates, in which the mouse is reported.</summary>
    public Vector2 PointToLayout(float x, float y) => PixelToLayout(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    /// <summary>From fractions of the window's size, in which fingers are reported.</summary>
    public Vector2 FractionToLayout(float x, float y) => PixelToLayout(new Vector2(x * PixelWidth, y * PixelHeight));

    /// <summary>The canvas for this frame, or null while the window is minimised.</summary>
    public SKCanvas? BeginDrawing()
    {
        if ((SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
        {
            return null;
        }

        SDL_Surface* pixels = SDL_GetWindowSurface(handle);
        if (pixels is null)
        {
            throw new WindowException($"The window can't be drawn in: {SDL_GetError()}");
        }

        if (surface is null || (pixels->pixels, pixels->w, pixels->h) != (surfacePixels, PixelWidth, PixelHeight))
        {
            surfacePixels = pixels->pixels;
            PixelWidth = pixels->w;
            PixelHeight = pixels->h;
            surface?.Dispose();
            var info = new SKImageInfo(PixelWidth, PixelHeight, ColourTypeOf(pixels->format), SKAlphaType.Premul);
            surface = SKSurface.Create(info, surfacePixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    public void Present() => SDL_UpdateWindowSurface(handle);

    public void SetIcon(Picture picture)
    {
        using SKImage image = picture.Render(IconSize, IconSize, scale: 1);
        using SKPixmap pixels = image.PeekPixels();
        SDL_Surface* icon = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    // As large as the desktop draws everything else, unless there is no room for that.
    private static float OpeningScale()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float wanted = SDL_GetDisplayContentScale(display) is > 0 and float known ? known : 1;
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable) ? Math.Min(wanted, Viewport.Fit(usable.w, usable.h).Scale) : wanted;
    }

    private static SKColorType ColourTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        _ => throw new WindowException("The display needs to be set to 24-bit colour."),
    };

    private Vector2 PixelToLayout(Vector2 pixel) => Viewport.Fit(PixelWidth, PixelHeight).ToLayout(pixel);
}
