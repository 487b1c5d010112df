namespace Vorlane.Driver;

public sealed partial class GameDriver
{
    /// <summary>
    /// The topmost shown widget of a path of names, such as "btnPlay" or "Pause/comBaseAlert/btnClose". Each name may lie at
    /// any depth below the one before; a window is named after its id.
    /// </summary>
    public T Find<T>(string path) where T : Widget =>
        Matches(path).OfType<T>().LastOrDefault()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} \"{path}\" is shown. Open: {string.Join(", ", Windows)}.");

    public Widget Find(string path) => Find<Widget>(path);

    public bool IsShown(string path) => Matches(path).Any();

    public string TextOf(string path) => Find(path) is Button button ? button.Title : Find<Label>(path).Text;

    /// <summary>The content pane of an open window.</summary>
    public T Frame<T>() where T : Component => Stage.Windows.Select(window => window.ContentPane).OfType<T>().Last();

    /// <summary>Whether a press on the widget's centre would reach it.</summary>
    public bool CanTap(Widget widget) => Stage.WidgetAt(widget.StageCenter)?.SelfAndAncestors().Contains(widget) == true;

    public bool CanTap(string path) => Matches(path).LastOrDefault() is { } widget && CanTap(widget);

    /// <summary>A point at which a press would reach the widget: its centre, or else any that is free. Null if there is none.</summary>
    public Vector2? PointOn(Widget widget)
    {
        const int Steps = 9;
        return Enumerable.Range(0, Steps * Steps)
            .Select(i => widget.ToStage(widget.Size * new Vector2((i % Steps) + 0.5f, (i / Steps) + 0.5f) / Steps))
            .Prepend(widget.StageCenter)
            .Cast<Vector2?>()
            .FirstOrDefault(point => Stage.WidgetAt(point!.Value)?.SelfAndAncestors().Contains(widget) == true);
    }

    /// <summary>Taps a widget and runs a frame. It fails if the widget is hidden, covered or off screen.</summary>
    public void Tap(string path) => Tap(Find(path));

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(Widget widget)
    {
        if (!CanTap(widget))
        {
            var cover = Stage.WidgetAt(widget.StageCenter)?.ToString() ?? "nothing";
            throw new InvalidOperationException($"A tap on {widget} would reach {cover}. Open: {string.Join(", ", Windows)}.");
        }

        TapAt(widget.StageCenter);
    }

    /// <summary>Waits until the widget can be tapped, and taps it.</summary>
    public void TapWhenReady(string path)
    {
        WaitUntil(() => CanTap(path), $"\"{path}\" to be within reach");
        Tap(path);
    }

    public void TapAt(Vector2 point) => Drag([point]);

    /// <summary>Presses on the first point, moves through the others with a frame for each, and lifts the finger.</summary>
    public void Drag(IReadOnlyList<Vector2> points)
    {
        Stage.Pointer.Press(points[0]);
        foreach (var point in points.Skip(1))
        {
            Step();
            Stage.Pointer.Move(point);
        }

        Stage.Pointer.Release(points[^1]);
        Stage.Pointer.Leave();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames) =>
        Drag([.. Enumerable.Range(0, frames + 1).Select(frame => Vector2.Lerp(from, to, (float)frame / frames))]);

    public void Wheel(Vector2 point, float notches)
    {
        Stage.Pointer.Move(point);
        Stage.Pointer.Wheel(notches);
        Step();
    }

    private static IEnumerable<Widget> ShownBelow(Widget widget) => widget is Panel panel
        ? panel.DrawOrder.Where(child => child is { IsShown: true, Alpha: > 0 }).SelectMany(child => ShownBelow(child).Prepend(child))
        : [];

    private IEnumerable<Widget> Matches(string path) => path.Split('/').Aggregate(
        (IEnumerable<Widget>)[Stage], (found, name) => found.SelectMany(ShownBelow).Where(widget => widget.Name == name));
}
