namespace Vorlane.LocalServices;

/// <summary>Everything that a desktop has in place of a phone's services.</summary>
public sealed class LocalPlatform
{
    private LocalPlatform(WebConnection web) => Web = web;

    public LocalVideos Videos { get; } = new();

    public WebConnection Web { get; }

    /// <summary>Provides the settings and the services to a run, before its first scene loads. It opens no file.</summary>
    /// <exception cref="ArgumentException">The settings have a problem: see <see cref="GameSettings.FindProblem"/>.</exception>
    public static LocalPlatform Install(GameRun run, GameSettings settings, IDesktopShell shell)
    {
        if (settings.FindProblem() is { } problem)
        {
            throw new ArgumentException(problem, nameof(settings));
        }

        run.MakeCurrent();
        var router = new WebRouter(run, settings);
        var journal = new AnalyticsJournal(run);
        var platform = new LocalPlatform(new WebConnection(router.BaseAddress, router.SigningKey, router));

        var registry = run.Registry;
        registry.Provide(settings);
        registry.Provide(router);
        registry.Provide(journal);
        registry.Provide(platform.Web);
        registry.Provide<IAdService>(platform.Videos);
        registry.Provide<IMobileService>(new LocalMobileService(journal));
        registry.Provide<ISocialAnalytics>(new LocalSocialAnalytics(journal));
        registry.Provide<IEngineAnalytics>(new LocalEngineAnalytics(journal));
        registry.Provide<IAttributionService>(new LocalAttribution(journal));
        AndroidUtils.Init(new DesktopActivity(settings, shell));
        return platform;
    }
}
