/*
 * Checks parts of a frame's work: how many physics steps it runs, which host events reach the
 * input, and that writing a report allocates nothing.
 */
namespace Ringleader.Engine.Tests;

public sealed class FrameTests : WorldTest
{
    [Theory]
    [InlineData(1, 0.02f, 100)]
    [InlineData(0.1f, 0.002f, 100)]
    [InlineData(0.5f, 0.02f, 50)]
    [InlineData(0, 0.02f, 0)]
    [InlineData(1, 0, 0)]
    public void Physics_steps_keep_pace_with_scaled_time(float scale, float step, int stepsInTwoSeconds)
    {
        (Time.Scale, Time.PhysicsStep) = (scale, step);
        var counter = new SceneObject("Counter").Add<StepCounter>();
        StepSeconds(2);

        // The expected count is 2 × scale / step, as in 2 × 0.1 / 0.002 = 100. One less is allowed
        // for rounding, and a step of 0 runs none.
        Assert.InRange(counter.Steps, Math.Max(0, stepsInTwoSeconds - 1), stepsInTwoSeconds);
    }

    [Fact]
    public void A_click_within_one_frame_arrives_whole_and_keys_need_a_development_build()
    {
        Host.Post(HostEventKind.PointerPressed);
        // This key has to be missing from the events, without disturbing the press and release
        // around it.
        Host.Post(new HostEvent(HostEventKind.KeyPressed, Key: "A"));
        Host.Post(HostEventKind.PointerReleased);
        Step();

        Assert.Equal([HostEventKind.PointerPressed, HostEventKind.PointerReleased], Input.Events.ToArray().Select(taken => taken.Kind));
    }

    [Fact]
    public void A_report_passes_through_the_writer_that_drops_failed_ones_without_allocating()
    {
        var writer = ReportWriter.Over(TextWriter.Null);
        Assert.Equal(0, BytesAllocatedBy(() =>
        {
            foreach (var character in "A fault\n")
                writer.Write(character);
            writer.WriteLine("A fault");
        }));
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected internal override void OnPhysicsStep() => Steps++;
    }
}
