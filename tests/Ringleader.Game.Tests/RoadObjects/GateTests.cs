/*
 * Checks what gates do to the runner's stack and to the gang, how they look on the way, and how a
 * restart brings them back. Runner tests steer by the x given to RunTo or RunPast, which decides
 * whether a gate is hit, missed or chosen from a pair. Gang tests first run into ShootingState,
 * since only there are guns firing and members moving. Values that a gate is to change are read
 * before it is reached and compared afterwards, and loops over several attempts catch state that a
 * restart fails to put back.
 */
using static Ringleader.Tests.RoadScene;

namespace Ringleader.Tests;

public sealed class GateTests
{
    /// <summary>How far a part of the count may lie outside the box round all of it.</summary>
    private static readonly Vector3 Slack = new(0.01f);

    /// <summary>
    /// Fractions are dropped after the sum: 3 + 2.7 gives 5, 9 / 2 gives 4 and 150 / 4 gives 37. A
    /// loss ends at 0, so 3 with -4 is not negative. The shown layers are checked apart because
    /// they can differ from the health, as with 60 against 40.
    /// </summary>
    [Theory]
    [InlineData(GatesOps.Add, 2.7f, 3, 5, 5)]
    [InlineData(GatesOps.Add, -4, 10, 6, 6)]
    [InlineData(GatesOps.Sub, -4, 3, 0, 0)]
    [InlineData(GatesOps.Multiply, 3, 20, 60, 40)]
    [InlineData(GatesOps.Divide, 2, 9, 4, 4)]
    [InlineData(GatesOps.Divide, 4, 150, 37, 87)]
    public void A_gate_changes_the_stack_that_runs_through_it(GatesOps op, float value, int before, int health, int shown)
    {
        using var game = TestGame.OnStraightRoad(before, new GateEntry { At = At, Op = op, Value = value });
        game.RunPast(At);
        Assert.Equal((health, shown), game.Stack);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(60)]
    public void Nothing_of_a_gate_that_the_runner_runs_up_to_and_through_is_drawn_over_its_count_and_pill(int layers)
    {
        using var game = TestGame.OnStraightRoad(
            layers, new GatePairEntry { At = At, Left = new(GatesOps.Multiply, 2), Right = new(GatesOps.Sub, -15) });
        var count = game.Runner.Owner.FindDeepChild<Label>("Counter")!;
        var gates = game.Level.FindAllInChildren<Gates>().ToList();
        var panels = gates.Select(gate => gate.FindInChildren<Image>()!).ToList();
        var numbers = gates.Select(gate => gate.m_ValueText).ToList();
        var (panelsMet, numbersMet) = (0, 0);
        // Short steps of 0.2 along the middle of the left gate look at the picture again and
        // again, from the start until 3 past the gates.
        while (game.RunTo(game.Distance + 0.2f, x: -GateObject.Width / 2) && game.Distance < At + 3)
        {
            // The box grows from an empty one round the renderers of the count, and serves both to
            // project it onto the screen and to tell its parts from the rest.
            var whole = count.Owner.FindAllInChildren<Renderer>().Aggregate(Bounds.Empty, (box, part) => box.Including(part.Bounds));
            var seen = OnScreen.Of(whole);
            panelsMet += panels.Count(panel => OnScreen.Of(panel.Bounds).Overlaps(seen));
            numbersMet += numbers.Count(number => OnScreen.Of(number.Bounds).Overlaps(seen));

            // Clamping leaves a point unchanged only if it lies within the box, so this splits the
            // drawn items into those centred inside the count and the others.
            var isCount = DrawnItem.OfMainView()
                .ToLookup(item => Vector3.Clamp(item.Box.Center, whole.Min - Slack, whole.Max + Slack) == item.Box.Center);
            // With no item recognised as the count, the check below would pass without having
            // compared anything.
            Assert.NotEmpty(isCount[true]);
            var over = isCount[false].Where(item => isCount[true].Any(item.IsDrawnOver));
            Assert.Empty(over.Select(item => (game.Distance, item.Box.Center)));
        }

        // The gates' panels and numbers must really have met the count on screen at some time, or
        // the loop would have proved nothing.
        Assert.True(panelsMet > 0 && numbersMet > 0);
    }

    [Fact]
    public void A_gate_that_was_passed_by_folds_out_of_the_view_until_the_next_attempt()
    {
        using var game = TestGame.OnStraightRoad(10, new GateEntry { At = At, X = 2, Op = GatesOps.Add });
        var frame = game.Level.FindInChildren<Gates>()!.FindInChildren<MeshRenderer>()!;
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // The gate stands at x 2 and the runner keeps to -2, so it is passed without being
            // taken. The second attempt shows that the restart unfolds it.
            game.RunTo(At - 1, x: -2);
            Assert.True(frame.Bounds.Max.Y > 3);
            game.RunPast(At, x: -2);
            Assert.True(frame.Bounds.Max.Y < 0);
            game.Restart();
        }
    }

    [Fact]
    public void Fever_does_not_protect_from_a_gate()
    {
        using var game = InFever(new GateEntry { At = At, Op = GatesOps.Sub, Value = -7 });
        var before = game.Stack.Health;
        game.RunPast(At);
        Assert.Equal(before - 7, game.Stack.Health);
    }

    /// <summary>
    /// The centre line belongs to the left gate: 10 + 5 is 15 at x 0, and only to the right of it
    /// does 10 * 2 give 20. Taking both would give 30 or 25.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, 15)]
    [InlineData(0, 15)]
    [InlineData(0.2f, 20)]
    public void Of_a_pair_exactly_one_is_taken_and_a_restart_opens_both(float x, int health)
    {
        using var game = TestGame.OnStraightRoad(
            10, new GatePairEntry { At = At, Left = new(GatesOps.Add, 5), Right = new(GatesOps.Multiply, 2) });
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Assert.All(game.Level.FindAllInChildren<Gates>(), gate => Assert.Equal((true, 1f), (gate.Enabled, gate.m_ValueText.Alpha)));
            game.RunTo(At + 1, x);
            Assert.Equal(health, game.Stack.Health);
            game.Restart();
            // The expected results count from 10 layers, so the stack is filled up again after the
            // restart.
            game.TopUpTo(10);
        }
    }

    [Fact]
    public void Shots_raise_a_shootable_gate_and_the_whole_gang_takes_it_once()
    {
        using var game = GangScene.WithLayers(
            45, new GateEntry { At = 20, Op = GatesOps.FireRate, Value = 0.5f, Shootable = true, Increment = 0.5f });
        var gate = The<Gates>();
        // The label shows ten times the value, so 0.5 reads as +5.
        Assert.Equal(("Fire rate", "+5"), (gate.m_HeaderText.Text, gate.m_ValueText.Text));

        game.RunInto<ShootingState>();
        var gun = game.Gang.Members[0].Get<CharacterShooting>();
        var rate = gun.FireRate;
        Assert.True(game.StepUntil(() => !gate.Enabled));
        // This leaves time for the rest of the gang to cross the gate, so that a second payment
        // would show in the fire rate.
        game.StepSeconds(0.5f);

        // The gate starts at 0.5 and one increment makes it 1, so anything above that takes more
        // than one increment.
        Assert.True(gate.CurrentValue > 1);
        Assert.Equal($"+{gate.CurrentValue * 10}", gate.m_ValueText.Text);
        Assert.Equal(rate + gate.CurrentValue, gun.FireRate, 0.001f);
        game.Restart();
        Assert.Equal("+5", gate.m_ValueText.Text);
    }

    [Fact]
    public void An_add_member_gate_grows_the_running_gang()
    {
        using var game = GangScene.WithLayers(25, new GateEntry { At = 15, Op = GatesOps.AddGangMember });
        game.RunInto<ShootingState>();
        game.StepUntil(() => !The<Gates>().Enabled);
        game.StepSeconds(0.5f);
        // Counting those that move means that the recruit has to run along, not merely be listed.
        Assert.Equal(3, game.Gang.Members.Count(member => member.IsMoving));
    }
}
