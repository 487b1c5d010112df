/*
 * Turns touches on the letter tiles into a word. A press starts the chain, rolling over tiles
 * extends or shortens it, and the release reads the word, clears the chain and hands the word to
 * LinkEndHandle. The chain, the IsLinked mark of each tile, the drawn line and the link-word strip
 * have to change together. InitLinking attaches the pointer handlers that ReleaseControl takes
 * off.
 */
using UI.Game;

namespace Vorlane.Game.Play;

public sealed partial class GameWindow
{
    /// <summary>The tiles linked so far. It is empty exactly while no link is in progress.</summary>
    private readonly List<UILetterBlock> _chain = [];

    private UILine _liner = null!;

    private UILinkWordFrame _uiLinkWord => _uiPanel.comLinkWord;

    private bool _onTouch => _chain.Count > 0;

    private void InitLinking()
    {
        _liner = _uiPanel.hlLiner.Add(new UILine(AssetCache.Inst.GetTemplates(EffectName.LinePainter)));
        _uiPanel.btnShuffle.OnClick = OnShuffleClick;
        // The stage holds these handlers, and through them this window, until ReleaseControl
        // removes them.
        Stage.Current.Pointer.Moved += OnTouchMove;
        Stage.Current.Pointer.Released += OnTouchEnd;
    }

    private void ReleaseControl()
    {
        Stage.Current.Pointer.Moved -= OnTouchMove;
        Stage.Current.Pointer.Released -= OnTouchEnd;
    }

    private void OnLetterTouchBegin(UILetterBlock tile)
    {
        StopGuideLink();
        LinkLetter(tile);
    }

    private void OnLetterRollOver(UILetterBlock tile)
    {
        if (_onTouch)
        {
            LinkLetter(tile);
        }
    }

    /// <summary>Adds a new tile to the chain. Coming back to the one before the last takes the last one off.</summary>
    private void LinkLetter(UILetterBlock tile)
    {
        if (PrefsX.GetBool(PrefsKey.SETTING_VIBRATE))
        {
            HelperUtil.Vibrate();
        }

        // IsLinked mirrors membership of the chain, so a tile enters it only once. With A, B and C
        // linked, touching B takes C off, while touching A or C changes nothing.
        if (!tile.IsLinked)
        {
            _chain.Add(tile);
            tile.IsLinked = true;
            _uiLinkWord.LinkABC(tile.Letter, isFirst: _chain.Count == 1);
            SoundTool.Inst.PlaySelectLetterEffect(_chain.Count - 1);
        }
        else if (_chain is [.., var previous, var last] && previous == tile)
        {
            _chain.Remove(last);
            last.IsLinked = false;
            _uiLinkWord.ReversePreLink();
        }

        _liner.SetPoints(GetLetterPositions());
    }

    private IEnumerable<Vector2> GetLetterPositions() => _chain.Select(static tile => tile.Position);

    private void OnTouchMove(Vector2 finger)
    {
        if (_onTouch)
        {
            // The finger is only a loose end of the line and never joins the chain.
            _liner.SetPoints(GetLetterPositions().Append(_liner.FromStage(finger)));
        }
    }

    private void OnTouchEnd()
    {
        if (!_onTouch)
        {
            return;
        }

        // Both are read before ClearChain empties the list.
        var (first, word) = (_chain[0], string.Concat(_chain.Select(static tile => tile.Letter)));
        ClearChain();
        RestartGuideLink();
        // A mere tap on one tile is no attempt at a word, so it is not judged and counts as no
        // mistake.
        if (word.Length == 1)
        {
            first.Shake();
            _uiLinkWord.CancelLink();
        }
        else
        {
            LinkEndHandle(word);
        }
    }

    private void ClearChain()
    {
        _chain.ForEach(static tile => tile.IsLinked = false);
        _chain.Clear();
        _liner.SetPoints([]);
    }
}
