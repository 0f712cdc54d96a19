using SDL;
using Vantora.Platform;

namespace Vantora.Desktop;

internal static class Browser
{
    /// <summary>Hands a link to the system's handler as one argument; no shell reads it.</summary>
    public static void Open(Uri link, Log log)
    {
        if (!SDL3.SDL_OpenURL(link.AbsoluteUri))
        {
            log.Warning($"{link} could not be opened: {SDL3.SDL_GetError()}");
        }
    }
}
