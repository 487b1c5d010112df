namespace Vorlane.Desktop;

internal static class EditKeys
{
    /// <summary>What a key asks of a text input; null if nothing, or if it only types.</summary>
    public static EditKey? Of(SDL_Keycode key, SDL_Keymod held) => key switch
    {
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE => EditKey.Done,
        SDL_Keycode.SDLK_A when IsCommand(held) => EditKey.SelectAll,
        SDL_Keycode.SDLK_C when IsCommand(held) => EditKey.Copy,
        SDL_Keycode.SDLK_X when IsCommand(held) => EditKey.Cut,
        SDL_Keycode.SDLK_V when IsCommand(held) => EditKey.Paste,
        _ => null,
    };

    // Ctrl together with Alt types letters on many layouts.
    private static bool IsCommand(SDL_Keymod held) =>
        (held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
}
