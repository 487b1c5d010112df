namespace Vorlane.Toolkit;

/// <summary>
/// Components in rows, left to right and top to bottom. A virtual list makes only the items that are in view and reuses
/// them, so its renderer must set everything that differs between items.
/// </summary>
public sealed partial class ListView : Panel
{
    private readonly WidgetPool _pool = new();
    private Component?[] _items = [];
    private string _itemUrl = "";

    /// <summary>Fills the item of an index.</summary>
    public Action<int, Component>? ItemRenderer { get; set; }

    /// <summary>The address of an index's component, where that is not the list's one kind of item.</summary>
    public Func<int, string>? ItemProvider { get; set; }

    /// <summary>The height of an index's item, where that is not the height in its file.</summary>
    public Func<int, float>? ItemHeight { get; set; }

    /// <summary>Called with the index of a clicked item, after it has become the selected one.</summary>
    public Action<int>? OnItemClick { get; set; }

    public bool IsVirtual { get; set; }

    /// <summary>Setting the count renders and lays out all items afresh.</summary>
    public int ItemCount
    {
        get => _items.Length;
        set
        {
            for (var index = _items.Length - 1; index >= 0; index--)
            {
                Release(index);
            }

            _items = new Component?[value];
            for (var index = 0; index < value && !IsVirtual; index++)
            {
                Realize(index);
            }

            Arrange();
        }
    }

    /// <summary>The index whose item, if it is a button, shows as selected; -1 for none.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            for (var index = 0; index < _items.Length; index++)
            {
                ShowSelection(index);
            }
        }
    } = -1;

    /// <summary>The item of an index; in a virtual list, null while it is out of view.</summary>
    public Component? ItemAt(int index) => _items[index];

    /// <summary>
    /// Puts a text into a label that grows with it and stands at the top of one of the items, makes that item as high as
    /// the text, and shows the list from its top.
    /// </summary>
    public void ShowText(Label label, string text)
    {
        label.Text = text;
        label.SelfAndAncestors().First(widget => widget.Parent == this).Height = label.Height;
        Arrange();
        ScrollTo(0);
    }

    internal override void Apply(Setting setting)
    {
        switch (setting.Name)
        {
            case "item": _itemUrl = setting.Url; break;
            case "count": ItemCount = setting.Integer; break;
            case "virtual": IsVirtual = setting.Flag; break;
            case "columns": Columns = setting.Integer; break;
            case "gap": Gap = setting.Pair; break;
            case "padding": _padding = setting.Pair; break;
            case "align": _align.X = setting.Alignment; break;
            case "valign": _align.Y = setting.Alignment; break;
            case "scroll": EnableScrolling(setting.Color); break;
            default: base.Apply(setting); break;
        }
    }

    protected internal override void HandleClick(Pointer pointer)
    {
        var item = pointer.Target?.SelfAndAncestors().FirstOrDefault(widget => widget.Parent == this);
        if (item is not null && OnItemClick is not null)
        {
            SelectedIndex = Array.IndexOf(_items, item);
            OnItemClick(SelectedIndex);
        }

        base.HandleClick(pointer);
    }

    protected override void OnDispose() => _pool.Clear();

    private string UrlOf(int index) => ItemProvider?.Invoke(index) ?? _itemUrl;

    private Component Realize(int index)
    {
        var item = _items[index] = Add(_pool.Take<Component>(UrlOf(index)));
        if (ItemHeight is not null)
        {
            item.Height = ItemHeight(index);
        }

        ShowSelection(index);
        ItemRenderer?.Invoke(index, item);
        return item;
    }

    private void Release(int index)
    {
        if (_items[index] is { } item)
        {
            _items[index] = null;
            _pool.Return(item);
        }
    }

    private void ShowSelection(int index)
    {
        if (_items[index] is Button button)
        {
            button.IsSelected = index == SelectedIndex;
        }
    }
}
