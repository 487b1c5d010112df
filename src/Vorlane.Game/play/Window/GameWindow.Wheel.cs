using UI.Game;

namespace Vorlane.Game.Play;

public sealed partial class GameWindow
{
    // Each letter beyond the third makes the tiles a little smaller, and sets them a little further out.
    private const int FewestLetters = 3;
    private const float ShrinkPerLetter = 0.02f;
    private const float InnermostRing = 0.65f;
    private const float RingPerLetter = 0.01f;

    /// <summary>How much of its distance from a line between its two neighbours a tile catches.</summary>
    private const float ReachShare = 0.75f;

    private readonly List<UILetterBlock> _lstLetterBlock = [];

    /// <summary>For each tile, the slot in which it stands or to which it is moving.</summary>
    private Vector2[] _lstLetterPosition = [];

    /// <summary>The slots of the wheel, clockwise from the top.</summary>
    private static Vector2[] CalculateLetterPositionsa(int count, Vector2 center, Vector2 radii)
    {
        var ring = radii * (InnermostRing + (RingPerLetter * (count - FewestLetters)));
        return
        [
            .. Enumerable.Range(0, count)
                .Select(slot => MathF.SinCos(slot * MathF.Tau / count))
                .Select(angle => center + (ring * new Vector2(angle.Sin, -angle.Cos))),
        ];
    }

    private void CreatLetterItem()
    {
        _lstLetterBlock.ForEach(static tile => tile.Dispose());
        _lstLetterBlock.Clear();

        var (letters, wheel) = (_data.levelData.Letters, _uiPanel.imgBlockMark);
        var slots = _lstLetterPosition = CalculateLetterPositionsa(letters.Length, wheel.Center, wheel.Size / 2);
        var scale = 1 - ((letters.Length - FewestLetters) * ShrinkPerLetter);
        var reach = ReachShare * Vector2.Distance(slots[0], (slots[1] + slots[^1]) / 2);
        foreach (var (letter, slot) in letters.Zip(slots))
        {
            var tile = _uiPanel.hlLetters.Add(UILetterBlock.CreateInstance());
            tile.Init(letter, _themeColor, _lightMode ? TEXT_COLOR.BLACK : TEXT_COLOR.WHITE, scale, reach);
            tile.Position = slot;
            tile.OnPointerDown = () => OnLetterTouchBegin(tile);
            tile.graphReach.OnPointerEnter = () => OnLetterRollOver(tile);
            _lstLetterBlock.Add(tile);
        }

        _liner.Color = _themeColor;
        _uiLinkWord.SetBGColor(_themeColor);
    }

    private void OnShuffleClick()
    {
        LogEvent(AnalyticKey.LEVEL_SHUFFLE);
        SoundTool.Inst.PlayShuffleEffect();
        SetGuideState(GUIDE_STATE.NONE);
        Shuffle();
    }

    private void Shuffle()
    {
        var slots = _lstLetterPosition;
        for (var i = 0; i < slots.Length; i++)
        {
            var j = Run.Random.Index(slots.Length);
            (slots[i], slots[j]) = (slots[j], slots[i]);
        }

        foreach (var (tile, slot) in _lstLetterBlock.Zip(slots))
        {
            tile.GlideTo(slot);
        }
    }
}
