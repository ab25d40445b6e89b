/*
 * Steps emitters and a trail through known times and compares their counts and bounds with values
 * worked out by hand. Counts follow from burst or rate and lifetime, positions from the equations
 * of flight.
 */
namespace Ringleader.Engine.Tests;

public sealed class ParticleTests : WorldTest
{
    [Fact]
    public void A_burst_starts_where_the_effect_ends_up_reaches_its_children_and_dies_out()
    {
        var effect = new SceneObject("Effect").Add(new ParticleEmitter { Burst = 5, Lifetime = 0.5f });
        var late = effect.Owner.AddChild("Late").Add(new ParticleEmitter { Burst = 3, Delay = 0.25f });

        effect.Play();
        // Moved after Play and before the step: the burst has to start here, not where Play was
        // called.
        effect.Owner.Position = new Vector3(4, 5, 6);
        Step();
        Assert.Equal((5, 0), (effect.ParticleCount, late.ParticleCount));
        Assert.Equal(new Vector3(4, 5, 6), effect.Bounds.Center);

        // About 0.62 s after Play the first burst has outlived its 0.5 s, while the late one, born
        // at 0.25 s, lives until 0.75 s.
        StepSeconds(0.6f);
        Assert.Equal((0, 3), (effect.ParticleCount, late.ParticleCount));
        Assert.False(effect.IsPlaying);
    }

    [Theory]
    [InlineData(0, false, 5, 0)]
    [InlineData(2, false, 1.485f, 0)]
    [InlineData(0, true, 5, 3)]
    public void A_particle_flies_under_gravity_and_drag_in_the_world_or_with_its_emitter(float drag, bool carried, float y, float x)
    {
        var emitter = new SceneObject("Effect").Add(new ParticleEmitter
        {
            PlayOnEnable = true,
            Burst = 1,
            Shape = EmitterShape.Cone(0),
            Speed = 10,
            Gravity = 10,
            Drag = drag,
            Lifetime = 2,
            CarriesParticles = carried,
        });

        // Without drag y = 10 - 10 / 2 = 5. With drag 2 it is 7.5 × (1 - e^-2) - 5 = 1.485.
        StepSeconds(1);
        // Only a carried particle follows this move, and without another step.
        emitter.Owner.Position = new Vector3(3, 0, 0);

        Assert.Equal(y, emitter.Bounds.Center.Y, 0.01f);
        Assert.Equal(x, emitter.Bounds.Center.X, 0.01f);
    }

    [Fact]
    public void A_loop_keeps_its_rate_without_allocating_or_touching_the_games_chance_and_stops_gently()
    {
        var emitter = new SceneObject("Effect").Add(new ParticleEmitter { PlayOnEnable = true, Loops = true, Rate = 30, Lifetime = 2 });
        StepSeconds(3);

        Assert.Equal(0, BytesAllocatedBy(() => StepSeconds(2)));
        // 30 a second that live 2 s make 60; a second after Stop the younger half is left.
        Assert.InRange(emitter.ParticleCount, 59, 61);
        // Matching the first value of a fresh seed 0 shows that nothing has drawn from the game's
        // chance.
        Assert.Equal(new Chance(seed: 0).Value(), Chance.Game.Value());

        emitter.Stop();
        StepSeconds(1);
        Assert.InRange(emitter.ParticleCount, 29, 31);
    }

    [Fact]
    public void An_effect_stepped_by_hand_stands_still_between_the_steps()
    {
        var emitter = new SceneObject("Effect").Add(new ParticleEmitter { Burst = 4, Lifetime = 1 });

        emitter.Simulate(0.5f, restart: true);
        // Longer than the lifetime of 1 s, so any ageing here would empty the emitter.
        StepSeconds(2);
        Assert.Equal(4, emitter.ParticleCount);

        emitter.Simulate(0.6f);
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void A_trail_covers_the_way_of_its_lifetime_and_leaves_nothing_along_a_jump()
    {
        var trail = new SceneObject("Runner").Add(new Trail { Lifetime = 0.5f });
        Assert.Equal(0, BytesAllocatedBy(RunOneSecond));
        // 0.2 a frame at 60 frames a second, over 0.5 s, is 6.
        Assert.Equal(6, trail.Bounds.Size.Z, 0.25f);
        Assert.Equal(trail.Owner.Position, trail.Bounds.Max);

        trail.Owner.Position = Vector3.Zero;
        Step();
        Assert.Equal(Vector3.Zero, trail.Bounds.Size);

        void RunOneSecond()
        {
            for (var frame = 0; frame < Time.FramesPerSecond; frame++)
            {
                trail.Owner.Position += Vector3.Forward * 0.2f;
                Step();
            }
        }
    }
}
