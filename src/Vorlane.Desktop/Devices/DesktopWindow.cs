namespace Vorlane.Desktop;

/// <summary>The native window. SDL is started with it and shut down with it.</summary>
internal sealed unsafe class DesktopWindow : IDisposable
{
    private const string Title = "Vorlane";

    /// <summary>Of the display's usable area; the rest is room for the title bar and a margin.</summary>
    private const float ShareOfDisplay = 0.9f;

    /// <param name="size">Not set: fitted to the display.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public DesktopWindow(GameSettings settings, SKSizeI? size)
    {
        StartVideo(settings);
        AskedSize = size ?? FitTo(UsableDisplaySize());
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, AskedSize.Width, AskedSize.Height, Flags);
        if (Handle is null)
        {
            throw new LaunchException($"The window cannot be opened: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
    }

    public static SKSizeI SmallestSize => new(180, 320);

    public SDL_Window* Handle { get; }

    public SKSizeI AskedSize { get; }

    /// <summary>Pixels for each of the window's own units, in which the pointer is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>The largest window of exactly 9:16 that sits comfortably on a display.</summary>
    public static SKSizeI FitTo(SKSizeI display)
    {
        var unit = Math.Max((int)(ShareOfDisplay * Math.Min(display.Width / 9f, display.Height / 16f)), SmallestSize.Height / 16);
        return new SKSizeI(9 * unit, 16 * unit);
    }

    /// <param name="icon">In <see cref="AppIcon.Format"/>.</param>
    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, AppIcon.Format, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo(GameSettings settings)
    {
        SDL_SetAppMetadata(Title, settings.Version, settings.PackageId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL ends up with a driver that shows nothing, and the game would run unseen.
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");

            // Through XInput2 a quick tap arrives twice where the window manager replays clicks. X reports touch as a mouse.
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new LaunchException($"There is no display to open the window on ({SDL_GetError()}).");
        }

        // Where the system takes plain pixels, keep SDL from sending them through a GPU driver, which doubles the memory.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    private static SKSizeI UsableDisplaySize()
    {
        SDL_Rect bounds;
        var isKnown = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds);
        return isKnown ? new SKSizeI(bounds.w, bounds.h) : new SKSizeI(1280, 720);
    }
}
