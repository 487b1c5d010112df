using System.Diagnostics;

namespace Vorlane.Bench;

/// <summary>The least that a program on the same libraries does to show a frame: the yardstick for the game's start.</summary>
internal static unsafe class BareWindow
{
    /// <summary>Opens a window, paints a shape and a line of text into it, and prints the moment it was shown.</summary>
    public static int Show()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new InvalidOperationException(SDL_GetError());
        }

        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = SDL_CreateWindow("Bare", 540, 960, 0);
        var pixels = SDL_GetWindowSurface(window);
        var format = new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using (var surface = SKSurface.Create(format, pixels->pixels, pixels->pitch))
        using (var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true })
        using (var font = new SKFont(SKTypeface.Default, 48))
        {
            surface.Canvas.Clear(SKColors.MidnightBlue);
            surface.Canvas.DrawCircle(270, 400, 150, paint);
            surface.Canvas.DrawText("Bare", 270, 700, SKTextAlign.Center, font, paint);
        }

        SDL_UpdateWindowSurface(window);
        Console.WriteLine(Stopwatch.GetTimestamp());
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }
}
