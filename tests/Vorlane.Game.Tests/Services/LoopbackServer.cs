using Microsoft.AspNetCore.Builder;
using Vorlane.Server;
using Vorlane.WebService;

namespace Vorlane.Game.Tests.Services;

/// <summary>The real web service on a free loopback port, over a data folder of its own that goes when it does.</summary>
internal sealed class LoopbackServer(TimeProvider clock) : IAsyncDisposable
{
    private const string Key = "shared_key_12345";

    private WebApplication? _host;

    /// <summary>The service's data folder: what is put there before <see cref="StartAsync"/> is served from the start.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("vorlane-server-").FullName;

    /// <summary>The settings of a game that joins it.</summary>
    public GameSettings Settings => new() { ProductionServer = Host.Urls.Single(), SigningKey = Key };

    private WebApplication Host => _host ?? throw new InvalidOperationException("The server has not started.");

    public Task StartAsync()
    {
        _host = ServerHost.Build(
            new ServiceOptions(Folder, Key, clock), ["--urls", "http://127.0.0.1:0", "--Logging:LogLevel:Default=None"]);
        return _host.StartAsync();
    }

    public Task StopAsync() => Host.StopAsync();

    public async ValueTask DisposeAsync()
    {
        if (_host is not null)
        {
            await _host.DisposeAsync();
        }

        Directory.Delete(Folder, recursive: true);
    }
}
