using System.Numerics;

namespace Vorlane.Desktop;

/// <summary>Carries the mouse, the first touch and the keyboard to the stage. SDL reports a touch as a mouse.</summary>
internal sealed unsafe class WindowInput(DesktopWindow window, Stage stage) : IDisposable
{
    private readonly Cursors _cursors = new();
    private bool _isTakingText;

    public void Deliver(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(ToStage(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Press(ToStage(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Release(ToStage(input.button.x, input.button.y));
                if (input.button.which == SDL_TOUCH_MOUSEID)
                {
                    stage.Pointer.Leave();
                }

                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.Wheel(input.wheel.y);
                break;

            // SDL captures the mouse while a button is held: a drag goes on outside the window, and its release arrives.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !stage.Pointer.IsDown:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.Pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(input.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when EditKeys.Of(input.key.key, input.key.mod) is { } key:
                stage.Keyboard.Press(key, selecting: (input.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
        }
    }

    /// <summary>Keeps the cursor and the system's text input in line with the stage, which also changes by itself.</summary>
    public void FollowStage()
    {
        _cursors.ShowOver(stage.WidgetAt(stage.Pointer.Position));
        var field = stage.Keyboard.Focus;
        if (_isTakingText != field is not null)
        {
            _isTakingText = field is not null;
            _ = _isTakingText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    public void Dispose() => _cursors.Dispose();

    private Vector2 ToStage(float x, float y) => stage.FromScreen(new Vector2(x, y) * window.PixelDensity);
}
