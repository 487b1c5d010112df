namespace Vorlane.Content.Sound;

/// <summary>How loud a clip is at its loudest, in LUFS. The more often a sound is heard, the softer it is.</summary>
internal enum Level
{
    Music = -22,
    Touch = -19,
    Answer = -17,
    Fanfare = -15,
}
