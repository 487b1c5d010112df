namespace Vorlane.Game.Play;

/// <summary>The tutorial's guide line, which draws itself from tile to tile. Points are in its own coordinates.</summary>
public sealed class LineAutoPainter : Panel
{
    private const int PointsPerKey = 20;
    private const float HoldSeconds = 0.5f;

    /// <summary>The preview bar spells along only with words this short.</summary>
    private const int MostLettersSpelt = 3;

    private readonly UILine _lineRender;
    private Vector2[] _smoothPath = [];
    private int _keyCount;
    private float _drawInterval;
    private int _repeatCnt;
    private Alarm? _nextStep;

    public LineAutoPainter(EffectTemplate? template) => _lineRender = Add(new UILine(template));

    /// <summary>Called with every point as it is drawn.</summary>
    public Action<Vector2>? OnLineTo { get; set; }

    /// <summary>Called when the last drawing has ended.</summary>
    public Action? OnLineEnd { get; set; }

    /// <summary>A curve through the points, as <paramref name="smooth"/> steps for each of them.</summary>
    public static Vector2[] GetSmoothPath(IReadOnlyList<Vector2> path, int smooth)
    {
        var steps = path.Count * smooth;
        return [.. Enumerable.Range(0, steps + 1).Select(step => SmoothPath.PointAt(path, (float)step / steps))];
    }

    /// <param name="duration">Seconds from one key point to the next.</param>
    /// <param name="repeat">How many times the line is drawn.</param>
    public void AutoDraw(IReadOnlyList<Vector2> keyPoints, float duration, int repeat)
    {
        if (keyPoints.Count < 2)
        {
            Run.Log.Warn("@LineAutoPainter->AutoDraw key point cnt is not enough!");
            return;
        }

        ClearPath();
        (_keyCount, _repeatCnt) = (keyPoints.Count, repeat);
        _smoothPath = GetSmoothPath(keyPoints, PointsPerKey);
        _drawInterval = (_keyCount - 1) * duration / _smoothPath.Length;
        DrawLater(0);
    }

    public void ClearPath()
    {
        _nextStep?.Stop();
        _lineRender.SetPoints([]);
    }

    protected override void OnDispose() => (OnLineTo, OnLineEnd) = (null, null);

    private void DrawLater(int index) => _nextStep = this.After(_drawInterval, () => DrwaLine(index));

    private void DrwaLine(int index)
    {
        // The next step is set first, so that a listener which clears the path really ends the drawing.
        if (index + 1 < _smoothPath.Length)
        {
            DrawLater(index + 1);
        }
        else
        {
            _nextStep = this.After(HoldSeconds, DelayClear);
        }

        var point = _smoothPath[index];
        _lineRender.SetPoints(_smoothPath.Take(index + 1));
        var pointsPerLetter = (_smoothPath.Length - 1) / (_keyCount - 1);
        if (_keyCount <= MostLettersSpelt && index % pointsPerLetter == 0)
        {
            Message.Send(MsgType.COMMON_SHOW_GUIDE_LINK_WORD, index / pointsPerLetter);
        }

        OnLineTo?.Invoke(point);
    }

    private void DelayClear()
    {
        if (--_repeatCnt > 0)
        {
            DrawLater(0);
        }
        else
        {
            ClearPath();
            OnLineEnd?.Invoke();
        }

        Message.Send(MsgType.COMMON_HIDE_GUIDE_LINK_WORD);
    }
}
