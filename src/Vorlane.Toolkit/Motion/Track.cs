namespace Vorlane.Toolkit;

/// <summary>One property of one widget over time. Before its first key and after its last, it holds their values.</summary>
internal sealed class Track(Action<Vector2> set, Track.Key[] keys, float shift, string? label)
{
    public string? Label => label;

    public float End => keys[^1].Time + shift;

    /// <summary>Reads a track element: one track for each of its targets, each later than the one before by the stagger.</summary>
    public static IEnumerable<Track> Read(Element element, Component owner)
    {
        if (element.Tag != "track")
        {
            throw element.Fault($"a transition holds only <track>, not <{element.Tag}>");
        }

        element.AllowOnly("target", "property", "keys", "ease", "stagger", "label");
        var keys = element.Require("keys").Parsed(setting => ReadKeys(setting, element.Find("ease")?.Choice<Ease>() ?? Ease.QuadOut));
        var stagger = element.Find("stagger")?.Number ?? 0;
        Widget[] targets = element.Find("target") is { } names
            ? Array.ConvertAll(names.Words, name => owner.FindPart<Widget>(name) ?? throw names.Fault($"there is no child \"{name}\""))
            : [owner];
        return targets.Select((target, i) => new Track(Setter(target, element.Require("property")), keys, i * stagger, element.Find("label")?.Text));
    }

    // The keys are shared by every instance of the component, so they are replaced and not changed.
    public void SetLastValue(Vector2 value) => keys = [.. keys[..^1], keys[^1] with { Value = value }];

    public void Seek(float time)
    {
        time -= shift;
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time + Timeline.Tolerance)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            set(keys[Math.Max(0, next - 1)].Value);
            return;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        set(from.Value + ((to.Value - from.Value) * to.Ease.Apply((time - from.Time) / (to.Time - from.Time))));
    }

    private static Key[] ReadKeys(Setting setting, Ease ease)
    {
        var keys = Array.ConvertAll(setting.Words, word => word.Split(':') switch
        {
            [var time, var value] => new Key(setting.With(time).Number, setting.With(value).Pair, ease),
            [var time, var value, var own] => new Key(setting.With(time).Number, setting.With(value).Pair, setting.With(own).Choice<Ease>()),
            _ => throw setting.Fault($"\"{word}\" is not a key of the form time:value or time:value:ease"),
        });
        return keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time)
            ? keys
            : throw setting.Fault("a track needs keys, in the order of their times");
    }

    private static Action<Vector2> Setter(Widget target, Setting property) => property.Text switch
    {
        "offset" => value => target.Offset = value,
        "scale" => value => target.Scale = value,
        "size" => value => target.Size = value,
        "alpha" => value => target.Alpha = value.X,
        "rotation" => value => target.Rotation = value.X,
        "amount" when target is Image image => value => image.FillAmount = value.X,
        _ => throw property.Fault($"\"{property.Text}\" of {target} cannot be animated"),
    };

    /// <param name="Ease">The easing of the way to this key.</param>
    internal readonly record struct Key(float Time, Vector2 Value, Ease Ease);
}
