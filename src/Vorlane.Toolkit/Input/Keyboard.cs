namespace Vorlane.Toolkit;

/// <summary>What a key, or a combination of keys, asks of a text input.</summary>
public enum EditKey
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Done,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>The system's clipboard, which the host provides as a service.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>Carries the host's keys to the text input that has the focus.</summary>
public sealed class Keyboard
{
    /// <summary>While it is set, the host should deliver typed text.</summary>
    public TextInput? Focus
    {
        get => field is { IsDisposed: false } ? field : null;
        set
        {
            var before = Focus;
            field = value;
            if (before != value)
            {
                Run.Log.Guard(() => before?.SetFocused(false));
                value?.SetFocused(true);
            }
        }
    }

    public void Type(string text) => Run.Log.Guard(() => Focus?.Insert(text));

    /// <param name="selecting">Whether shift is held, so that a move of the caret extends the selection.</param>
    public void Press(EditKey key, bool selecting = false) => Run.Log.Guard(() => Focus?.Edit(key, selecting));
}
