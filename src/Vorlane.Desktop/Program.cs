/*
 * Parses the command line, loads the settings and plays one game, turning a LaunchException into a
 * single line on standard error and exit code 1.
 */
namespace Vorlane.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        using var trimmer = new HeapTrimmer();
        using var warmup = new Warmup();
        try
        {
            // A null result plays nothing and still exits with 0.
            if (CommandLine.Parse(args) is { } options)
            {
                Play(options);
            }

            return 0;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine($"Vorlane: {refusal.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Play(DesktopOptions options)
    {
        // Declared first, so it is disposed last, after the game that uses its token.
        using var signals = new QuitSignals();
        var settings = SettingsFile.Load(SettingsFile.BesideProgram, Environment.GetEnvironmentVariable);
        using var game = new DesktopGame(options, options.ApplyTo(settings));
        game.Play(signals.Token);
    }
}
