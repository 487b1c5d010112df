using System.Globalization;

namespace Vorlane.Toolkit;

/// <summary>An attribute of a UI file. Reading it as what it is not is a fault that names the file and the line.</summary>
internal sealed class Setting(string name, string text, Source source)
{
    private object? _parsed;

    public string Name => name;

    public string Text => text;

    public string[] Words => field ??= text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public float Number => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Expected("a number");

    public int Integer => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Expected("a whole number");

    public bool Flag => bool.TryParse(text, out var flag) ? flag : throw Expected("true or false");

    /// <summary>"x,y", or one number for both.</summary>
    public Vector2 Pair => text.Split(',') is [var x, var y] ? new Vector2(With(x).Number, With(y).Number) : new Vector2(Number);

    public float Alignment => text switch
    {
        "left" or "top" => 0,
        "center" or "middle" => 0.5f,
        "right" or "bottom" => 1,
        _ => throw Expected("an alignment"),
    };

    public SKColor Color => Colors is [var color] ? color : throw Expected("one colour");

    public SKColor[] Colors => Parsed(static setting => setting.Words.Length > 0
        ? Array.ConvertAll(setting.Words, word => UiLibrary.Current.Theme.ColorOf(setting.With(word)))
        : throw setting.Expected("a colour"));

    public string Url => UrlOf(text);

    public T Choice<T>() where T : struct, Enum =>
        Enum.TryParse<T>(text, ignoreCase: true, out var choice) ? choice : throw Expected($"one of {string.Join(", ", Enum.GetNames<T>())}");

    public Picture PictureNamed(string picture) =>
        UiLibrary.Current.FindPicture(UrlOf(picture)) ?? throw Fault($"there is no picture \"{picture}\"");

    /// <summary>Parses the text once, for all the components that are built from the file.</summary>
    public T Parsed<T>(Func<Setting, T> parse) where T : class => (T)(_parsed ??= parse(this));

    /// <summary>A part of the text, to be read on its own.</summary>
    public Setting With(string part) => new(name, part, source);

    /// <summary>For a name such as "txtTitle.color": the child, and the setting meant for it.</summary>
    public (string Child, Setting Inner)? Split() =>
        name.IndexOf('.') is > 0 and var dot ? (name[..dot], new Setting(name[(dot + 1)..], text, source)) : null;

    public InvalidDataException Fault(string fault) => source.Fault(fault);

    private string UrlOf(string item) => item.Contains('/') ? UiLibrary.Scheme + item : UiLibrary.UrlOf(source.Package, item);

    private InvalidDataException Expected(string what) => Fault($"\"{name}\" must be {what}, not \"{text}\"");
}
