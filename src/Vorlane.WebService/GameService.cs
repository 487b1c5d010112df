using System.Data.Common;
using System.Net;
using Vorlane.WebService.Content;
using Vorlane.WebService.Protocol;
using Vorlane.WebService.Storage;
using Vorlane.WebService.Tournaments;

namespace Vorlane.WebService;

/// <summary>The whole web service as a function from a request to its reply. Safe to call from many threads.</summary>
public sealed class GameService : IDisposable
{
    /// <summary>The one path that takes requests without a signature.</summary>
    public const string InstallReportPath = "packageLog/installreferrer.php";

    private readonly ServiceOptions _options;
    private readonly Database _database;
    private readonly Route[] _routes;

    public GameService(ServiceOptions options)
    {
        ArgumentException.ThrowIfNullOrEmpty(options.DataFolder);
        ArgumentException.ThrowIfNullOrEmpty(options.SigningKey);
        _options = options;
        _database = new Database(options);

        var tournament = new TournamentEndpoints(_database, options);
        var backgrounds = new Backgrounds(options);
        _routes =
        [
            new("POST", "championship/championinfo", tournament.StatusWithListAsync),
            new("POST", "championship/userchampioninfo", tournament.StatusAsync),
            new("POST", "championship/score", tournament.AddScoreAsync),
            new("POST", "championship/reward", tournament.ClaimAwardAsync),
            new("POST", "championship/userinfo", tournament.SaveProfileAsync),
            new("POST", "wallpaper/wallpaper", backgrounds.DescribeAsync),
            new("POST", InstallReportPath, new InstallReports(_database).RecordAsync),
            new("GET", "config/values", new RemoteValues(options).ReadAsync),
            new("GET", Backgrounds.PictureFolder, backgrounds.ReadPictureAsync),
            new("GET", Backgrounds.ThumbnailFolder, backgrounds.ReadThumbnailAsync),
        ];
    }

    /// <summary>Opens the database now instead of at the first request that needs it, and throws if that fails.</summary>
    public Task OpenAsync() => _database.OpenAsync();

    /// <summary>Answers any request; one that cannot be served gets a reply that says why, and changes nothing.</summary>
    public async Task<ServiceReply> HandleAsync(ServiceRequest request, CancellationToken cancellation)
    {
        try
        {
            return await DispatchAsync(request, cancellation);
        }
        catch (RefusalException refusal)
        {
            return Replies.Failure(refusal.Status, refusal.Message);
        }
        catch (Exception fault) when (fault is DbException or IOException or InvalidDataException or UnauthorizedAccessException)
        {
            _options.OnFault?.Invoke(fault);
            return Replies.Failure(HttpStatusCode.FailedDependency, "The service cannot use its data at the moment.");
        }
    }

    public void Dispose() => _database.Dispose();

    private async Task<ServiceReply> DispatchAsync(ServiceRequest request, CancellationToken cancellation)
    {
        foreach (var route in _routes)
        {
            if (route.Match(request.Path) is not var (basePath, fileName))
            {
                continue;
            }

            if (request.Method != route.Method)
            {
                throw new RefusalException(HttpStatusCode.MethodNotAllowed, $"This path takes {route.Method} requests.");
            }

            var body = await RequestBody.ReadAsync(request.Body, cancellation);
            return await route.Serve(new Call(request.Origin + basePath, fileName, body, request.Client));
        }

        throw new RefusalException(HttpStatusCode.NotFound, "There is no such path.");
    }
}
