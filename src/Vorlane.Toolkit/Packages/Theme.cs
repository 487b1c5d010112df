namespace Vorlane.Toolkit;

/// <summary>The colours and styles that all packages share, named by their roles.</summary>
internal sealed class Theme
{
    private readonly Dictionary<string, SKColor> _colors = [];
    private readonly Dictionary<string, Element> _styles = [];

    public Theme(string path)
    {
        foreach (var element in Element.Load(path, package: "", theme: null).Children)
        {
            SpreadStyles(element);
            var name = element.Require("name").Text;
            var isNew = element.Tag switch
            {
                "color" => _colors.TryAdd(name, ColorOf(element.Require("value"))),
                "style" => _styles.TryAdd(name, element),
                _ => throw element.Fault($"a theme holds only <color> and <style>, not <{element.Tag}>"),
            };
            if (!isNew)
            {
                throw element.Fault($"\"{name}\" is defined twice");
            }
        }
    }

    /// <summary>A role or "#rrggbb", optionally followed by "/" and an opacity from 0 to 1.</summary>
    public SKColor ColorOf(Setting setting)
    {
        if (setting.Text.Split('/') is [var solid, var opacity])
        {
            return ColorOf(setting.With(solid)).Fade(setting.With(opacity).Number);
        }

        return _colors.TryGetValue(setting.Text, out var color) || (setting.Text is ['#', _, _, _, _, _, _] && SKColor.TryParse(setting.Text, out color))
            ? color
            : throw setting.Fault($"there is no colour \"{setting.Text}\"");
    }

    /// <summary>Replaces the element's "style" by those styles' settings. Its own settings win, and then the later style's.</summary>
    public void SpreadStyles(Element element)
    {
        if (element.Find("style") is not { } names)
        {
            return;
        }

        element.Settings.Remove(names);
        foreach (var name in names.Words.Reverse())
        {
            var style = _styles.GetValueOrDefault(name) ?? throw names.Fault($"there is no style \"{name}\"");
            element.Settings.InsertRange(0, style.Settings.FindAll(setting => setting.Name != "name" && element.Find(setting.Name) is null));
        }
    }
}
