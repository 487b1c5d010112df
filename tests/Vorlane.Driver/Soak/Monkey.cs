/*
 * Throws weighted random input at a running game, for soak runs that look for states a player
 * cannot get out of. Act draws a kind, counts it and hands it to Do, which calls the driver
 * directly or through a helper. One Random supplies the kinds, points and lengths in the order
 * they are drawn, so adding or moving a draw changes the rest of a seed's run. Some helpers draw
 * more or less depending on what the game shows, so a replay also needs the game in the same
 * state. Clock jumps and broken services outlast the action that caused them.
 */
using UI.Game;

namespace Vorlane.Driver;

/// <summary>
/// Random input of every kind, from one seed: taps, double taps, drags over the tiles and elsewhere, skipped videos, long
/// frames, pauses, jumps of the clock and failing services. The same seed on the same game replays the same run.
/// </summary>
public sealed class Monkey
{
    private static readonly (Kind Kind, int Weight)[] Mix =
    [
        (Kind.TapWidget, 30), (Kind.TapAnywhere, 8), (Kind.DoubleTap, 8), (Kind.SpellAny, 25), (Kind.DragAnywhere, 5),
        (Kind.Scroll, 2), (Kind.SkipVideo, 3), (Kind.Wait, 12), (Kind.LongFrame, 2), (Kind.Pause, 1), (Kind.ClockJump, 1),
        (Kind.Service, 3),
    ];

    /// <summary>
    /// Must stay below Mix: static initialisers run in textual order, and above it the sum would
    /// meet a null array.
    /// </summary>
    private static readonly int TotalWeight = Mix.Sum(entry => entry.Weight);

    private readonly GameDriver _game;
    private readonly Random _random;
    private readonly Wire _wire;

    public Monkey(GameDriver game, int seed)
    {
        _game = game;
        _random = new Random(seed);
        // The wire makes itself the game's web handler and wraps the former one, so building a
        // monkey already changes the game.
        _wire = new Wire(game);
    }

    private enum Kind
    {
        TapWidget, TapAnywhere, DoubleTap, SpellAny, DragAnywhere, Scroll, SkipVideo, Wait, LongFrame, Pause, ClockJump, Service,
    }

    /// <summary>How many actions of each kind it has taken.</summary>
    public Dictionary<string, int> Taken { get; } = [];

    private Vector2 Screen => _game.Stage.Size;

    /// <summary>Takes that many random actions.</summary>
    public void Act(int actions)
    {
        for (var action = 0; action < actions; action++)
        {
            _game.Run.MakeCurrent();
            var kind = PickKind();
            // Counted before it is done, so an action that throws is in the tally too.
            Taken[kind.ToString()] = Taken.GetValueOrDefault(kind.ToString()) + 1;
            Do(kind);
        }
    }

    private Kind PickKind()
    {
        // Takes weights off the roll until it falls below zero, so a kind's share is its weight
        // out of 100. A roll of 35 less 30 leaves 5, and less 8 gives -3: TapAnywhere, which owns
        // 30 to 37.
        var roll = _random.Next(TotalWeight);
        foreach (var (kind, weight) in Mix)
        {
            if ((roll -= weight) < 0)
            {
                return kind;
            }
        }

        throw new InvalidOperationException("The weights do not add up.");
    }

    private void Do(Kind kind)
    {
        switch (kind)
        {
            case Kind.TapWidget:
                // AnyPoint draws its two numbers only if no widget was found.
                _game.TapAt(SomeWidget()?.StageCenter ?? AnyPoint());
                break;
            case Kind.TapAnywhere:
                _game.TapAt(AnyPoint());
                break;
            case Kind.DoubleTap:
                DoubleTap(SomeWidget()?.StageCenter ?? AnyPoint());
                break;
            case Kind.SpellAny:
                SpellAny();
                break;
            case Kind.DragAnywhere:
                _game.Drag(AnyPoint(), AnyPoint(), frames: _random.Next(1, 12));
                break;
            case Kind.Scroll:
                // From -5 up to, but not including, 5, so it turns both ways.
                _game.Wheel(AnyPoint(), (_random.NextSingle() * 10) - 5);
                break;
            case Kind.SkipVideo:
                SkipVideo();
                break;
            case Kind.Wait:
                _game.Wait(_random.Next(1, 90) * TestRun.FrameSeconds);
                break;
            case Kind.LongFrame:
                _game.Step(0.1f + (_random.NextSingle() * 20));
                break;
            case Kind.Pause:
                Pause();
                break;
            case Kind.ClockJump:
                JumpClock();
                break;
            case Kind.Service:
                BreakOrMendAService();
                break;
        }
    }

    private Vector2 AnyPoint() => new(_random.NextSingle() * Screen.X, _random.NextSingle() * Screen.Y);

    /// <summary>Any shown widget of the top window, which may well be covered by another.</summary>
    private Widget? SomeWidget()
    {
        if (_game.Stage.TopWindow is not { } window)
        {
            return null;
        }

        // Made a list so that the count and the index speak of the same widgets; an empty one must
        // not be indexed.
        var widgets = window.Descendants().Where(widget => widget is { IsSeen: true, Enabled: true }).ToList();
        return widgets.Count == 0 ? null : widgets[_random.Next(widgets.Count)];
    }

    private void DoubleTap(Vector2 point)
    {
        var pointer = _game.Stage.Pointer;
        pointer.Press(point);
        pointer.Release(point);
        // Half the time a frame passes between the taps; otherwise the game gets both within one
        // frame.
        if (_random.Next(2) == 0)
        {
            _game.Step();
        }

        pointer.Press(point);
        pointer.Release(point);
        pointer.Leave();
        _game.Step();
    }

    /// <summary>Drags over two to all of the wheel's tiles in a random order, sometimes back over one already linked.</summary>
    private void SpellAny()
    {
        // The window is checked first, so the frame is asked for only while the game window is
        // there.
        var tiles = _game.Windows.Contains(WindowId.Game) && _game.Frame<UIGameFrame>() is { hlLetters.IsShown: true }
            ? _game.Tiles.Select(tile => tile.StageCenter).ToList()
            : [];
        if (tiles.Count < 2)
        {
            _game.Drag(AnyPoint(), AnyPoint(), frames: _random.Next(2, 8));
            return;
        }

        // The length, two to all tiles, is drawn before the sort draws its random keys, as the
        // query runs only at ToList.
        var way = tiles.OrderBy(_ => _random.Next()).Take(_random.Next(2, tiles.Count + 1)).ToList();
        if (_random.Next(8) == 0)
        {
            // Goes back to the last tile but one: A, B, C becomes A, B, C, B. At least two tiles
            // are in the way, so it exists.
            way.Add(way[^2]);
        }

        // Three points a leg, at one third, two thirds and the end. A leg's start is the end of
        // the one before, so only the first tile is added by hand: three tiles give 1 + 6 points.
        var points = way.Zip(way.Skip(1)).SelectMany(leg => Enumerable.Range(1, 3).Select(step => Vector2.Lerp(leg.First, leg.Second, step / 3f)));
        _game.Drag([way[0], .. points]);
    }

    private void SkipVideo()
    {
        if (_game.Platform.Videos.IsShowing && _game.IsShown("btnSkip") && _game.CanTap("btnSkip"))
        {
            _game.Tap("btnSkip");
        }
        else
        {
            // With nothing to skip a frame still passes, so the action is not lost.
            _game.Step();
        }
    }

    private void Pause()
    {
        _game.Stage.Pointer.Leave();
        _game.Run.SetPaused(true);
        _game.Wait(_random.Next(1, 120) * TestRun.FrameSeconds);
        _game.Run.MakeCurrent();
        _game.Run.SetPaused(false);
        _game.Step();
    }

    /// <summary>Just before midnight or the first of a month, so that the frames that follow cross it; or hours back.</summary>
    private void JumpClock()
    {
        var now = _game.Run.Clock.Now;
        // One to four seconds, drawn even when the jump goes backwards and does not use it.
        var beforehand = TimeSpan.FromSeconds(_random.Next(1, 5));
        switch (_random.Next(3))
        {
            case 0:
                // On the 10th at 15:00 with 3 seconds beforehand, this gives the 10th at 23:59:57.
                _game.Clock.SetLocalNow(now.Date.AddDays(1) - beforehand);
                break;
            case 1:
                _game.Clock.SetLocalNow(new DateTime(now.Year, now.Month, 1).AddMonths(1) - beforehand);
                break;
            default:
                _game.Clock.Advance(-TimeSpan.FromMinutes(_random.Next(1, 72 * 60)));
                break;
        }

        _game.Step();
    }

    private void BreakOrMendAService()
    {
        // Flips one of three switches, which stays so until it is drawn again. A fault can
        // therefore still be there when Act returns and a player takes over.
        switch (_random.Next(3))
        {
            case 0:
                _wire.IsCut = !_wire.IsCut;
                break;
            case 1:
                _game.Platform.Videos.Fails = !_game.Platform.Videos.Fails;
                break;
            default:
                _game.Platform.Videos.IsAvailable = !_game.Platform.Videos.IsAvailable;
                break;
        }

        _game.Step();
    }
}
