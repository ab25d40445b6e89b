namespace Ringleader.Engine.Tests;

/// <summary>Gives each test a fresh headless world, and fails the test if anything in that world threw.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest() => World = new World(Host);

    protected HeadlessHost Host { get; } = new() { ErrorOutput = TextWriter.Null };

    protected World World { get; }

    protected int ExpectedFaults { get; set; }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(World.Errors.Faults.Count == ExpectedFaults, $"Faults:\n{string.Join('\n', World.Errors.Faults)}");
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    protected void StepSeconds(float seconds) => Step(Maths.RoundToInt(seconds * Time.FramesPerSecond));

    /// <summary>The bytes that the second of two runs allocates; the first one warms up.</summary>
    protected static long BytesAllocatedBy(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
