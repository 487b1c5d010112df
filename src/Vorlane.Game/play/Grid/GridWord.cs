using UI.Game;

namespace Vorlane.Game.Play;

/// <summary>An answer with its cells, in the order of its letters. A cell where two answers cross belongs to both.</summary>
internal sealed class GridWord(WordData data, UILetterRender[] cells)
{
    public WordData Data => data;

    public UILetterRender[] Cells => cells;

    public bool IsFound { get; set; }

    public UILetterRender? FirstHiddenCell => Array.Find(cells, static cell => !cell.IsRevealed);
}
