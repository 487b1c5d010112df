using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Vorlane.Server;

namespace Vorlane.WebService.Tests.Support;

/// <summary>The server in a process of its own, on a free loopback port. Disposing it kills the process.</summary>
internal sealed class ServerProcess : IDisposable
{
    public const string UrlsOption = "--urls";

    /// <summary>42 hours before the end of a tournament, by a clock in UTC.</summary>
    public static readonly DateTimeOffset SaturdayNoon = new(2026, 3, 7, 12, 0, 0, TimeSpan.Zero);

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly TaskCompletionSource<Uri> _address = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <param name="program">A type of the assembly to run.</param>
    /// <param name="settings">Further arguments, such as "--RateLimit:AllPaths:Requests=1000".</param>
    public ServerProcess(Type program, string dataFolder, string? key = Request.Key, params string[] settings)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments = [program.Assembly.Location, UrlsOption, "http://127.0.0.1:0", .. settings];
        _process = Process.Start(new ProcessStartInfo(host, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["VORLANE_SIGNING_KEY"] = key, ["VORLANE_DATA_DIR"] = dataFolder },
        })!;
        _process.OutputDataReceived += (_, line) => Notice(line.Data);
        _process.BeginOutputReadLine();
    }

    public long PeakMemory => _process.PeakWorkingSet64;

    /// <summary>The server's own program with only its clock replaced, so that a tournament always runs.</summary>
    public static Task<int> ServeOnSaturdayAsync(string[] args) =>
        ServerProgram.RunAsync(args, new FakeTimeProvider(SaturdayNoon));

    /// <summary>Waits until the server listens.</summary>
    public Task<Uri> AddressAsync() => _address.Task.WaitAsync(Patience);

    public async Task<(int Code, string Errors)> ExitAsync()
    {
        var errors = await _process.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await _process.WaitForExitAsync();
        return (_process.ExitCode, errors);
    }

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private void Notice(string? line)
    {
        if (line is null)
        {
            _address.TrySetException(new InvalidOperationException("The server ended before it listened."));
        }
        else if (line.Split("Now listening on: ") is [_, var address])
        {
            _address.TrySetResult(new Uri(address));
        }
    }
}
