using System.Text.Json;

namespace Vorlane.Game.Data;

/// <summary>One answer of a level and its place in the grid.</summary>
public sealed class WordData
{
    internal WordData(JsonElement json, LevelData.Type levelType)
    {
        Word = json.Text("word");
        AwardCoins = json.Bool("awardCoins");
        if (levelType != LevelData.Type.Grid)
        {
            return;
        }

        IsVerticalOnBoard = json.Bool("vertical");
        BoardRowStartIndex = json.Int("rowIndex");
        BoardColStartIndex = json.Int("colIndex");
        (BoardRowEndIndex, BoardColEndIndex) = CellOf(Word.Length - 1);
        CoinIndices = [.. json.Items("coinIndices").Select(index => index.GetInt32())];
    }

    public string Word { get; }

    /// <summary>Whether this is a coin word: the grid shows coins on its cells.</summary>
    public bool AwardCoins { get; }

    public bool IsVerticalOnBoard { get; }

    public int BoardRowStartIndex { get; }

    public int BoardColStartIndex { get; }

    public int BoardRowEndIndex { get; }

    public int BoardColEndIndex { get; }

    /// <summary>Null in a level without a grid.</summary>
    public IReadOnlyList<int>? CoinIndices { get; }

    public (int Row, int Col) CellOf(int letterIndex) => IsVerticalOnBoard
        ? (BoardRowStartIndex + letterIndex, BoardColStartIndex)
        : (BoardRowStartIndex, BoardColStartIndex + letterIndex);
}
