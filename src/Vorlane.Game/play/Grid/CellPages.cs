namespace Vorlane.Game.Play;

/// <summary>The colour of a letter, on a cell or on a tile.</summary>
public enum TEXT_COLOR
{
    WHITE = 0,
    BLACK = 1,
}

/// <summary>How much of a cell is shown. A word is only ever open or found.</summary>
public enum WORD_STATE
{
    /// <summary>Hidden.</summary>
    NOFILL = 0,

    /// <summary>Shown by a hint.</summary>
    ONTIP = 1,

    /// <summary>Part of a found word.</summary>
    FILLED = 2,
}

/// <summary>Whether a cell shows a coin.</summary>
public enum WORD_AWARD
{
    UNSHOW = 0,
    SHOW = 1,
}
