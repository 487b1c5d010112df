using System.Data.Common;
using System.Text;
using Microsoft.Extensions.DependencyInjection;
using Vorlane.WebService;

namespace Vorlane.Server;

/// <summary>Runs the shared server with the key and the data folder that the environment names.</summary>
public static class ServerProgram
{
    private const string KeyVariable = "VORLANE_SIGNING_KEY";
    private const string FolderVariable = "VORLANE_DATA_DIR";

    /// <summary>Serves until the process is told to stop, and returns its exit code.</summary>
    public static async Task<int> RunAsync(string[] args, TimeProvider clock)
    {
        if (Setting(KeyVariable) is not { } key)
        {
            return Fail($"Set {KeyVariable} to the key that the game signs its requests with.");
        }

        if (!Ascii.IsValid(key))
        {
            // The game refuses such a key, and signs any other character as "?".
            return Fail($"{KeyVariable} must be ASCII.");
        }

        var folder = Path.GetFullPath(Setting(FolderVariable) ?? DefaultFolder());
        try
        {
            await using var app = ServerHost.Build(new ServiceOptions(folder, key, clock), args);
            await app.Services.GetRequiredService<GameService>().OpenAsync();
            Console.WriteLine($"Data folder: {folder}");
            await app.RunAsync();
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DbException or FormatException)
        {
            return Fail($"The server cannot start: {error.Message}");
        }
    }

    private static Task<int> Main(string[] args) => RunAsync(args, TimeProvider.System);

    private static string? Setting(string variable) =>
        Environment.GetEnvironmentVariable(variable) is var value && !string.IsNullOrWhiteSpace(value) ? value : null;

    private static string DefaultFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vorlane.Server");

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
