using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.Configuration;
using Vorlane.WebService;

namespace Vorlane.Server;

/// <summary>
/// How many requests one network may send: so many on every path, and far fewer on the one that needs no key, which anybody
/// can flood. A network is an IPv4 address, or the /64 prefix that an IPv6 host is given whole.
/// </summary>
internal sealed class RateLimits
{
    private const string Section = "RateLimit";
    private const int IPv6NetworkBytes = 8;
    private const string RefusalText = "Too many requests from this network; wait a while.";

    private readonly Limit _allPaths;
    private readonly Limit _installReports;

    /// <summary>Reads the limits from the settings; throws <see cref="FormatException"/> for one that makes no sense.</summary>
    public RateLimits(IConfiguration settings)
    {
        _allPaths = Read(settings, "AllPaths", new Limit(Requests: 600, Seconds: 10));
        _installReports = Read(settings, "InstallReports", new Limit(Requests: 10, Seconds: 600));
    }

    public void Configure(RateLimiterOptions limiter)
    {
        // The stricter limit first: a report that it refuses then costs nothing of the other.
        limiter.GlobalLimiter = PartitionedRateLimiter.CreateChained(
            PartitionedRateLimiter.Create<HttpContext, string>(context => IsInstallReport(context)
                ? _installReports.Partition(NetworkOf(context))
                : RateLimitPartition.GetNoLimiter("other paths")),
            PartitionedRateLimiter.Create<HttpContext, string>(context => _allPaths.Partition(NetworkOf(context))));
        limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        limiter.OnRejected = (rejection, cancellation) =>
        {
            if (rejection.Lease.TryGetMetadata(MetadataName.RetryAfter, out var wait))
            {
                var seconds = (int)Math.Ceiling(wait.TotalSeconds);
                rejection.HttpContext.Response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
            }

            var refusal = ServiceReply.Refusal(HttpStatusCode.TooManyRequests, RefusalText);
            return new ValueTask(ServerHost.WriteAsync(rejection.HttpContext.Response, refusal, cancellation));
        };
    }

    /// <summary>The key that requests are counted by, and install reports shared out by.</summary>
    public static string NetworkOf(HttpContext context)
    {
        if (context.Connection.RemoteIpAddress is not { } address)
        {
            return "";
        }

        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4().ToString();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address.ToString();
        }

        var bytes = address.GetAddressBytes();
        bytes.AsSpan(IPv6NetworkBytes).Clear();
        return $"{new IPAddress(bytes)}/{IPv6NetworkBytes * 8}";
    }

    private static bool IsInstallReport(HttpContext context) =>
        context.Request.Path.Value?.EndsWith("/" + GameService.InstallReportPath, StringComparison.Ordinal) == true;

    private static Limit Read(IConfiguration settings, string name, Limit usual) => new(
        Positive(settings, $"{Section}:{name}:{nameof(Limit.Requests)}", usual.Requests),
        Positive(settings, $"{Section}:{name}:{nameof(Limit.Seconds)}", usual.Seconds));

    private static int Positive(IConfiguration settings, string key, int usual) => settings[key] switch
    {
        null => usual,
        var text when int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value > 0 => value,
        var text => throw new FormatException($"The setting {key} must be a whole number above 0, not \"{text}\"."),
    };

    /// <summary>A network may send this many requests at once, and as many again spread over each span of seconds.</summary>
    private sealed record Limit(int Requests, int Seconds)
    {
        public RateLimitPartition<string> Partition(string network) => RateLimitPartition.GetTokenBucketLimiter(
            network,
            _ => new TokenBucketRateLimiterOptions
            {
                TokenLimit = Requests,
                TokensPerPeriod = Requests,
                ReplenishmentPeriod = TimeSpan.FromSeconds(Seconds),
                QueueLimit = 0,
            });
    }
}
