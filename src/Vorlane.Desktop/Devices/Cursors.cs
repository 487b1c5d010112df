/*
 * Picks the system cursor for the widget under the pointer, and calls SDL only when the shape
 * changes.
 */
namespace Vorlane.Desktop;

/// <summary>The mouse cursor: a hand over what reacts to a press, and a beam over a text input.</summary>
internal sealed unsafe class Cursors : IDisposable
{
    private SDL_SystemCursor _shape = SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT;
    private SDL_Cursor* _cursor;

    public void ShowOver(Widget? widget)
    {
        var shape = ShapeOver(widget);
        if (shape != _shape)
        {
            // The old cursor is destroyed only after the new one is set, so it is not freed while
            // in use.
            var before = _cursor;
            _shape = shape;
            _cursor = SDL_CreateSystemCursor(shape);
            SDL_SetCursor(_cursor);
            SDL_DestroyCursor(before);
        }
    }

    public void Dispose() => SDL_DestroyCursor(_cursor);

    private static SDL_SystemCursor ShapeOver(Widget? target)
    {
        var reacts = false;
        // Climbs to the root: a label inside a reacting button gets the hand, while one disabled
        // ancestor gives the plain arrow, even over a text input.
        for (var widget = target; widget is not null; widget = widget.Parent)
        {
            if (!widget.Enabled)
            {
                return SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT;
            }

            reacts |= widget.Reacts;
        }

        return target is TextInput ? SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT
            : reacts ? SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER
            : SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT;
    }
}
