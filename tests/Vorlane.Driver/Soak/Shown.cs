namespace Vorlane.Driver;

/// <summary>What the player has been shown at one moment: the coins, the highest level, and the letters of a level in play.</summary>
public sealed record Shown(int Coins, int ShownCoins, int Highest, int? Level, bool[] Letters)
{
    public static Shown Of(GameDriver game)
    {
        game.Run.MakeCurrent();
        var inPlay = game.Windows.Contains(WindowId.Game) && !GameCfg.Inst.DailyState && game.IsShown("Game/frmWordGrid");
        return new(
            game.Coins,
            UI.Common.UIComCoin.Inst is { } counter && int.TryParse(counter.txtCoinCnt.Text, out var shown) ? shown : 0,
            GameModel.Inst.HighestLevelNumber,
            inPlay ? game.Level.GameLevelNumber : null,
            inPlay ? [.. game.Cells.Select(cell => cell.txtLetter.Text.Length > 0)] : []);
    }

    /// <summary>Fails unless the relaunched game has all of it; the coins may have been spent, but not below what they were.</summary>
    public void AssertKeptBy(GameDriver game, string where)
    {
        game.Run.MakeCurrent();
        Require(game.Coins >= Coins, $"{game.Coins} coins where {Coins} were held and {ShownCoins} shown");
        Require(GameModel.Inst.HighestLevelNumber >= Highest, $"level {GameModel.Inst.HighestLevelNumber} where {Highest} was reached");
        // A level that was being played for the first time and is not yet done keeps its letters; a done one starts afresh.
        // Its last word may have been stored while its letters were still on their way to the grid: then it ends as it opens.
        if (Level is { } level && level == Highest && GameModel.Inst.HighestLevelNumber == level && !GameModel.Inst.LastLevelCompleted)
        {
            game.OpenLevel(level, mayBeFull: true);
            var letters = game.Cells.Select(cell => cell.txtLetter.Text.Length > 0).ToArray();
            Require(
                letters.Length == Letters.Length && letters.Zip(Letters).All(pair => pair.First || !pair.Second),
                $"level {level} shows {letters.Count(shown => shown)} letters where {Letters.Count(shown => shown)} were shown");
        }

        void Require(bool isKept, string loss)
        {
            if (!isKept)
            {
                throw new InvalidOperationException($"A relaunch lost something, {where}: {loss}.");
            }
        }
    }
}
