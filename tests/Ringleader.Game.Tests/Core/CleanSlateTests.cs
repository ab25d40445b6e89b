/*
 * Looks for leaks in two ways. One test plays a game, ends it and asks the garbage collector
 * whether its scene is gone. The other restarts at a given stage and compares a census of scene
 * objects and event handlers after one restart with that after twenty. Both find events by
 * reflection: StaticEvents lists the static ones, and Census adds those of each live component, so
 * it needs a booted game.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ringleader.Tests;

/// <summary>Nothing of one attempt may pile up in the next, and nothing of one game may reach the next in the process.</summary>
public sealed class CleanSlateTests
{
    /// <summary>
    /// DeclaredOnly keeps each field with the type that declares it, so walking up the base types
    /// in Census finds private base fields and counts none twice.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Types with open type parameters are skipped because their static fields have no value to
    /// read.
    /// </summary>
    private static IEnumerable<FieldInfo> StaticEvents => typeof(GameManager).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
        .Where(member => !member.IsInitOnly && IsEvent(member));

    [Fact]
    public void An_ended_game_is_let_go_of_entirely()
    {
        // Played in a separate method, so that no local variable here keeps the scene alive.
        var ended = PlayAndEnd();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second pass collects what became free only once the finalizers had run.
        GC.Collect();

        Assert.DoesNotContain(StaticEvents, member => member.GetValue(null) is Delegate { Target: Component });
        Assert.False(ended.IsAlive, "Something static still holds on to the scene.");
    }

    [Theory]
    [InlineData(typeof(IntroState))]
    [InlineData(typeof(PlayingState))]
    [InlineData(typeof(GangCreationState))]
    [InlineData(typeof(ShootingState))]
    [InlineData(typeof(EndSequenceState))]
    public void Twenty_restarts_leave_the_same_objects_and_subscribers_as_one(Type stage)
    {
        using var game = TestGame.Boot(levels: [TestGame.Straight([], length: 40)]);
        PlayToStageAndRestart();
        // The baseline is taken after one restart, not before, because a first attempt may create
        // objects that rightly stay.
        var afterOne = Census();
        // Starts at 1 because one restart is already done, which makes twenty in all.
        for (var i = 1; i < 20; i++)
            PlayToStageAndRestart();

        Assert.Equal(afterOne, Census());

        void PlayToStageAndRestart()
        {
            // A reset game is already in its intro, so only the later stages need a run to reach
            // them.
            if (stage != typeof(IntroState))
            {
                game.StartRun();
                game.GiveLayers(30);
                Assert.True(game.StepUntil(() => game.State!.GetType() == stage));
            }

            // Goes a little way into the stage, so that the restart interrupts whatever the stage
            // has begun.
            game.StepSeconds(0.3f);
            GameManager.Instance.ResetGame();
            game.StepSeconds(2);
        }
    }

    /// <summary>
    /// Inlining would move these locals into the caller, where they could keep the scene reachable
    /// during the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayAndEnd()
    {
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(11), IsDevelopment = true });
        game.StartRun();
        new GoodPlayer(game).PlayTo(120);
        return new WeakReference(game.World.Scene);
    }

    /// <summary>
    /// Matches any field of a delegate type, so stored callbacks are counted along with events.
    /// </summary>
    private static bool IsEvent(FieldInfo member) => member.FieldType.IsSubclassOf(typeof(Delegate));

    /// <summary>Pools may grow, so what waits in them is not counted.</summary>
    private static SortedDictionary<string, int> Census()
    {
        var pools = PoolManager.Instance.PoolHolder!;
        var objects = Scene.Current.Roots.SelectMany(root => root.Descendants().Prepend(root))
            .Where(item => !item.IsWithin(pools)).ToList();
        SortedDictionary<string, int> census = new() { ["objects"] = objects.Count };
        foreach (var member in StaticEvents)
            Count(member, null);

        foreach (var component in objects.SelectMany(item => item.Components.ToArray()))
        {
            for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            {
                foreach (var member in type.GetFields(Declared | BindingFlags.Instance).Where(IsEvent))
                    Count(member, component);
            }
        }

        return census;

        void Count(FieldInfo member, object? owner)
        {
            // The key has no owner in it, so the handlers of all components with the same field
            // add up to one number.
            var name = $"{member.DeclaringType!.Name}.{member.Name}";
            var handlers = (member.GetValue(owner) as Delegate)?.GetInvocationList() ?? [];
            // Handlers on pooled components are left out, while static handlers and those on other
            // objects count. A field without handlers still gets an entry of 0.
            census[name] = census.GetValueOrDefault(name)
                + handlers.Count(handler => handler.Target is not Component target || !target.Owner.IsWithin(pools));
        }
    }
}
