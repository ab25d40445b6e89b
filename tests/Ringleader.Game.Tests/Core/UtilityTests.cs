/*
 * Checks a handful of helpers that the game shares: child search, weighted picks, jump curves,
 * work queued from other threads, and cached assets. Every test runs against a fresh headless
 * world, which the tests of frames step by hand and which is disposed of afterwards.
 */
namespace Ringleader.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly World _world = new(new HeadlessHost());

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_deep_search_prefers_a_direct_child_and_then_goes_depth_first()
    {
        var root = new SceneObject("Root");
        var deep = root.AddChild("First").AddChild("Arm").AddChild("Hand");
        root.AddChild("Second").AddChild("Hand");
        Assert.Same(deep, root.FindDeepChild("Hand"));
        Assert.Same(deep, root.FindDeepChild("Arm/Hand"));

        // The argument is evaluated first, so the new direct child is there before the search
        // begins.
        Assert.Same(root.AddChild("Hand"), root.FindDeepChild("Hand"));
    }

    [Fact]
    public void A_weighted_pick_follows_the_weights()
    {
        List<ItemWithProbability<string>> items = [new("never", 0), new("seldom", 1), new("often", 4)];

        var picks = Enumerable.Range(0, 1000).Select(_ => items.ReturnRandom()!.Item).ToList();

        Assert.DoesNotContain("never", picks);
        // The weights add up to 5, so about 200 picks are expected; the wide range keeps chance
        // from failing the test.
        Assert.InRange(picks.Count(pick => pick == "seldom"), 150, 250);
    }

    [Theory]
    [InlineData(0.5f, 5, 2)]
    [InlineData(1, 10, 0)]
    [InlineData(1.2f, 10, -1.92f)]
    public void A_jump_peaks_half_way_and_sinks_past_its_end(float t, float z, float y) =>
        Assert.Equal(0, Vector3.Distance(new(0, y, z), MathParabola.Parabola(Vector3.Zero, new Vector3(0, 0, 10), 2, t)), 1e-4);

    [Fact]
    public void Work_from_another_thread_runs_in_order_on_the_next_frame_and_delays_are_in_real_time()
    {
        new SceneObject("Dispatcher").Add<MainThreadDispatcher>();
        // Stops game time, so that the delay of 2 can only run out in real time.
        Time.Scale = 0;
        var done = "";
        var worker = new Thread(() =>
        {
            MainThreadDispatcher.Instance.Enqueue(() => done += "late", 2);
            foreach (var letter in "abc")
                MainThreadDispatcher.Instance.Enqueue(() => done += letter);
        });
        worker.Start();
        // Waiting for the worker puts all its work in the queue before the first frame.
        worker.Join();

        _world.Step();
        Assert.Equal("abc", done);
        // Steps two seconds' worth of frames, one by one, to reach the delay.
        for (var frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
            _world.Step();

        Assert.Equal("abclate", done);
    }

    [Fact]
    public async Task An_addressed_asset_is_loaded_once_and_answers_only_to_its_own_type()
    {
        var material = new Material();
        Assets.Current.Add("Paint", material);
        var provider = new SceneObject("Assets").Add<CodeBase.Services.AssetsProvider.AssetsProvider>();

        // The synchronous load fills the cache, which is why the next load is complete at once,
        // without a frame.
        Assert.Same(material, provider.LoadSync<Material>("Paint"));
        Assert.True(provider.Load<Material>("Paint").IsCompleted);
        Assert.Null(await provider.Load<Template>("Paint"));
        provider.ReleaseAll();
        // After the release the same load is pending again, as nothing is cached.
        Assert.False(provider.Load<Material>("Paint").IsCompleted);
    }
}
