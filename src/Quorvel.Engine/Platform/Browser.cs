using SDL;

namespace Quorvel.Engine.Platform;

/// <summary>The system's own programs for web pages and mail.</summary>
public static class Browser
{
    /// <summary>Hands an address over as it is, through no shell. A failure is logged.</summary>
    public static void Open(Uri address)
    {
        if (!SDL3.SDL_OpenURL(address.AbsoluteUri)) Log.Warning($"Could not open {address.AbsoluteUri}: {SDL3.SDL_GetError()}");
    }
}
