using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Vorlane.ServerBench;

/// <summary>
/// Sends requests on a fixed timetable, whether or not earlier ones have been answered. Each is timed from when it was due,
/// so a server that stalls or falls behind is charged for every request that it kept waiting. The requests take turns among
/// the networks given, each a loopback address of its own, which the server's limits count apart.
/// </summary>
internal sealed class SteadyLoad(Uri server, int requestsPerSecond, IReadOnlyList<IPAddress> networks) : IDisposable
{
    private const int ConnectionsPerNetwork = 64;

    private readonly HttpClient[] _clients = [.. networks.Select(network => From(server, network))];

    public async Task<(Sample[] Samples, TimeSpan Elapsed)> RunAsync(Errand[] errands)
    {
        var watch = Stopwatch.StartNew();
        var sent = await Task.Factory.StartNew(() => SendAll(errands, watch), TaskCreationOptions.LongRunning);
        return (await Task.WhenAll(sent), watch.Elapsed);
    }

    public void Dispose()
    {
        foreach (var client in _clients)
        {
            client.Dispose();
        }
    }

    private static HttpClient From(Uri server, IPAddress network) => new(new SocketsHttpHandler
    {
        MaxConnectionsPerServer = ConnectionsPerNetwork,
        UseProxy = false,
        ConnectCallback = async (context, cancellation) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(network, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    })
    {
        BaseAddress = server,
        Timeout = TimeSpan.FromSeconds(10),
    };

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

            sent.Add(SendAsync(_clients[sent.Count % _clients.Length], errand, watch, due));
        }

        return sent;
    }

    private static async Task<Sample> SendAsync(HttpClient client, Errand errand, Stopwatch watch, TimeSpan due)
    {
        Reply? reply;
        try
        {
            reply = await errand.Request.SendAsync(client);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or JsonException)
        {
            reply = null;
        }

        var succeeded = reply is not null && errand.IsRight(reply);
        return new Sample(errand.Kind, (watch.Elapsed - due).TotalMilliseconds, succeeded, reply?.Status ?? 0);
    }
}
