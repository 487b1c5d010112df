using System.Diagnostics;
using System.Text.Json;

namespace Vorlane.ServerBench;

/// <summary>
/// Sends requests on a fixed timetable, whether or not earlier ones have been answered. Each is timed from when it was due,
/// so a server that stalls or falls behind is charged for every request that it kept waiting.
/// </summary>
internal sealed class SteadyLoad(Uri server, int requestsPerSecond) : IDisposable
{
    private readonly HttpClient _client = new(new SocketsHttpHandler { MaxConnectionsPerServer = 64, UseProxy = false })
    {
        BaseAddress = server,
        Timeout = TimeSpan.FromSeconds(10),
    };

    public async Task<(Sample[] Samples, TimeSpan Elapsed)> RunAsync(Errand[] errands)
    {
        var watch = Stopwatch.StartNew();
        var sent = await Task.Factory.StartNew(() => SendAll(errands, watch), TaskCreationOptions.LongRunning);
        return (await Task.WhenAll(sent), watch.Elapsed);
    }

    public void Dispose() => _client.Dispose();

    private List<Task<Sample>> SendAll(Errand[] errands, Stopwatch watch)
    {
        var sent = new List<Task<Sample>>(errands.Length);
        foreach (var errand in errands)
        {
            var due = TimeSpan.FromSeconds((double)sent.Count / requestsPerSecond);
            while (watch.Elapsed < due)
            {
                Thread.Sleep(1);
            }

            sent.Add(SendAsync(errand, watch, due));
        }

        return sent;
    }

    private async Task<Sample> SendAsync(Errand errand, Stopwatch watch, TimeSpan due)
    {
        bool succeeded;
        try
        {
            succeeded = errand.IsRight(await errand.Request.SendAsync(_client));
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or JsonException)
        {
            succeeded = false;
        }

        return new Sample(errand.Kind, (watch.Elapsed - due).TotalMilliseconds, succeeded);
    }
}
