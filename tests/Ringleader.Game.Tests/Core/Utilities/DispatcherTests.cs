/*
 * Checks that work queued by another thread waits for the main thread's next frame and then runs
 * in order.
 */
namespace Ringleader.Tests;

public sealed class DispatcherTests : WorldTest
{
    [Fact]
    public void Work_from_another_thread_runs_in_order_on_the_next_frame_and_delays_are_in_real_time()
    {
        new SceneObject("Dispatcher").Add<MainThreadDispatcher>();
        // With game time stopped, only real time can bring the delayed work due.
        Time.Scale = 0;
        var done = "";
        var worker = new Thread(() =>
        {
            MainThreadDispatcher.Instance.Enqueue(() => done += "late", 2);
            foreach (var letter in "abc")
                MainThreadDispatcher.Instance.Enqueue(() => done += letter);
        });
        worker.Start();
        worker.Join();

        Step();
        Assert.Equal("abc", done);
        StepSeconds(2);
        Assert.Equal("abclate", done);
    }
}
