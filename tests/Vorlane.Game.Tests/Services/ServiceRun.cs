using System.Net;
using System.Text.Json;
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Services;

/// <summary>The services on their desktop stand-ins, without any screen.</summary>
internal sealed class ServiceRun : TestRun
{
    /// <summary>A Saturday noon, 42 hours before the tournament ends.</summary>
    public static readonly DateTime Weekend = new(2026, 6, 13, 12, 0, 0);

    private readonly GameSettings _settings;

    public ServiceRun(GameSettings? settings = null, VirtualClock? clock = null) : base(clock: clock)
    {
        _settings = settings ?? new GameSettings();
        Platform = Install();
    }

    public LocalPlatform Platform { get; private set; }

    /// <summary>The desktop: the addresses that it was asked to open, and the clipboard.</summary>
    public FakeShell Shell { get; } = new();

    public IEnumerable<(string Service, string Name, string Fields)> Journal =>
        from path in Directory.GetFiles(DataFolder, AnalyticsJournal.FileName)
        from line in ReadSharedLines(path)
        let entry = JsonElement.Parse(line)
        select (entry.GetProperty("service").GetString(), entry.GetProperty("name").GetString(),
            entry.GetProperty("fields").GetRawText());

    public static HttpResponseMessage Reply(string body, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status) { Content = new StringContent(body) };

    public void StartServices()
    {
        AdManager.Inst.InitSDK();
        AnalyticManager.Inst.InitSDK();
        Settle();
    }

    /// <summary>Steps, without letting time pass, until every request and job has been answered.</summary>
    public void Settle()
    {
        Run.MakeCurrent();
        do
        {
            Assert.True(Loom.Current.WaitForWorkers(TimeSpan.FromMinutes(1)));
            Step(0);
        }
        while (!Loom.Current.IsIdle);
    }

    /// <summary>Makes a request as this player, and gives the one answer that it must get.</summary>
    public T Ask<T>(Action<Action<T>> request)
    {
        Run.MakeCurrent();
        var answers = new List<T>();
        request(answers.Add);
        Settle();
        return Assert.Single(answers);
    }

    /// <summary>Takes the place of the network from now on.</summary>
    /// <returns>The requests as they arrive.</returns>
    public List<(string Address, string Body)> Answer(Func<HttpRequestMessage, HttpResponseMessage> reply)
    {
        var handler = new StubHandler(reply);
        Platform.Web.Handler = handler;
        return handler.Requests;
    }

    /// <summary>Puts a file where the in-process web service finds it.</summary>
    public void Publish(string path, byte[] content) => Assert.True(Run.Files.TryWrite(Path.Combine("service", path), content));

    public override void KillAndRelaunch(Action? meanwhile = null)
    {
        base.KillAndRelaunch(meanwhile);
        Platform = Install();
    }

    private static string[] ReadSharedLines(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private LocalPlatform Install()
    {
        var platform = LocalPlatform.Install(Run, _settings, Shell);
        Run.Scene.Add(new Core());
        Run.Scene.Add(new AdCfg());
        Run.Scene.Add(new TournamentController());
        return platform;
    }

    private sealed class StubHandler(Func<HttpRequestMessage, HttpResponseMessage> reply) : HttpMessageHandler
    {
        public List<(string Address, string Body)> Requests { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var body = request.Content is { } content ? await content.ReadAsStringAsync(cancellationToken) : "";
            lock (Requests)
            {
                Requests.Add((request.RequestUri!.AbsoluteUri, body));
            }

            return reply(request);
        }
    }
}
