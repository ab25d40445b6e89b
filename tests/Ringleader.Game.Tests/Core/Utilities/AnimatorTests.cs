/*
 * Plays the components that move, turn, scale, recolour or scroll an object, by stepping the
 * inherited world and reading the object's values. The first test works from a table: each entry
 * adds one animator to the box and returns it with a reader. The others set up their own
 * components on the same box. xUnit builds the class anew for each case, so no case sees what
 * another did to its box.
 */
namespace Ringleader.Tests;

public sealed class AnimatorTests : WorldTest
{
    /// <summary>Each adds an animator that takes some value from 0 to 1, and says how to read that value.</summary>
    private static readonly Dictionary<string, Func<SceneObject, (AnimatorBase Animator, Func<float> Value)>> Animators = new()
    {
        ["mover"] = box => (box.Add(new Mover { IsRelative = true, FinalPosition = Vector3.Up }), () => box.Position.Y - 1),
        ["rotator"] = box => (box.Add(new Rotator { FinalLocalRotation = Vector3.Up * 80 }), () => box.LocalEuler.Y / 80),
        ["scaler"] = box => (box.Add(new Scaler { FinalScale = new Vector3(2) }), () => box.LocalScale.X - 1),
        ["anchor mover"] = box =>
        {
            var rect = CanvasRect.Of(box);
            // Starting at 10 and ending at 11 lets the reader subtract 10 and give 0 to 1.
            rect.AnchoredPosition = new Vector2(10, 0);
            return (box.Add(new AnchorMover { FinalPosition = new Vector3(11, 0, 0) }), () => rect.AnchoredPosition.X - 10);
        },
        ["text blinker"] = box =>
        {
            var label = box.Add<Label>();
            return (box.Add(new TextBlinker { StyledText = label, Initial = Color.Black, Final = Color.White }), () => label.Color.R);
        },
        ["colour changer"] = box =>
        {
            var image = box.Add<Image>();
            var changer = box.Add(new SpriteColorChanger { m_Gradient = new Gradient(Color.Black, Color.White) });
            changer.SetReferences();
            return (changer, () => image.Color.R);
        },
    };

    private readonly SceneObject _box;

    /// <summary>
    /// The box starts at (1, 1, 1), so the relative mover takes Y from 1 to 2 and its reader
    /// subtracts 1.
    /// </summary>
    public AnimatorTests() => _box = new SceneObject("Box") { Position = Vector3.One };

    /// <summary>
    /// Only the names go to the theory; the test looks up the functions by name once its own box
    /// exists.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Animators.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_animator_plays_pauses_jumps_to_its_end_when_stopped_and_restarts_where_it_was_placed(string kind)
    {
        var (animator, value) = Animators[kind](_box);

        animator.StartAnimation();
        StepSeconds(0.25f);
        animator.PauseAnimation();
        // Two plays of 0.25 s make 0.5. If the paused second counted, the value would already be
        // at its end.
        StepSeconds(1);
        animator.ContinueAnimation();
        StepSeconds(0.25f);
        Assert.Equal(0.5f, value(), 0.02f);

        animator.StopAnimation();
        Assert.Equal(1, value(), 0.001f);
        // No step follows, so the restart itself must put the starting value back.
        animator.RestartAnimation();
        Assert.Equal(0, value(), 0.001f);
    }

    /// <summary>
    /// The scale runs from 1 to 3 and starts half way, at 2. Left alone for 0.25 s it reaches 1 + 2
    /// × 0.75 = 2.5; after a reset it is 1 and stays there.
    /// </summary>
    [Theory]
    [InlineData(AnimatorBase.k_NoId, 1)]
    [InlineData(TweenIds.Example, 1)]
    [InlineData(TweenIdsBase.NoKillOnReset, 2.5f)]
    public void A_reset_restores_an_animator_unless_its_id_protects_it(int id, float scale)
    {
        _box.Add(new Scaler { Id = id, PlayOnEnable = true, FinalScale = new Vector3(3), StartTime = 0.5f });

        var flow = new GameManager();
        flow.KillAllTweensWithExclusionsList();
        flow.CallEvent_OnGameReset();
        StepSeconds(0.25f);

        Assert.Equal(scale, _box.LocalScale.X, 0.001f);
    }

    [Theory]
    [InlineData(SimpleRotator.eUpdateType.Frame)]
    [InlineData(SimpleRotator.eUpdateType.PhysicsStep)]
    [InlineData(SimpleRotator.eUpdateType.AfterFrame)]
    public void A_steady_spin_is_as_fast_in_whichever_step_it_runs(SimpleRotator.eUpdateType step)
    {
        // Both spinners turn the same box, so their speeds add up: 30 + 10 = 40 degrees in one
        // second. The tolerance of 1 degree leaves room for one frame more or less.
        _box.Add(new SimpleRotator { UpdateType = step, RotationVector = Vector3.Up, Speed = 30 });
        _box.Add(new SimpleRotatorV2 { RotationVector = Vector3.Up, Speed = 10 });

        StepSeconds(1);

        Assert.Equal(40, _box.LocalEuler.Y, 1f);
    }

    [Fact]
    public void A_panner_scrolls_its_own_copy_of_a_mesh_or_else_the_material()
    {
        var shared = new Mesh([new Vertex { Uv = Vector2.One }], [0, 0, 0]);
        var renderer = _box.Add(new MeshRenderer { Mesh = shared, Material = new Material() });
        _box.Add(new UVPanner { MeshFilter = renderer, UVScale = new Vector2(2), UVPanDirection = Vector2.UnitX, AnimationSpeed = 3 });
        _box.Add(new UVPannerPerformance { Material = renderer.Material, AnimationDir = Vector2.UnitY, AnimationSpeed = 2 });

        StepSeconds(1);

        Assert.Equal(Vector2.One, shared.Vertices[0].Uv);
        // The corner at 1 is scaled by 2 and then moved by 3 in the second, which gives 5, while
        // the shared mesh keeps its 1. The tolerance covers one frame of scrolling.
        Assert.Equal(5, renderer.Mesh!.Vertices[0].Uv.X, 0.06f);
        Assert.Equal(2, renderer.Material.TextureOffset.Y, 0.06f);
    }

    [Fact]
    public void An_effect_destroys_itself_after_its_delay()
    {
        _box.Add<EffectDestroyer>();

        // The two checks, at 1.9 s and 2.1 s, close in on a default delay of 2 s.
        StepSeconds(1.9f);
        Assert.True(_box.IsAlive());
        StepSeconds(0.2f);
        Assert.False(_box.IsAlive());
    }
}
