namespace Vorlane.Desktop;

/// <summary>The game cannot run, for a reason that the user can mend. The message is the one line that they are shown.</summary>
public sealed class LaunchException(string message) : Exception(message);
