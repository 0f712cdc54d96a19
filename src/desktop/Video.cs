using SDL;
using static SDL.SDL3;

namespace Vantora.Desktop;

/// <summary>Starts SDL's video, and steers it round what doesn't suit the game.</summary>
internal static class Video
{
    /// <exception cref="WindowException">There is no display.</exception>
    public static void Start()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Asked for a display that isn't there, the Wayland library prints an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Under a window manager that grabs clicks, SDL's extended X input reports a very quick click twice.
        // Only fingers need that input, and it can't be switched off once SDL runs.
        if (OperatingSystem.IsLinux() && !HasTouchScreen())
        {
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new WindowException("There is no display to open a window on.");
        }

        // X11 takes pixels as they are. Going through a texture costs 6 ms a frame and 100 MB where there is no GPU.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    // The kernel lists each input device's properties as a bit mask in hexadecimal.
    private static bool HasTouchScreen()
    {
        const string Properties = "B: PROP=";
        const long DirectInput = 0x2;
        try
        {
            return File.ReadLines("/proc/bus/input/devices")
                .Where(line => line.StartsWith(Properties, StringComparison.Ordinal))
                .Any(line => (Convert.ToInt64(line[Properties.Length..], 16) & DirectInput) != 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
