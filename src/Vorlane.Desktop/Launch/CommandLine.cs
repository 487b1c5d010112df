/*
 * Turns the program's arguments into DesktopOptions. An empty list skips the parser and gives the
 * defaults. Otherwise ParseText and ParseSize check the values during parsing and record what is
 * wrong, and ParseGiven throws the first error as a LaunchException. Errors are looked at before
 * help or version is run, and values are read only after both, so no option is built from a
 * refused argument.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Vorlane.Desktop;

internal static class CommandLine
{
    private const int LongestSide = 8192;

    /// <returns>Null if the arguments only asked for the help or the version, which has then been printed.</returns>
    /// <exception cref="LaunchException">An argument is wrong.</exception>
    public static DesktopOptions? Parse(string[] args) => args is [] ? new DesktopOptions() : ParseGiven(args);

    private static DesktopOptions? ParseGiven(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for progress and logs. By default, \"Vorlane\" in your application data.",
            CustomParser = ParseText,
        };
        var size = new Option<SKSizeI?>("--size")
        {
            HelpName = "WxH",
            Description = "The size of the window, such as 540x960. Twice as high as wide, or more, gives the tall layout.",
            CustomParser = ParseSize,
        };
        var testMode = new Option<bool>("--test-mode")
        {
            Description = "The test build, with the console and the developer panel.",
        };
        var server = new Option<string>("--server")
        {
            HelpName = "URL",
            Description = "Joins a shared server: HTTPS or loopback, unless in test mode. Its key goes in VORLANE_SIGNING_KEY.",
            CustomParser = ParseText,
        };

        var command = new Command("Vorlane", "A word puzzle: link the letters to fill the crossword.")
        {
            dataFolder, size, testMode, server, new System.CommandLine.Help.HelpOption(), new VersionOption(),
        };
        // Without a replacer, an argument that begins with "@" is taken as it stands, not as the
        // name of a file with more arguments.
        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is [var error, ..])
        {
            throw new LaunchException($"{error.Message} Try --help.");
        }

        // The command has no action of its own, so one is set only when help or the version was
        // asked for.
        if (result.Action is not null)
        {
            result.Invoke();
            return null;
        }

        var options = new DesktopOptions
        {
            WindowSize = result.GetValue(size),
            TestMode = result.GetValue(testMode),
            Server = result.GetValue(server),
        };
        // A given folder also becomes the root for screenshots; without one, the two keep their
        // separate defaults.
        return result.GetValue(dataFolder) is { } folder ? options with { DataFolder = folder, SharedStorageRoot = folder } : options;
    }

    private static string ParseText(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // A misspelt option after "--data-dir", such as "--sise", would otherwise be taken for the
        // folder's name.
        if (string.IsNullOrWhiteSpace(text) || text.StartsWith("--", StringComparison.Ordinal))
        {
            argument.AddError($"{argument.Argument.Name} needs a value.");
        }

        return text;
    }

    private static SKSizeI? ParseSize(ArgumentResult argument)
    {
        var (text, least) = (argument.Tokens[0].Value, DesktopWindow.SmallestSize);
        // "540x960" splits into 540 and 960. "540x" fails in Side on its empty half, and "1x2x3"
        // has a part too many.
        if (text.Split('x', 'X') is [var w, var h] && Side(w, least.Width) is { } width && Side(h, least.Height) is { } height)
        {
            return new SKSizeI(width, height);
        }

        argument.AddError($"--size takes WxH, from {least.Width}x{least.Height} to {LongestSide}x{LongestSide}, not \"{text}\".");
        return null;
    }

    /// <summary>
    /// Takes digits only, with no sign, space or separator. Both limits are allowed, and a number
    /// too large for an int gives null like other bad text.
    /// </summary>
    private static int? Side(string text, int least) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side >= least && side <= LongestSide
            ? side
            : null;
}
