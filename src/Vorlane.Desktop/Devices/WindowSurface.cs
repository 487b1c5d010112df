namespace Vorlane.Desktop;

/// <summary>The window's own pixels, into which the stage is painted with no copy in between.</summary>
internal sealed unsafe class WindowSurface : IDisposable
{
    private readonly DesktopWindow _window;
    private readonly Stage _stage;
    private SKSurface? _surface;

    public WindowSurface(DesktopWindow window, Stage stage)
    {
        (_window, _stage) = (window, stage);
        Attach();
    }

    /// <summary>Takes up the window's pixels and fits the stage to them. A change of size replaces those pixels.</summary>
    public void Attach()
    {
        Dispose();
        var pixels = SDL_GetWindowSurface(_window.Handle);
        if (pixels is null)
        {
            throw new LaunchException($"The window cannot be drawn on: {SDL_GetError()}");
        }

        var format = new SKImageInfo(pixels->w, pixels->h, ColorTypeOf(pixels->format), SKAlphaType.Opaque);
        _surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        _stage.SetScreenSize(pixels->w, pixels->h);
    }

    /// <returns>The areas that were painted: none if nothing has changed.</returns>
    public SKRectI[] Paint() => _stage.PaintChanges(_surface!.Canvas);

    public void Present(SKRectI[] areas)
    {
        if (areas.Length == 0)
        {
            return;
        }

        var rects = stackalloc SDL_Rect[areas.Length];
        for (var i = 0; i < areas.Length; i++)
        {
            rects[i] = new SDL_Rect { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
        }

        // This fails only when the size has just changed, and that event then has everything painted again.
        SDL_UpdateWindowSurfaceRects(_window.Handle, rects, areas.Length);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgr101010x,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new LaunchException($"The display's colour format is not supported ({format})."),
    };
}
