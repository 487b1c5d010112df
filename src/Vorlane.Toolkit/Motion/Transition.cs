namespace Vorlane.Toolkit;

/// <summary>An animation of a component, written as tracks of keys in its file.</summary>
public sealed class Transition
{
    private readonly Component _owner;
    private readonly Track[] _tracks;
    private Playback? _playback;

    internal Transition(Element element, Component owner)
    {
        element.AllowOnly("name", "length", "play", "when");
        _owner = owner;
        _tracks = [.. element.Children.SelectMany(track => Track.Read(track, owner))];
        Length = element.Find("length")?.Number ?? _tracks.Select(track => track.End).DefaultIfEmpty().Max();
    }

    /// <summary>The seconds that one run takes at a time scale of 1.</summary>
    public float Length { get; }

    public float TimeScale { get; set; } = 1;

    public bool IsPlaying => _playback is { IsRunning: true };

    /// <summary>Plays from the start. The first keys take hold at once, also during the delay.</summary>
    public void Play(Action? onComplete = null, float delay = 0, int times = 1) => Start(times, delay, isReversed: false, onComplete);

    public void PlayReverse(Action? onComplete = null) => Start(times: 1, delay: 0, isReversed: true, onComplete);

    /// <summary>Plays without end; if it does so already, it just goes on.</summary>
    public void Loop(float delay = 0)
    {
        if (_playback is not { IsRunning: true, IsEndless: true })
        {
            Start(int.MaxValue, delay, isReversed: false, onComplete: null);
        }
    }

    /// <summary>Jumps to the end of the run, without reporting completion.</summary>
    public void Stop()
    {
        if (_playback is { IsRunning: true } playback)
        {
            playback.Finish();
        }
    }

    /// <summary>Replaces the value of the last key of the tracks with this label.</summary>
    public void SetValue(string label, Vector2 value)
    {
        foreach (var track in _tracks.Where(track => track.Label == label))
        {
            track.SetLastValue(value);
        }
    }

    private void Start(int times, float delay, bool isReversed, Action? onComplete)
    {
        _playback?.Stop();
        _playback = Run.Timeline.Add(new Playback(this, times, delay, isReversed, onComplete));
        Seek(isReversed ? Length : 0);
    }

    private void Seek(float time)
    {
        foreach (var track in _tracks)
        {
            track.Seek(time);
        }
    }

    private sealed class Playback(Transition transition, int times, float delay, bool isReversed, Action? onComplete)
        : Activity(transition._owner)
    {
        private float _delayLeft = delay;
        private double _time;

        public bool IsEndless => times == int.MaxValue;

        public void Finish()
        {
            Stop();
            transition.Seek(isReversed ? 0 : transition.Length);
        }

        protected override void Advance(float seconds)
        {
            var played = seconds - _delayLeft;
            _delayLeft = Math.Max(0, -played);
            _time += Math.Max(0, played) * transition.TimeScale;
            if (_delayLeft == 0 && _time >= ((double)times * transition.Length) - Timeline.Tolerance)
            {
                Finish();
                onComplete?.Invoke();
            }
            else if (played > 0)
            {
                var time = (float)(_time % transition.Length);
                transition.Seek(isReversed ? transition.Length - time : time);
            }
        }
    }
}
