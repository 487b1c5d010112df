/*
 * Adds a caret, a selection and editing to a label. Pointer, focus and key handling all move the
 * caret through MoveCaret, which clamps it, repaints and restarts the blinking, while Insert is
 * the one place here that rewrites Text, for deletions too. Caret positions count code points and
 * are also used as indexes into Layout.Edges, which needs a single line with one letter for each
 * code point.
 */
using System.Text;

namespace Vorlane.Toolkit;

/// <summary>One line of plain text that the player edits. A press gives it the keyboard's focus.</summary>
public sealed class TextInput : Label
{
    private const float BlinkSeconds = 0.5f;
    private const float CaretWidth = 4;
    private const float SelectionAlpha = 0.22f;
    private const float PromptAlpha = 0.65f;

    private Alarm? _blink;
    private string _prompt = "";

    // Counted in code points. The selection lies between the two.
    private int _caret;
    /// <summary>
    /// The end that stays put while the selection grows. It may lie on either side of the caret,
    /// and equals it when nothing is selected.
    /// </summary>
    private int _selectionStart;

    /// <summary>The most UTF-16 code units that it takes.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public Action? OnFocusOut { get; set; }

    public override bool Reacts => true;

    /// <summary>
    /// The caret sticks out by half its width at either end, and it needs room even when there is
    /// no text.
    /// </summary>
    protected override SKRect ContentBounds => SKRect.Inflate(LocalBounds, CaretWidth, CaretWidth).Including(base.ContentBounds);

    private bool IsCaretLit { get; set => Change(ref field, value); }

    private Rune[] Runes => [.. Text.EnumerateRunes()];

    private (int Start, int End) Selection
    {
        get
        {
            // Clamped because Text can be set from outside, which leaves both positions as they
            // were.
            var length = Runes.Length;
            return (Math.Min(Math.Min(_caret, _selectionStart), length), Math.Min(Math.Max(_caret, _selectionStart), length));
        }
    }

    internal void SetFocused(bool isFocused)
    {
        MoveCaret(Runes.Length, selecting: false);
        // This must follow MoveCaret, which lights the caret and starts the alarm.
        if (!isFocused)
        {
            _blink?.Stop();
            IsCaretLit = false;
            OnFocusOut?.Invoke();
        }
    }

    /// <summary>Replaces the selection with as much of the text as there is room for.</summary>
    internal void Insert(string text)
    {
        var (runes, (start, end)) = (Runes, Selection);
        var (before, after) = (string.Concat(runes[..start]), string.Concat(runes[end..]));
        // Counted in UTF-16 units, unlike the caret. It is negative if the text is already too
        // long, and then nothing is taken.
        var room = MaxLength - before.Length - after.Length;
        // The test itself uses up the room, so ToList must run it just once. With room for 3, "a"
        // and two emoji of 2 units each, "a" and one emoji go in; the next would make it -2. No
        // surrogate pair is split.
        var taken = text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).TakeWhile(rune => (room -= rune.Utf16SequenceLength) >= 0).ToList();
        Text = before + string.Concat(taken) + after;
        // Text has to be set first, since MoveCaret clamps to its length.
        MoveCaret(start + taken.Count, selecting: false);
    }

    internal void Edit(EditKey key, bool selecting)
    {
        var (start, end) = Selection;
        // A plain arrow key on a selection goes to its edge, not one past it: with 2 to 5
        // selected, Left gives 2 and Right 5.
        var collapses = start < end && !selecting;
        switch (key)
        {
            case EditKey.Left: MoveCaret(collapses ? start : _caret - 1, selecting); break;
            case EditKey.Right: MoveCaret(collapses ? end : _caret + 1, selecting); break;
            case EditKey.Home: MoveCaret(0, selecting); break;
            case EditKey.End: MoveCaret(int.MaxValue, selecting); break;
            case EditKey.Done: Stage.Current.Keyboard.Focus = null; break;
            case EditKey.Paste: Insert(Run.FindService<IClipboard>()?.Text ?? ""); break;
            case EditKey.SelectAll:
                // Set before the move, because a selecting move keeps this end.
                _selectionStart = 0;
                MoveCaret(int.MaxValue, selecting: true);
                break;
            case EditKey.Backspace or EditKey.Delete:
                // With nothing selected, this first selects the neighbour: Backspace at 3 selects
                // 2 to 3, and the empty Insert removes it. At the ends of the text the clamp
                // leaves the selection empty and nothing goes.
                MoveCaret(start < end ? _caret : start + (key == EditKey.Delete ? 1 : -1), selecting: true);
                Insert("");
                break;
            // With nothing selected, the clipboard keeps what it had.
            case EditKey.Copy or EditKey.Cut when start < end:
                Run.FindService<IClipboard>()?.Text = string.Concat(Runes[start..end]);
                if (key == EditKey.Cut)
                {
                    Insert("");
                }

                break;
        }
    }

    internal override void Apply(Setting setting)
    {
        switch (setting.Name)
        {
            case "max-length": MaxLength = setting.Integer; break;
            case "prompt": _prompt = setting.Text; break;
            default: base.Apply(setting); break;
        }
    }

    protected internal override void HandlePointerDown(Pointer pointer)
    {
        base.HandlePointerDown(pointer);
        MoveCaret(IndexAt(pointer), selecting: false);
    }

    /// <summary>
    /// Extends from the point that the press set as the start of the selection.
    /// </summary>
    protected internal override void HandleDrag(Pointer pointer) => MoveCaret(IndexAt(pointer), selecting: true);

    protected override void PaintContent(PaintContext context)
    {
        var (start, end) = Selection;
        var height = Layout.FontSize * 1.1f;
        var top = (Height - height) / 2;
        // Painted before the text, so that it lies behind the letters; an empty selection has
        // width 0.
        context.Canvas.DrawRect(EdgeAt(start), top, EdgeAt(end) - EdgeAt(start), height, context.Brush(Color.Fade(SelectionAlpha)));
        base.PaintContent(context);
        if (Text.Length == 0)
        {
            using var prompt = new TextLayout(_prompt, Style, Size);
            PaintText(context, prompt, Color.Fade(PromptAlpha));
        }

        if (IsCaretLit)
        {
            context.Canvas.DrawRect(EdgeAt(_caret) - (CaretWidth / 2), top, CaretWidth, height, context.Brush(Color));
        }
    }

    /// <summary>
    /// There is one edge more than letters, so the caret can stand after the last. The minimum
    /// covers a caret left beyond a text that has become shorter.
    /// </summary>
    private float EdgeAt(int index) => Layout.Edges[Math.Min(index, Layout.Edges.Count - 1)];

    private int IndexAt(Pointer pointer)
    {
        var x = FromStage(pointer.Position).X;
        // The nearest edge wins, and the left one on a tie: with edges at 0, 10 and 20, x = 14
        // gives 1 and x = 16 gives 2.
        return Layout.Edges.Index().MinBy(edge => Math.Abs(edge.Item - x)).Index;
    }

    private void MoveCaret(int index, bool selecting)
    {
        _caret = Math.Clamp(index, 0, Runes.Length);
        _selectionStart = selecting ? _selectionStart : _caret;
        Invalidate();

        // Lit afresh at every move, so that the caret is never dark while the player looks for it.
        IsCaretLit = true;
        // The old alarm has to stop first, or both would toggle the caret.
        _blink?.Stop();
        _blink = this.Every(BlinkSeconds, () => IsCaretLit = !IsCaretLit);
    }
}
