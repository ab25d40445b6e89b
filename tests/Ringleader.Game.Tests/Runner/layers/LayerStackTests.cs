/*
 * Checks how layers join the runner's stack, which of them are shown, and where they go when
 * dropped. Tests make changes through LayersPicker, then read LayersArranger for the stack and
 * LayersOut for the layers that the pool has in use, on the runner or off it. WithStack sets the
 * shown layers and the health separately, because health can exceed what is shown and a drop
 * depends on the difference. The order of colours and the debug way of adding layers are checked
 * on their own.
 */
namespace Ringleader.Tests;

public sealed class LayerStackTests
{
    [Fact]
    public void Rings_on_the_road_rise_to_the_stack_and_join_it_each_larger_than_the_last()
    {
        using var game = TestGame.OnStraightRoad(layers: 0, new RingsEntry { At = 15, Count = 12 });
        var before = game.Runner.Health.TotalHealth;
        game.RunPast(30);

        var stack = game.Runner.LayersArranger;
        // Starting health already has its layers in the registry, so both counts must grow by the
        // same 12, and the buffer must be empty again.
        Assert.Equal((before + 12, before + 12, 0), (game.Runner.Health.TotalHealth, stack.RegistryCount, stack.BufferCount));
        Assert.All(stack.Registry, (layer, index) =>
        {
            // The index is the layer's place in the stack, and its diameter must be the one
            // calculated for that place. A local position of zero shows that the ring has finished
            // its rise.
            Assert.Equal(stack.CalculateLayerDiameter(index), layer.GetDiameter(), 0.001f);
            Assert.Equal(Vector3.Zero, layer.Owner.LocalPosition);
        });
    }

    [Fact]
    public void A_full_stack_shows_its_newest_layer_outermost_and_returns_the_one_it_replaces()
    {
        using var game = WithStack(shown: 100, health: 100);
        var (picker, stack) = (game.Runner.LayersPicker, game.Runner.LayersArranger);
        var (oldTop, adds) = (stack.PeekLastLayer(true)!, new List<int>());
        picker.OnAdd += adds.Add;
        // AddLayers must report through OnAdd, once and with the whole count, and never through
        // OnPicked.
        picker.OnPicked += _ => Assert.Fail("Added layers are no picks.");

        picker.AddLayers(5, game.Runner.Position);
        // Taken straight after the add. Half a second later the peek with false must return this
        // same layer.
        var newest = stack.PeekLastLayer(true);
        game.StepSeconds(0.5f);

        Assert.Equal([5], adds);
        // Five layers came in, yet both the stack and the pool's active list stay at 100, so as
        // many must have gone back.
        Assert.Equal((100, 100, newest), (stack.LayersCount, LayersOut().Count, stack.PeekLastLayer(false)));
        Assert.Equal(StackShape.Head.OuterDiameter, stack.GetMaxDiameter(), 0.001f);
        Assert.False(oldTop.Owner.IsActive);
    }

    /// <summary>
    /// Health beyond the shown layers is the hidden part. With 100 shown and health 150, dropping
    /// 30 leaves all 100 on show; dropping 60 uses the 50 hidden ones and 10 shown, leaving 90. All
    /// 60 fly unless they vanish. With 14 shown and health 10, dropping 1 brings the stack down to
    /// 9, so 5 fly. With none shown, none fly.
    /// </summary>
    [Theory]
    [InlineData(100, 150, 30, false, 100, 30)]
    [InlineData(100, 150, 60, false, 90, 60)]
    [InlineData(100, 150, 60, true, 90, 0)]
    [InlineData(14, 10, 1, false, 9, 5)]
    [InlineData(0, 10, 4, false, 0, 0)]
    public void A_drop_spends_hidden_layers_first(int shown, int health, int count, bool vanish, int shownAfter, int flying)
    {
        using var game = WithStack(shown, health);
        game.Runner.LayersPicker.DropLayers(count, _ => vanish);

        Assert.Equal(shownAfter, game.Runner.LayersArranger.LayersCount);
        // Thrown layers are told from those still on the stack by the Debris physics layer.
        Assert.Equal(flying, LayersOut().Count(layer => layer.Layer == PhysicsLayers.Debris));
    }

    [Fact]
    public void Layers_thrown_off_while_the_stack_springs_back_land_on_the_road_and_a_reset_collects_them()
    {
        using var game = WithStack(shown: 20, health: 20);
        game.RunTo(40);
        var wobble = game.Runner.Get<LayersJumpWobbleAnimation>();
        // Switched on by hand, the animation pulls even the innermost layer more than 0.2 back, so
        // the drop below starts from a displaced stack.
        wobble.Enabled = true;
        game.StepSeconds(0.3f);
        Assert.True(game.Runner.LayersArranger.Registry[0].Owner.LocalPosition.Z < -0.2f);

        wobble.Enabled = false;
        game.Runner.LayersPicker.DropAllLayers();
        game.StepSeconds(2);
        // The runner was near 40 when it dropped them. A layer put down by its local position
        // would lie near 0, far short of 35.
        Assert.All(LayersOut(), layer => Assert.True(layer.Position.Z > 35));
        Assert.Contains(LayersOut(), layer => layer.Position.Y is > 0 and < 0.5f);

        game.Restart();
        // After a restart only the layers that match the health may be active, so the debris must
        // have gone back to the pool.
        Assert.Equal(game.Runner.Health.TotalHealth, LayersOut().Count);
    }

    [Fact]
    public void A_large_stack_draws_every_band_with_few_rings_and_a_dropped_ring_is_always_drawn()
    {
        using var game = WithStack(shown: 100, health: 100);
        game.Step(2);
        var layers = game.Runner.LayersArranger.GetAllLayers();
        var drawn = layers.FindAll(layer => layer.MeshRenderer.Enabled);
        // Only 20 to 25 of the 100 layers may be drawn, and the next check wants every palette
        // colour among them.
        Assert.InRange(drawn.Count, 20, 25);
        Assert.Equal(Palette.Layers.Length, drawn.DistinctBy(layer => layer.SharedMaterial).Count());

        game.Runner.LayersPicker.DropAllLayers();
        game.Step();
        // Layers whose renderers were off inside the stack must be drawn again within one step of
        // leaving it.
        Assert.All(layers, layer => Assert.True(layer.MeshRenderer.Enabled));
    }

    [Fact]
    public void The_outermost_ring_shrinks_to_a_road_rings_size_once_it_is_thrown_off()
    {
        using var game = WithStack(shown: 100, health: 100);
        // Held from before the drop, since afterwards the stack would offer the next layer down.
        var top = game.Runner.LayersArranger.PeekLastLayer(true)!;

        game.Runner.LayersPicker.DropLastLayer();
        game.StepSeconds(0.4f);

        Assert.Equal(GameConfig.Instance.GamePlay.ConstantLayersSize, top.GetDiameter(), 0.06f);
    }

    [Fact]
    public void Colours_come_in_runs_of_four_after_a_first_of_three_and_start_over_after_the_last()
    {
        using var game = TestGame.Boot();
        var colors = new LayerColorManager();

        // Three of the first colour and six runs of four make 27 draws, so the 28th is colour 0
        // again.
        Assert.Equal("0001111222233334444555566660", string.Concat(Enumerable.Range(0, 28).Select(_ => colors.GetColorIndex())));
    }

    /// <summary>
    /// The 30 is 25 from the direct call and 5 from the A key; with either condition missing, both
    /// routes must add nothing.
    /// </summary>
    [Theory]
    [InlineData(true, true, 30)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void Layers_come_for_nothing_only_in_a_development_build_with_the_debug_mode_on(bool isDevelopment, bool isDebugMode, int added)
    {
        var host = new HeadlessHost { Preferences = Saves.AtLevel(1), IsDevelopment = isDevelopment, ErrorOutput = TextWriter.Null };
        using var game = TestGame.Boot(host, [TestGame.Straight([])], _ => GameConfig.Instance.Debug.m_DebugMode = isDebugMode);
        var health = game.Runner.Health.TotalHealth;

        game.Host.Post(new HostEvent(HostEventKind.KeyPressed, Key: "A"));
        game.Step();
        game.Runner.LayersPicker.DebugAddLayers(25);

        Assert.Equal(health + added, game.Runner.Health.TotalHealth);
    }

    /// <summary>
    /// Holds the active layers of the pool wherever they are, so thrown ones count until they are
    /// returned.
    /// </summary>
    private static IReadOnlyList<SceneObject> LayersOut() => PoolManager.Instance.ActiveObjects[ePoolType.Layer].List;

    private static TestGame WithStack(int shown, int health)
    {
        var game = TestGame.OnStraightRoad(layers: 0);
        // The runner starts with layers of its own even when asked for none, so they are cleared
        // first. Health is set last, which overwrites whatever adding the layers did to it.
        game.Runner.LayersArranger.ClearAll();
        game.Runner.LayersPicker.AddLayersNow(shown, i_Silent: true);
        game.Runner.Health.Set(health);
        return game;
    }
}
