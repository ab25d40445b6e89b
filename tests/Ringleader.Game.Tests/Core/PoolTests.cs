/*
 * Tests PoolManager with one pool of three small objects: the order of reuse, growth, the moment
 * of waking and sleeping, and allocation. The Sleeper component on each pooled object records what
 * it sees when enabled and disabled, which exposes whether the pool moves an object before or
 * after switching it.
 */
namespace Ringleader.Tests;

public sealed class PoolTests : WorldTest
{
    private const ePoolType Kind = ePoolType.Layer;

    private readonly PoolManager _pool = new()
    {
        PoolItemsDefinition = { [Kind] = new PoolConfig { Template = new Template("Thing", root => root.Add<Sleeper>()), InitialQuantity = 3 } },
    };

    /// <summary>
    /// Adding the manager to a scene object fills the pool at once; the tests take objects without
    /// stepping first.
    /// </summary>
    public PoolTests() => new SceneObject("Pools").Add(_pool);

    [Fact]
    public void A_pool_hands_out_its_latest_object_first_and_grows_when_it_is_dry()
    {
        // Three objects are ready and the last one made leaves first: 2, 1, 0. The fourth is made
        // on demand and has no number in its name.
        var taken = Enumerable.Range(0, 4).Select(_ => _pool.Dequeue(Kind)).ToList();
        Assert.Equal(["Layer Pool 2", "Layer Pool 1", "Layer Pool 0", "Layer Pool "], taken.Select(item => item.Name));

        _pool.Queue(Kind, taken[1]);
        // The second return of the same object must be ignored. Otherwise the pool would hand it
        // out twice, and the last line would receive it again.
        _pool.Queue(Kind, taken[1]);

        Assert.Same(taken[1], _pool.Dequeue(Kind));
        Assert.DoesNotContain(_pool.Dequeue(Kind), taken);
    }

    [Fact]
    public void A_new_object_wakes_once_in_its_place_and_one_handed_back_is_home_before_it_sleeps()
    {
        var road = new SceneObject("Road");
        var taken = Enumerable.Range(0, 4).Select(_ => _pool.Dequeue(Kind, Vector3.One, i_Parent: road)).ToList();
        // The fourth object is the one made on demand. One waking at Vector3.One shows that it was
        // placed before it was enabled, not woken at the origin and then moved.
        Assert.Equal((1, Vector3.One), (taken[^1].Get<Sleeper>().Wakings, taken[^1].Get<Sleeper>().WakingPlace));

        _pool.Queue(Kind, taken[^1]);

        Assert.Equal((_pool.PoolHolderType[Kind], Vector3.Zero, "Layer Pool "), taken[^1].Get<Sleeper>().Bed);
    }

    [Fact]
    public void A_reset_takes_everything_back_and_the_round_trip_allocates_nothing()
    {
        var road = new SceneObject("Road");

        // Growing the pool creates objects, so zero bytes can only describe a trip over a pool
        // that is already large enough. The holder ends with 2000 children, not 2003, because the
        // three initial objects are used before new ones are made.
        Assert.Equal(0, BytesAllocatedBy(RoundTrip));
        Assert.Equal((0, 2000), (_pool.ActiveObjects[Kind].Count, _pool.PoolHolderType[Kind].ChildCount));
        Assert.All(_pool.AvailableObjects[Kind].List, item => Assert.Equal((false, Vector3.Zero), (item.IsActive, item.Position)));

        void RoundTrip()
        {
            for (var i = 0; i < 2000; i++)
                _pool.Dequeue(Kind, Vector3.One, i_Parent: road);

            _pool.OnCoreLoop_Reset();
        }
    }

    /// <summary>Counts its wakings and notes where it woke and where it was put to sleep.</summary>
    private sealed class Sleeper : Component
    {
        public int Wakings { get; private set; }

        public Vector3 WakingPlace { get; private set; }

        public (SceneObject? Parent, Vector3 Position, string Name) Bed { get; private set; }

        protected override void OnEnabled() => (Wakings, WakingPlace) = (Wakings + 1, Owner.Position);

        /// <summary>
        /// Reads the owner at the moment of disabling, so a pool that disabled first and moved home
        /// afterwards would leave the road as the parent here.
        /// </summary>
        protected override void OnDisabled() => Bed = (Owner.Parent, Owner.Position, Owner.Name);
    }
}
