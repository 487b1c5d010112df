/*
 * Works out where the list's items stand and moves the realized ones there. Arrange flows the
 * items into rows, aligns them and ends in SetScroll, which has PlaceItems position the
 * components. The slots stay in content coordinates, so scrolling only needs PlaceItems again,
 * while a changed size or count needs Arrange.
 */
namespace Vorlane.Toolkit;

public sealed partial class ListView
{
    private SKRect[] _slots = [];
    private Vector2 _padding;
    private Vector2 _align;

    /// <summary>Items in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>The space between columns and between rows.</summary>
    public Vector2 Gap { get; set; }

    /// <summary>The size of all rows together, with the padding.</summary>
    public Vector2 ContentSize { get; private set; }

    /// <summary>Lays the items out again, after their sizes have changed.</summary>
    public void Arrange()
    {
        _slots = new SKRect[_items.Length];
        var (top, widest) = (0f, 0f);
        for (var first = 0; first < _slots.Length;)
        {
            var (end, row) = FlowRow(first, top);
            Shift(first..end, new Vector2(_padding.X + ((Width - (2 * _padding.X) - row.X) * _align.X), 0));
            (first, top, widest) = (end, top + row.Y + Gap.Y, Math.Max(widest, row.X));
        }

        ContentSize = new Vector2(widest, Math.Max(0, top - Gap.Y)) + (2 * _padding);
        // Content taller than the list has no spare height to align, so it starts at the padding.
        Shift(.., new Vector2(0, _padding.Y + (Math.Max(0, Height - ContentSize.Y) * _align.Y)));
        SetScroll(Math.Clamp(ScrollPosition, 0, MaxScroll));
    }

    protected override void OnResized(Vector2 growth) => Arrange();

    /// <returns>The index after the row's last, and the row's size.</returns>
    private (int End, Vector2 Size) FlowRow(int first, float top)
    {
        var (index, left, height) = (first, 0f, 0f);
        for (; index < _slots.Length; index++)
        {
            var size = SizeOf(index);
            // With a width of 300, a padding of 10, a gap of 10 and items 90 wide, the third would
            // end at 290, beyond 280.5, so the row holds two.
            var isFull = Columns > 0 ? index - first == Columns : left + size.X > Width - (2 * _padding.X) + 0.5f;
            if (isFull && index > first)
            {
                // A row takes at least one item, however wide; otherwise Arrange would never get
                // past it.
                break;
            }

            _slots[index] = SKRect.Create(left, top, size.X, size.Y);
            (left, height) = (left + size.X + Gap.X, Math.Max(height, size.Y));
        }

        return (index, new Vector2(left - Gap.X, height));
    }

    private Vector2 SizeOf(int index)
    {
        // An item that is not realized is measured by its address, so a virtual list can be laid
        // out without making it.
        var size = _items[index]?.Size ?? UiLibrary.Current.SizeOf(UrlOf(index));
        return ItemHeight is null ? size : size with { Y = ItemHeight(index) };
    }

    private void Shift(Range range, Vector2 by)
    {
        foreach (ref var slot in _slots.AsSpan(range))
        {
            slot.Offset(by.X, by.Y);
        }
    }

    private void PlaceItems()
    {
        // Items out of view go back to the pool first, so that Realize can reuse them below.
        for (var index = 0; index < _slots.Length; index++)
        {
            if (!IsWanted(index))
            {
                Release(index);
            }
        }

        for (var index = 0; index < _slots.Length; index++)
        {
            if (IsWanted(index))
            {
                (_items[index] ?? Realize(index)).TopLeft = new Vector2(_slots[index].Left, _slots[index].Top - ScrollPosition);
            }
        }
    }

    private bool IsWanted(int index) =>
        !IsVirtual || (_slots[index].Bottom > ScrollPosition && _slots[index].Top < ScrollPosition + Height);
}
