namespace Vorlane.Game.Framework.Util;

/// <summary>One message that the console has collected.</summary>
public sealed class LogInfo(string logString, string stackTrace, LogType logType)
{
    /// <summary>The message as it is shown.</summary>
    public string logString { get; } = logString;

    public string stackTrace { get; } = stackTrace;

    public LogType logType { get; } = logType;

    /// <summary>The height of its row, measured once; 0 until then.</summary>
    public float height { get; set; }
}
