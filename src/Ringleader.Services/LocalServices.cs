namespace Ringleader.Services;

public static class LocalServices
{
    /// <summary>Provides every outside service that the world has not been given already. Call it before the scene wakes.</summary>
    public static void AddTo(World world)
    {
        var journal = new Lazy<AnalyticsJournal>(() => new AnalyticsJournal(world.Host.DataFolder));
        Provide<IGameAnalyticsSdk>(() => journal.Value);
        Provide<IAppMetricaSdk>(() => journal.Value);
        Provide<IAppsFlyerSdk>(() => journal.Value);
        Provide<IFacebookSdk>(() => journal.Value);
        Provide<IMaxSdk>(world.System<LocalAdNetwork>);
        Provide<IReachability>(world.System<HostReachability>);
        Provide<IWebClient>(() => new HttpWebClient());
        Provide<IVideoDecoder>(() => new FfmpegDecoder());

        void Provide<T>(Func<T> make) where T : class => world.Services.Add(world.Services.Find<T>() ?? make());
    }
}
