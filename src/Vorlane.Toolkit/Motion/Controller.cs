using System.Globalization;

namespace Vorlane.Toolkit;

/// <summary>A state of a component. Its file says what each page shows and changes; code only turns the page.</summary>
public sealed class Controller
{
    private readonly string[] _pages;

    internal Controller(Element element)
    {
        element.AllowOnly("name", "pages", "page");
        Name = element.Require("name").Text;
        _pages = element.Require("pages").Words;
        Page = element.Find("page") is { } first ? PageOf(first.Text, first) : 0;
    }

    public event Action? Changed;

    public string Name { get; }

    public int PageCount => _pages.Length;

    public int Page
    {
        get;
        set
        {
            if ((uint)value >= _pages.Length)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, $"{Name} has no such page.");
            }

            if (field != value)
            {
                field = value;
                Changed?.Invoke();
            }
        }
    }

    /// <summary>Whether it is on a page other than the first.</summary>
    public bool IsOn => Page != 0;

    /// <summary>Turns to page 1 for true and to page 0 for false.</summary>
    public void Select(bool on) => Page = on ? 1 : 0;

    public void Select<T>(T page) where T : struct, Enum => Page = Convert.ToInt32(page, CultureInfo.InvariantCulture);

    public bool Is<T>(T page) where T : struct, Enum => Page == Convert.ToInt32(page, CultureInfo.InvariantCulture);

    internal int PageOf(string name, Setting source) =>
        Array.IndexOf(_pages, name) is >= 0 and var page ? page : throw source.Fault($"{Name} has no page \"{name}\"");
}
