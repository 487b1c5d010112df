namespace Vorlane.Game.Features;

// The controller follows the clock, so that every screen changes when the weekly window opens or closes although
// nothing on it asks the service.
public sealed partial class TournamentController
{
    /// <summary>The least time between two requests that the clock prompts, so that a service that is down is asked once a minute.</summary>
    private static readonly TimeSpan RetryInterval = TimeSpan.FromMinutes(1);

    /// <summary>
    /// How far apart the clock's end of the window and the service's countdown can fall, as the countdown is rounded up to the
    /// second and comes with some delay.
    /// </summary>
    private static readonly TimeSpan EndsApart = TimeSpan.FromSeconds(3);

    /// <summary>
    /// How soon a service that still answers as before the change is asked again, and for how long after the change: its
    /// clock may be a little behind the computer's.
    /// </summary>
    private static readonly TimeSpan LagRetryInterval = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan LagTolerated = TimeSpan.FromMinutes(1);

    // The owner of the watch's timer, which must outlive the countdown's.
    private readonly object _watch = new();

    private DateTimeOffset _endsAt;
    private DateTimeOffset _answeredAt;
    private DateTimeOffset _lastChange;
    private DateTimeOffset _lastAsked = DateTimeOffset.MinValue;
    private DateTimeOffset _lastAskedByWatch = DateTimeOffset.MinValue;

    // The clock's changes, counted rather than dated, since the clock can be set back: the window opening or closing by it,
    // either way, and the clock standing before the last request.
    private int _changes;
    private int _changesWhenAsked;

    // Whether the clock has changed, as counted above, since the service last answered.
    private bool _owesAnswer;

    // Whether the service's last answer said otherwise than the clock.
    private bool _answerLags;

    /// <summary>Whether the status was asked for within the last minute, by any screen.</summary>
    public bool AskedLately => Within(_lastAsked, RetryInterval);

    /// <summary>Whether the clock has just had the status asked for, as the window closed, so that the countdown's end needs no request of its own.</summary>
    private bool AskedJustNow => Within(_lastAskedByWatch, EndsApart);

    private static DateTimeOffset Now => Run.Clock.Provider.GetUtcNow();

    private bool LagIsTolerated => Now - _lastChange < LagTolerated;

    private TimeSpan PaceOfWatch => _answerLags && LagIsTolerated ? LagRetryInterval : RetryInterval;

    /// <summary>
    /// What the countdown shows now: the true time left, whatever the frames or the computer's sleep did meanwhile. Once the
    /// clock is set back before the answer that it was reckoned from, it is unknown, and so runs out until the service answers again.
    /// </summary>
    private int SecondsLeft => Now < _answeredAt ? 0 : (int)Math.Max(0, TimeTool.TimeUntil(_endsAt).TotalSeconds);

    private void StartWatch()
    {
        _lastChange = TournamentModel.Inst.LastChange();
        TimeManager.Add(1, Watch, isLoop: true, _watch);
    }

    private void Watch()
    {
        NoteClock();

        // A request that another screen sent since the change counts, and so does its answer.
        if (_owesAnswer && Active && (_changesWhenAsked != _changes || Now - _lastAsked >= PaceOfWatch))
        {
            _lastAskedByWatch = Now;
            RequestTournamentStatus(haveDetails: false);
        }
    }

    private void NoteClock()
    {
        var change = TournamentModel.Inst.LastChange();
        var setBack = Now < _lastAsked;
        if (change != _lastChange || setBack)
        {
            (_lastChange, _owesAnswer, _answerLags) = (change, true, false);
            _changes++;
        }

        // The last request's time no longer tells how long ago it was.
        if (setBack)
        {
            _lastAsked = DateTimeOffset.MinValue;
        }
    }

    /// <returns>The clock's changes when the request was sent.</returns>
    private int NoteAsked()
    {
        // Before the watch's next look, so that a request of any screen just after a change counts as after it.
        NoteClock();
        _lastAsked = Now;
        return _changesWhenAsked = _changes;
    }

    private void NoteAnswered(int changesWhenSent, int countdown)
    {
        (_answeredAt, _endsAt) = (Now, Now + TimeSpan.FromSeconds(countdown));
        _answerLags = countdown > 0 != TournamentModel.Inst.IsOpen();
        _owesAnswer &= changesWhenSent != _changes || (_answerLags && LagIsTolerated);
    }

    // False while the clock stands before the moment, as after it was set back.
    private static bool Within(DateTimeOffset moment, TimeSpan span) => Now >= moment && Now - moment < span;
}
