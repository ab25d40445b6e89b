/*
 * Tests small scene helpers one at a time: a pooled effect that removes itself, an object that
 * bursts into pieces, particles run by their own clock and a trigger that filters by tag. A game
 * is booted only to have a scene and a clock to step, and the objects are built by hand far above
 * the road. Reuse is the main concern, so the effect and the explosion are played more than once
 * on the same object.
 */
namespace Ringleader.Tests;

public sealed class WorldObjectTests
{
    /// <summary>
    /// At 300 above the road nothing of the run touches the objects under test.
    /// </summary>
    private static readonly Vector3 Aside = new(0, 300, 0);

    [Fact]
    public void An_effect_reused_after_a_restart_gets_its_whole_time_even_while_the_game_stands_still()
    {
        using var game = TestGame.OnStraightRoad(1);
        VFXPlayer.Instance.PlayPopVFX(Aside);
        var effect = Assert.Single(GangScene.Out(ePoolType.PopVFX));
        var seconds = effect.Get<VFXDespawn>().DespawnTime;
        game.StepSeconds(seconds * 0.8f);
        GameManager.Instance.ResetGame();

        // With the scale at 0 the effect can only end if its time is counted independently of the
        // game's speed.
        Time.Scale = 0;
        VFXPlayer.Instance.PlayPopVFX(Aside);
        game.StepSeconds(seconds * 0.8f);
        // Both stretches make 1.6 lifetimes, so the effect is still there only if its second use
        // began from zero. The next 0.4 brings that use to 1.2, and it must be gone.
        Assert.True(effect.IsActive);
        game.StepSeconds(seconds * 0.4f);
        Assert.Empty(GangScene.Out(ePoolType.PopVFX));
    }

    [Fact]
    public void An_exploding_object_throws_its_pieces_from_their_own_places_each_time()
    {
        using var game = TestGame.OnStraightRoad(1);
        // It is created inactive so that its children, component and references are in place
        // before it is switched on.
        var thing = new SceneObject("Vase", active: false) { Position = Aside };
        var (model, piece) = (thing.AddChild("Model"), thing.AddChild("Exploded Model").AddChild("Piece", Vector3.Right));
        var vase = thing.Add(new ExplodingObjectBase { ExplosionForceRange = new(5, 6) });
        vase.SetRefs();
        thing.SetActive(true);

        for (var time = 0; time < 2; time++)
        {
            vase.Explode(Aside);
            game.StepSeconds(0.5f);
            // The piece starts at x 1 and ends at 3 or more. A second throw from where the first
            // ended would go well past 4.1, so the range shows that it starts from its own place.
            Assert.InRange(piece.LocalPosition.X, 3, 4.1f);
        }

        vase.ResetObject();
        Assert.Equal((true, false), (model.IsActive, piece.IsActive));
    }

    [Fact]
    public void Particles_on_the_physics_clock_freeze_when_they_are_stopped()
    {
        using var game = TestGame.OnStraightRoad(1);
        var smoke = new SceneObject("Smoke").Add(new ParticleEmitter { Loops = true, Rate = 20, Lifetime = 2 });
        var clock = smoke.Owner.Add(new FixedTimeParticleSystem { ps = smoke });

        clock.Play();
        game.StepSeconds(1);
        clock.Stop();
        game.StepSeconds(3);

        // One second at 20 a second gives about 20 particles. They live for 2 seconds, so after 3
        // more they would be gone had their time not stood still.
        Assert.InRange(smoke.ParticleCount, 19, 21);
    }

    [Fact]
    public void A_trigger_check_answers_only_to_its_tags()
    {
        using var game = TestGame.OnStraightRoad(1);
        var zone = new SceneObject("Zone") { Position = Aside };
        zone.Add(new BoxCollider { IsTrigger = true });
        var check = zone.Add(new TriggerCheckBase { TagsToCheck = [(eTags)3] });
        // The guest shares the zone's position from the start, so only its tag, 2 instead of 3,
        // keeps it from counting.
        var guest = new SceneObject("Guest") { Position = Aside, Layer = PhysicsLayers.Gang, Tag = "2" };
        guest.Add<BoxCollider>();

        game.Step(3);
        Assert.False(check.IsActive);
        guest.Tag = "3";
        game.Step(3);
        Assert.Equal([guest], check.ObjectsInsideTrigger);
        // The guest is switched off without moving away, and the check must still let go of it.
        guest.SetActive(false);
        game.Step(3);
        Assert.False(check.IsActive);
    }
}
