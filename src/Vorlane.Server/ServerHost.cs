using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Vorlane.WebService;

namespace Vorlane.Server;

/// <summary>Puts the web service on a port.</summary>
public static class ServerHost
{
    /// <summary>
    /// Makes a server that has not started yet. With the arguments <c>--urls http://127.0.0.1:0</c> it takes a free port,
    /// which its <c>Urls</c> name once it has started. Disposing it releases the database.
    /// </summary>
    public static WebApplication Build(ServiceOptions options, string[] args)
    {
        // The empty builder reads no settings file and watches no folder.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { Args = args });
        builder.Configuration.AddEnvironmentVariables("ASPNETCORE_").AddCommandLine(args);
        builder.Logging.AddSimpleConsole().AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Logging.AddConfiguration(builder.Configuration.GetSection("Logging"));
        builder.WebHost.UseKestrel(kestrel =>
        {
            // The service has a far lower limit of its own, and explains it to the client.
            kestrel.Limits.MaxRequestBodySize = null;
            kestrel.Configure(builder.Configuration.GetSection("Kestrel"));
        });
        builder.Services.AddSingleton(services => CreateService(options, services.GetRequiredService<ILogger<GameService>>()));
        var limits = new RateLimits(builder.Configuration);
        builder.Services.AddRateLimiter(limits.Configure);

        var app = builder.Build();
        var service = app.Services.GetRequiredService<GameService>();

        // Behind an HTTPS proxy on the same machine, picture addresses must name the proxy, and requests are counted by the
        // address that the proxy names. Other senders of these headers are not believed.
        const ForwardedHeaders proxied =
            ForwardedHeaders.XForwardedProto | ForwardedHeaders.XForwardedHost | ForwardedHeaders.XForwardedFor;
        app.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = proxied });
        app.UseRateLimiter();
        app.Run(context => ServeAsync(service, context));
        return app;
    }

    private static GameService CreateService(ServiceOptions options, ILogger log) =>
        new(options with { OnFault = options.OnFault + (fault => log.LogError(fault, "The service's data is at fault.")) });

    internal static async Task WriteAsync(HttpResponse response, ServiceReply reply, CancellationToken cancellation)
    {
        response.StatusCode = (int)reply.Status;
        response.ContentType = reply.MediaType;
        response.ContentLength = reply.Body.Length;
        await response.Body.WriteAsync(reply.Body, cancellation);
    }

    private static async Task ServeAsync(GameService service, HttpContext context)
    {
        var request = context.Request;
        var origin = $"{request.Scheme}://{request.Headers.Host}";
        var call = new ServiceRequest(request.Method, origin, request.Path.ToUriComponent(), request.Body)
        {
            Client = RateLimits.NetworkOf(context),
        };
        await WriteAsync(context.Response, await service.HandleAsync(call, context.RequestAborted), context.RequestAborted);
    }
}
