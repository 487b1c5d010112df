namespace Vorlane.Toolkit;

/// <summary>Text in a box. It never paints outside its width: what is too large is shrunk or cut.</summary>
public partial class Label : Widget
{
    private TextLayout? _layout;

    public string Text
    {
        get;
        set
        {
            if (Change(ref field, value))
            {
                Relayout();
            }
        }
    } = "";

    public SKColor Color { get; set => Change(ref field, value); } = SKColors.White;

    public float FontSize { get => Style.Size; set => Style = Style with { Size = value }; }

    /// <summary>The size of the text as it is laid out.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>Whether part of the text had to be left out.</summary>
    public bool IsCut => Layout.IsCut;

    /// <summary>Each stretch of the text, where it stands in the label's coordinates, and the colour that it is drawn in.</summary>
    public IEnumerable<(SKRect Box, SKColor Color)> Inks =>
        Layout.Runs.Where(run => run.Blob is not null).Select(run => (run.Box, run.Color ?? (run.Link is null ? Color : LinkColor ?? Color)));

    /// <summary>The colour of the rim around the letters, if it stands at least a pixel wide at that scale.</summary>
    public SKColor? Rim(float pixelScale) => Outline.Alpha > 0 && OutlineWidth * ShownFontSize * pixelScale >= 1 ? Outline : null;

    /// <summary>Called with the id of a clicked [url=id] link.</summary>
    public Action<string>? OnLinkClick { get; set; }

    public override bool Reacts => base.Reacts || OnLinkClick is not null;

    private protected TextLayout Layout => _layout ??= new TextLayout(Text, Style, Size);

    private protected TextStyle Style
    {
        get;
        set
        {
            if (Change(ref field, value))
            {
                Relayout();
            }
        }
    } = TextStyle.Default;

    /// <summary>The middle of a link, in the label's coordinates.</summary>
    public Vector2 LinkCenter(string id)
    {
        var box = Layout.Runs.First(run => run.Link == id).Box;
        return new Vector2(box.MidX, box.MidY);
    }

    internal override void Apply(Setting setting)
    {
        switch (setting.Name)
        {
            case "text": Text = setting.Text.Replace("\\n", "\n", StringComparison.Ordinal); break;
            case "color": Color = setting.Color; break;
            case "font-size": FontSize = setting.Number; break;
            case "weight": Style = Style with { Weight = setting.Choice<FontWeight>() }; break;
            case "line-height": Style = Style with { LineHeight = setting.Number }; break;
            case "spacing": Style = Style with { Spacing = setting.Number }; break;
            case "align": Style = Style with { Align = Style.Align with { X = setting.Alignment } }; break;
            case "valign": Style = Style with { Align = Style.Align with { Y = setting.Alignment } }; break;
            case "wrap": Style = Style with { Wraps = setting.Flag }; break;
            case "overflow": Style = Style with { Overflow = setting.Choice<Overflow>() }; break;
            case "markup": Style = Style with { HasMarkup = setting.Flag }; break;
            case "coin": Style = Style with { Coin = setting.PictureNamed(setting.Text) }; break;
            case "shadow": Shadow = setting.Color; break;
            case "outline": Outline = setting.Color; break;
            case "outline-width": OutlineWidth = setting.Number; break;
            case "link-color": LinkColor = setting.Color; break;
            case "underline": IsUnderlined = setting.Flag; break;
            default: base.Apply(setting); break;
        }
    }

    protected internal override void HandleClick(Pointer pointer)
    {
        var point = FromStage(pointer.Position);
        var slack = Layout.FontSize / 8;
        if (Layout.Runs.FirstOrDefault(run => run.Link is not null && SKRect.Inflate(run.Box, slack, slack).Contains(point.X, point.Y)) is { } link)
        {
            OnLinkClick?.Invoke(link.Link!);
        }

        base.HandleClick(pointer);
    }

    protected override void OnResized(Vector2 growth) => Relayout();

    private protected override void DisposeContent() => ForgetLayout();

    private void Relayout()
    {
        ForgetLayout();
        if (Style.Overflow == Overflow.Grow)
        {
            Height = Layout.Size.Y;
        }
    }

    private void ForgetLayout()
    {
        _layout?.Dispose();
        _layout = null;
    }
}
