using UI.Game;

namespace Vorlane.Driver;

public sealed partial class GameDriver
{
    private const int FramesBetweenTiles = 4;

    public UIGameFrame PlayScreen => Frame<UIGameFrame>();

    /// <summary>The level that is being played, or was played last.</summary>
    public LevelData Level => Use(() => GameModel.Inst.CurActiveLevel!.levelData);

    public IEnumerable<UILetterBlock> Tiles => PlayScreen.hlLetters.Children.OfType<UILetterBlock>();

    public IEnumerable<UILetterRender> Cells => PlayScreen.frmWordGrid.GetAllCells().Distinct();

    public int ShownLetters => Cells.Count(cell => cell.txtLetter.Text.Length > 0);

    /// <summary>The answers that have not been found, in the level's order.</summary>
    public string[] OpenWords =>
        [.. PlayScreen.frmWordGrid.GetAnswerWords().Where(word => !PlayScreen.frmWordGrid.HasDiscoverWord(word))];

    /// <summary>The words that the level's letters spell and that are not answers.</summary>
    public string[] BonusWords => Use<string[]>(() =>
        [.. Spellings("", Level.Letters).Where(GameCfg.Inst.IsBonusWord).Except(Level.Words.Select(word => word.Word))]);

    /// <summary>Taps PLAY on the home screen, and waits until the level's tiles are there.</summary>
    public void StartLevel()
    {
        TapWhenReady("Home/btnPlay");
        WaitForTiles();
    }

    /// <summary>Opens a level as the map would.</summary>
    /// <param name="mayBeFull">Whether its letters may all have been stored already, so that it ends as it opens.</param>
    public void OpenLevel(int number, bool mayBeFull = false)
    {
        var level = Use(() => GameCfg.Inst.NormalLevels.First(level => level.GameLevelNumber == number));
        WinTool.OpenWindow(WindowId.Game, GameModel.Inst.GetLevelData(level.PackIndex, level.CategoryIndex, level.LevelIndex));
        WaitUntil(
            () => (IsShown("Game/hlLetters") && PlayScreen.Touchable) || (mayBeFull && WindowManager.IsOpened(WindowId.Complete)),
            "the tiles to appear");
    }

    /// <summary>Opens today's puzzle as the calendar would.</summary>
    public void OpenDailyLevel()
    {
        WinTool.OpenWindow(WindowId.Game, Use(() => DailyModel.Inst.GetDailyData(Run.Clock.Now.Day - 1)));
        WaitForTiles();
    }

    public void WaitForTiles() => WaitUntil(() => IsShown("Game/hlLetters") && PlayScreen.Touchable, "the tiles to appear");

    /// <summary>The centres of the tiles that spell a word.</summary>
    public List<Vector2> TilesOf(string word)
    {
        var free = Tiles.ToList();
        return [.. word.Select(Take)];

        Vector2 Take(char letter)
        {
            var tile = free.Find(tile => tile.Letter == letter)
                ?? throw new InvalidOperationException($"The wheel cannot spell {word}.");
            free.Remove(tile);
            return tile.StageCenter;
        }
    }

    /// <summary>Drags in straight lines over a word's tiles, as soon as they are within reach.</summary>
    public void Spell(string word)
    {
        WaitUntil(() => Windows.Contains(WindowId.Game) && Tiles.All(CanTap), "the tiles to be within reach");
        var stops = TilesOf(word);
        var way = stops.Zip(stops.Skip(1)).SelectMany(leg => Enumerable.Range(1, FramesBetweenTiles)
            .Select(frame => Vector2.Lerp(leg.First, leg.Second, (float)frame / FramesBetweenTiles)));
        Drag([stops[0], .. way]);
    }

    /// <summary>Spells every open answer. The completion sequence has just begun when it returns.</summary>
    /// <param name="collectStars">In the daily puzzle: wait for each star, and spell the word that holds it.</param>
    public void SolveLevel(bool collectStars = false)
    {
        WaitForTiles();
        while (OpenWords is [var word, ..])
        {
            if (collectStars)
            {
                WaitUntil(() => Cells.Any(cell => cell.HasCollectItem), "the next star");
            }

            Spell(word);
            if (OpenWords.Contains(word))
            {
                throw new InvalidOperationException($"{word} was taken for {PlayScreen.comLinkWord.txtWord.Text}.");
            }
        }
    }

    private static IEnumerable<string> Spellings(string start, string rest) =>
        rest.SelectMany((letter, index) => Spellings(start + letter, rest.Remove(index, 1))).Prepend(start);
}
